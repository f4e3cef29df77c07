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
}
