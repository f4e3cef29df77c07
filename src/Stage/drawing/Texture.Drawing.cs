using SkiaSharp;

namespace Staging;

public sealed partial class Texture
{
    // Held pixels may be stretched this much before more are decoded.
    private const float TolerableStretch = 1.1f;

    // Below this, plain bilinear sampling would skip pixels.
    private const float MipmapsBelow = 0.55f;

    private static readonly SKSamplingOptions Blocky = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Blending two levels would look the same and take many times as long.
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Draws the whole texture into a rectangle of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect target, SKPaint paint) => Draw(canvas, SKRect.Create(Width, Height), target, paint);

    /// <summary>Draws a part of the texture, given in its pixels from the top left, into a rectangle of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect source, SKRect target, SKPaint paint)
    {
        if (Held is not { } image || source.Width <= 0 || source.Height <= 0) return;
        var matrix = canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * target.Width / source.Width;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length() * target.Height / source.Height;
        var (shown, held) = (Math.Max(across, down), (float)image.Width / Width);

        if (pixels is null) DecodeAgain(Math.Max(shown, ScreenFit(new SKSizeI(Width, Height))));
        else if (Math.Min(shown, 1) > held * TolerableStretch) DecodeAgain(shown);
        MarkUsed();

        var whole = source == SKRect.Create(Width, Height);
        if (whole && TryCopy(canvas, image, matrix, target, paint)) return;
        var sampling = PointFiltered && shown > 1 && held == 1 ? Blocky : shown / held < MipmapsBelow ? Reduced : Smooth;
        var part = SKMatrix.CreateScale(held, (float)image.Height / Height).MapRect(source);
        canvas.DrawImage(image, part, target, sampling, paint);
    }

    /// <summary>Copies the pixels one to one where they all but match the screen's, which is both sharper and faster.</summary>
    private static bool TryCopy(SKCanvas canvas, SKImage image, SKMatrix matrix, SKRect target, SKPaint paint)
    {
        const float Upright = 1e-4f;
        if (matrix.ScaleX <= 0 || matrix.ScaleY <= 0 || Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) > Upright) return false;
        var area = matrix.MapRect(target);
        if (Math.Abs(area.Width - image.Width) > 0.75f || Math.Abs(area.Height - image.Height) > 0.75f) return false;

        canvas.Save();
        canvas.ResetMatrix();
        // The small bias keeps a picture that lies between two pixels from flickering between them.
        var (left, top) = (area.MidX - image.Width / 2f + 0.49f, area.MidY - image.Height / 2f + 0.49f);
        canvas.DrawImage(image, MathF.Floor(left), MathF.Floor(top), Blocky, paint);
        canvas.Restore();
        return true;
    }
}
