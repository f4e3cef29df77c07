using SkiaSharp;

namespace Benchmarks;

/// <summary>The least that draws a page turn: two pictures that already have the screen's size, a flap and its shadows.</summary>
internal sealed class BareFold(SKBitmap turning, SKBitmap beneath) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(turning.Width, turning.Height, SKColorType.Bgra8888));
    private readonly SKImage upper = SKImage.FromBitmap(turning), lower = SKImage.FromBitmap(beneath);
    private readonly SKPaint paper = new() { Color = SKColors.Cornsilk, IsAntialias = true };
    private readonly SKPaint cast = Shade(0.08f * turning.Width), roll = Shade(0.15f * turning.Width);

    /// <param name="corner">Where the sheet's bottom right corner is held, from the middle of the binding, with y up.</param>
    public void Draw(Vector2 corner)
    {
        var (canvas, page) = (surface.Canvas, SKRect.Create(upper.Width, upper.Height));
        var (rest, held) = (new Vector2(page.Right, page.Bottom), new Vector2(corner.X, page.MidY - corner.Y));
        var middle = (rest + held) / 2;

        // In the crease's space the fold is the y axis, and the sheet lies to its left.
        var crease = SKMatrix.CreateRotation(MathF.Atan2(rest.Y - held.Y, rest.X - held.X))
            .PostConcat(SKMatrix.CreateTranslation(middle.X, middle.Y));
        var mirrored = crease.PreConcat(SKMatrix.CreateScale(-1, 1));
        var far = 2 * page.Width;

        canvas.ResetMatrix();
        canvas.DrawImage(lower, 0, 0, SKSamplingOptions.Default);
        canvas.SetMatrix(crease);
        canvas.DrawRect(0, -far, 0.08f * page.Width, 2 * far, cast);

        canvas.Save();
        canvas.ClipRect(new SKRect(-far, -far, 0, far), antialias: true);
        canvas.ResetMatrix();
        canvas.DrawImage(upper, 0, 0, SKSamplingOptions.Default);
        canvas.SetMatrix(mirrored.PreConcat(crease.Invert()));
        canvas.DrawRect(page, paper);
        canvas.ClipRect(page);
        canvas.SetMatrix(mirrored);
        canvas.DrawRect(0, -far, 0.15f * page.Width, 2 * far, roll);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[surface, upper, lower, turning, beneath, paper, cast, roll]) part.Dispose();
    }

    private static SKPaint Shade(float width) => new()
    {
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(width, 0), [SKColors.Black.WithAlpha(90), SKColors.Empty], SKShaderTileMode.Clamp),
    };
}
