using SkiaSharp;

namespace Staging;

/// <summary>
/// Shows the world around its object in the middle of the screen, one unit to the pixel. Overlay canvases ignore it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>What shows where nothing is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    public Vector2 ToScreen(Vector2 world) => world - Owner.WorldPosition + Stage.Screen.Size / 2;

    public Vector2 ToWorld(Vector2 screen) => screen + Owner.WorldPosition - Stage.Screen.Size / 2;

    /// <summary>Draws the camera's view, without the overlays, into a new texture whose height it fills.</summary>
    public Texture Render(int width, int height)
    {
        using var view = new Renderer(withOverlays: false).Snapshot(this);
        using var target = SKSurface.Create(Pictures.Format(width, height));
        var across = (float)view.Width * height / view.Height;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        target.Canvas.Clear(BackgroundColor.WithAlpha(1).ToSkia());
        target.Canvas.DrawImage(view, SKRect.Create((width - across) / 2, 0, across, height), sampling);
        return new Texture(target.Snapshot());
    }
}
