/*
 * Breaks a string into lines, places them in the rectangle and paints them. Drawing, the painted
 * bounds and the list of lines go through Current, which keeps one layout and has LayOut build
 * another when the revision or the area differs from its key. A layout owns its font, which is
 * disposed when the next one is built.
 */
using SkiaSharp;

namespace Staging;

/// <summary>Shows text in its colour, wrapped to its rectangle.</summary>
public sealed class Text : Graphic
{
    private const float LineHeight = 1.3f;

    private Layout? layout;

    public string Content { get; set => Change(ref field, value ?? ""); } = "";
    public int FontSize { get; set => Change(ref field, value); } = 14;

    /// <summary>The file name of a preferred font.</summary>
    public string? Font { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle that the text keeps to, as fractions from the bottom left.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0, 1);

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Shows the lines that do not fit the height too.</summary>
    public bool Overflows { get; set => Change(ref field, value); }

    /// <summary>The lines as they are shown.</summary>
    public IEnumerable<string> Lines => Current.Lines.Select(line => line.Content);

    protected internal override SKRect PaintedArea => Current.Bounds;

    private Layout Current => layout = layout is not null && layout.Key == (Revision, Area) ? layout : LayOut();

    protected internal override void Draw(SKCanvas canvas, Brush brush)
    {
        var paint = brush.Solid();
        foreach (var line in Current.Lines) canvas.DrawText(line.Content, line.Origin, SKTextAlign.Left, Current.Font, paint);
    }

    private Layout LayOut()
    {
        layout?.Font.Dispose();
        var font = new SKFont(Typefaces.For(Font, Content), Math.Max(FontSize, 1))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var (area, step) = (Area, font.Size * LineHeight);
        // Splits at line ends first, so that each paragraph wraps by itself, then keeps the whole
        // lines that fit. At size 14 a step is 18.2, so a height of 50 keeps two lines, while a
        // height of 10 still keeps one.
        var texts = Content.ReplaceLineEndings("\n").Split('\n')
            .SelectMany(text => Wraps ? LineBreaker.Wrap(text, area.Width, part => font.MeasureText(part)) : [text])
            .Take(Overflows ? int.MaxValue : Math.Max(1, (int)(area.Height / step)))
            .ToList();

        // Skia's y grows downwards but Alignment.Y counts from the bottom, hence 1 minus it: 1
        // leaves the spare height below the lines, 0 above them.
        var top = area.Top + (area.Height - texts.Count * step) * (1 - Alignment.Y);
        // Skia's ascent is negative, so this centres the glyphs in the step: with a step of 18, an
        // ascent of -13 and a descent of 3, the baseline lies 14 down, with 1 free on either side.
        var baseline = (step - font.Metrics.Ascent - font.Metrics.Descent) / 2;
        var widths = texts.ConvertAll(text => font.MeasureText(text));
        var lines = texts.Select((text, i) => new Line(text, new SKPoint(LeftOf(widths[i]), top + i * step + baseline))).ToList();
        var bounds = SKRect.Create(LeftOf(widths.Max()), top, widths.Max(), texts.Count * step);
        return new Layout((Revision, area), font, lines, SKRect.Inflate(bounds, font.Size / 4, font.Size / 4));

        float LeftOf(float width) => area.Left + (area.Width - width) * Alignment.X;
    }

    private readonly record struct Line(string Content, SKPoint Origin);

    private sealed record Layout(((int, int), SKRect) Key, SKFont Font, List<Line> Lines, SKRect Bounds);
}
