using SkiaSharp;

namespace Staging;

/// <summary>Shows a sprite, or its plain colour when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Sprite pixels to the unit in borders and tiles: at 2 they are drawn half as large.</summary>
    public float PixelDensity { get; set => Change(ref field, value); } = 1;

    protected override int TextureRevision => Sprite?.Texture.Revision ?? 0;

    protected internal override bool IsPlain => Sprite is null;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        Owner.AnchorMax = Owner.AnchorMin;
        Owner.Size = Sprite.Size;
    }

    protected internal override void Draw(SKCanvas canvas, Brush brush)
    {
        // Smoothed edges would leave seams where two upright pictures meet.
        var turned = Owner.WorldRotation % 90 is > 0.01f and < 89.99f;
        if (Sprite is null) canvas.DrawRect(Area, brush.Solid(turned));
        else if (Mode == ImageMode.Simple) Sprite.Texture.Draw(canvas, Area, brush.ForTexture(smoothEdges: turned));
        else DrawPatches(canvas, Sprite, brush.ForTexture(smoothEdges: false));
    }

    private void DrawPatches(SKCanvas canvas, Sprite sprite, SKPaint paint)
    {
        var (area, border) = (Area, sprite.Border);
        var columns = Cut(area.Left, area.Width, sprite.Texture.Width, border.Left, border.Right);
        foreach (var row in Cut(area.Top, area.Height, sprite.Texture.Height, border.Top, border.Bottom))
        {
            foreach (var column in columns)
            {
                var source = new SKRect(column.SourceFrom, row.SourceFrom, column.SourceTo, row.SourceTo);
                sprite.Texture.Draw(canvas, source, new SKRect(column.From, row.From, column.To, row.To), paint);
            }
        }
    }

    /// <summary>Cuts one axis into the two borders and, between them, one stretched strip or a run of tiles.</summary>
    private List<Strip> Cut(float start, float length, float pixels, float before, float after)
    {
        if (before + after >= pixels) (before, after) = (0, 0);
        var unit = 1 / Math.Max(PixelDensity, 0.01f);
        var borderUnit = Math.Min(unit, length / Math.Max(before + after, 1));
        var (from, to) = (start + before * borderUnit, start + length - after * borderUnit);
        List<Strip> strips = [new(0, before, start, from), new(pixels - after, pixels, to, start + length)];
        if (Mode == ImageMode.Sliced) return [.. strips, new(before, pixels - after, from, to)];

        const int MostTiles = 128;
        var middle = pixels - before - after;
        var tile = Math.Max(middle * unit, (to - from) / MostTiles);
        for (var at = from; at < to; at += tile)
        {
            var end = Math.Min(at + tile, to);
            strips.Add(new Strip(before, before + middle * (end - at) / tile, at, end));
        }

        return strips;
    }

    private readonly record struct Strip(float SourceFrom, float SourceTo, float From, float To);
}
