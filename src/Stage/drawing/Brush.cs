using SkiaSharp;

namespace Staging;

/// <summary>
/// The colour and blending that a graphic draws with, as paints for its canvas. Each paint holds until the next.
/// </summary>
public sealed class Brush
{
    private readonly SKPaint paint = new();
    private SKColor color;
    private SKBlendMode blend;

    /// <summary>A paint for shapes and text.</summary>
    public SKPaint Solid(bool smoothEdges = true) => Prepare(color, smoothEdges, filter: null);

    /// <summary>A paint that multiplies a texture by the colour.</summary>
    public SKPaint ForTexture(float alpha = 1, bool smoothEdges = true)
    {
        var opaque = color.WithAlpha(255);
        using var filter = opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        return Prepare(SKColors.White.WithAlpha((byte)(color.Alpha * Math.Clamp(alpha, 0, 1))), smoothEdges, filter);
    }

    internal void Dip(SKColor newColor, Material? material) =>
        (color, blend) = (newColor, material?.BlendMode ?? SKBlendMode.SrcOver);

    private SKPaint Prepare(SKColor paintColor, bool smoothEdges, SKColorFilter? filter)
    {
        paint.Reset();
        (paint.Color, paint.IsAntialias, paint.BlendMode, paint.ColorFilter) = (paintColor, smoothEdges, blend, filter);
        return paint;
    }
}
