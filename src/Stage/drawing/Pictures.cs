using SkiaSharp;

namespace Staging;

/// <summary>Decodes and scales pictures; safe on any thread.</summary>
internal static class Pictures
{
    private const long MostPixels = 8192L * 8192;

    public static SKImageInfo Format(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Bgra8888, alpha);

    /// <summary>Decodes a PNG or JPEG at the scale chosen for its size.</summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    public static (SKImage Image, SKSizeI FullSize) Decode(byte[] bytes, Func<SKSizeI, float> chooseScale)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The data is not a picture.");
        var full = codec.Info.Size;
        if ((long)full.Width * full.Height > MostPixels) throw new InvalidDataException("The picture is too large.");

        var wanted = Scaled(full, Math.Min(1, chooseScale(full)));
        // A JPEG can be decoded straight to a number of eighths of its size, which is much cheaper.
        var decoded = codec.GetScaledDimensions(MathF.Ceiling(8f * wanted.Width / full.Width) / 8);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(Format(decoded.Width, decoded.Height, alpha));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result != SKCodecResult.Success) throw new InvalidDataException($"The picture is damaged ({result}).");

        bitmap.SetImmutable();
        if (decoded == wanted) return (SKImage.FromBitmap(bitmap), full);
        using var image = SKImage.FromBitmap(bitmap);
        return (Resize(image, wanted), full);
    }

    public static SKSizeI Scaled(SKSizeI size, float scale) =>
        new(Math.Max(1, (int)MathF.Round(size.Width * scale)), Math.Max(1, (int)MathF.Round(size.Height * scale)));

    /// <summary>Scales down by halves first, since one bilinear step over more than that skips pixels.</summary>
    public static SKImage Resize(SKImage image, SKSizeI size)
    {
        var step = new SKSizeI(Math.Max(size.Width, image.Width / 2), Math.Max(size.Height, image.Height / 2));
        using var surface = SKSurface.Create(Format(step.Width, step.Height, image.AlphaType));
        surface.Canvas.DrawImage(image, SKRect.Create(step), new SKSamplingOptions(SKFilterMode.Linear));
        if (step == size) return surface.Snapshot();
        using var half = surface.Snapshot();
        return Resize(half, size);
    }
}
