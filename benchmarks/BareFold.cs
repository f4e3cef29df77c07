using SkiaSharp;

namespace Benchmarks;

/// <summary>The least that draws a page turn: two pictures that already have the screen's size, a flap and its shadows.</summary>
internal sealed class BareFold(SKBitmap turning, SKBitmap beneath) : IDisposable
{
    private const float CastShare = 0.08f, RollShare = 0.15f, RimShare = 0.03f;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(turning.Width, turning.Height, SKColorType.Bgra8888));
    private readonly SKImage upper = SKImage.FromBitmap(turning), lower = SKImage.FromBitmap(beneath);
    private readonly SKPaint paper = new() { Color = SKColors.Cornsilk, IsAntialias = true };
    private readonly SKPaint cast = Shade(CastShare * turning.Width), roll = Shade(RollShare * turning.Width);
    private readonly SKPaint rim = Shade(RimShare * turning.Width);

    /// <param name="corner">Where the sheet's bottom corner is held, from the middle of the binding, with y up.</param>
    /// <param name="forward">Going forward the flap shows the sheet's blank back; coming back it shows its picture.</param>
    public void Draw(Vector2 corner, bool forward)
    {
        var (canvas, page, side) = (surface.Canvas, SKRect.Create(upper.Width, upper.Height), forward ? 1 : -1);
        var (rest, held) = (new Vector2(side * page.Right, page.Bottom), new Vector2(corner.X, page.MidY - corner.Y));
        var (middle, far) = ((rest + held) / 2, 2 * page.Width);

        // In the crease's space the fold is the y axis, and the sheet lies to its left.
        var crease = SKMatrix.CreateRotation(MathF.Atan2(rest.Y - held.Y, rest.X - held.X))
            .PostConcat(SKMatrix.CreateTranslation(middle.X, middle.Y));
        var mirrored = crease.PreConcat(SKMatrix.CreateScale(-1, 1));

        canvas.DrawImage(lower, 0, 0, SKSamplingOptions.Default);
        canvas.Save();
        canvas.SetMatrix(crease);
        canvas.DrawRect(0, -far, CastShare * page.Width, 2 * far, cast);
        canvas.ClipRect(new SKRect(-far, -far, 0, far), antialias: true);
        canvas.ResetMatrix();
        if (forward) canvas.DrawImage(upper, 0, 0, SKSamplingOptions.Default);

        canvas.SetMatrix(mirrored.PreConcat(crease.Invert()).PreConcat(SKMatrix.CreateScale(side, 1)));
        DrawRim(canvas, page);
        if (forward) canvas.DrawRect(page, paper);
        else canvas.DrawImage(upper, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paper);
        canvas.ClipRect(page);
        canvas.SetMatrix(mirrored);
        canvas.DrawRect(0, -far, RollShare * page.Width, 2 * far, roll);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[surface, upper, lower, turning, beneath, paper, cast, roll, rim])
            part.Dispose();
    }

    // Each quarter turn about the corner that comes next lays the band along another edge.
    private void DrawRim(SKCanvas canvas, SKRect page)
    {
        canvas.Save();
        canvas.Translate(page.Width, 0);
        foreach (var length in (float[])[page.Height, page.Width, page.Height, page.Width])
        {
            canvas.DrawRect(0, 0, RimShare * page.Width, length, rim);
            canvas.Translate(0, length);
            canvas.RotateDegrees(90);
        }

        canvas.Restore();
    }

    private static SKPaint Shade(float width) => new()
    {
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new(width, 0), [SKColors.Black.WithAlpha(90), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp),
    };
}
