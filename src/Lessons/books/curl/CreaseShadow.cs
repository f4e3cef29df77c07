using SkiaSharp;

namespace Lessons.Books;

/// <summary>Shades the face that it is a child of, in a band along the edge that its pivot is on.</summary>
public sealed class CreaseShadow : Image
{
    // The shades on either side of the crease overlap a little, or a bright seam would show between them.
    private const float Overlap = 6;
    private const int RampLength = 512;

    private static readonly Color Dusk = Color.Hex("#2E1A10");

    // On a page that lies flat: deepest where the sheet above leaves it, which at rest is the binding.
    private static readonly Band Cast = new(0.08f, Shades(Dusk, 0.34f, 0.17f, 0.08f, 0.035f, 0.01f, 0));

    // On the flap: the paper catches the light and then bends away into the crease, so the fold looks round.
    private static readonly Band Roll = new(0.15f,
    [
        .. Shades(Dusk, 0.38f, 0.2f, 0.1f, 0.04f, 0),
        .. Shades(Color.White, 0, 0.22f, 0.34f, 0.32f, 0.22f, 0.12f, 0.05f, 0),
    ]);

    protected override SKRect PaintedArea =>
        Owner.Pivot.X > 0.5f ? Area with { Left = -Look.Spread * Area.Width } : Area with { Right = Look.Spread * Area.Width };

    protected override bool IsPlain => false;

    private Band Look => BookUtility.IsLifted(Owner.Parent!) ? Roll : Cast;

    protected override void Draw(SKCanvas canvas, Brush brush)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([FaceCorner(0, 0), FaceCorner(1, 0), FaceCorner(1, 1), FaceCorner(0, 1)]);
        using var face = outline.Detach();

        var band = PaintedArea;
        var stretch = SKMatrix.CreateScale((band.Left + band.Right) / RampLength, 1);
        using var shades = Look.Ramp.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, stretch);
        var paint = brush.Solid();
        paint.Shader = shades;
        canvas.ClipRect(SKRect.Inflate(band, Overlap, 0));
        canvas.DrawPath(face, paint);
    }

    private static SKColor[] Shades(Color color, params float[] alphas) =>
        Array.ConvertAll(alphas, alpha => color.WithAlpha(alpha).ToSkia());

    private SKPoint FaceCorner(float x, float y)
    {
        var face = Owner.Parent!;
        var corner = Owner.ToLocal(face.ToWorld(face.Rect.At(new Vector2(x, y))));
        return new SKPoint(corner.X, -corner.Y);
    }

    /// <param name="Spread">The band's width, as a share of the page's.</param>
    /// <param name="Shades">Its colours from the crease inward, evenly spaced.</param>
    private sealed record Band(float Spread, SKColor[] Shades)
    {
        /// <summary>The shades as a row of pixels, which is drawn much faster than a gradient is worked out.</summary>
        public SKImage Ramp { get; } = Paint(Shades);

        private static SKImage Paint(SKColor[] shades)
        {
            using var row = SKSurface.Create(new SKImageInfo(RampLength, 1));
            using var gradient = SKShader.CreateLinearGradient(SKPoint.Empty, new(RampLength, 0), shades, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            row.Canvas.DrawPaint(paint);
            return row.Snapshot();
        }
    }
}
