using SkiaSharp;

namespace Staging.Testing;

/// <summary>Reads what a texture holds without drawing it on the screen.</summary>
public static class TexturePixels
{
    /// <summary>The colour at a pixel, counted from the bottom-left corner.</summary>
    public static Color GetPixel(this Texture texture, int x, int y)
    {
        using var dot = SKBitmap.Decode(texture.Crop(new Box(x, y, 1, 1)).EncodePng());
        return Color.From(dot.GetPixel(0, 0));
    }
}
