namespace Staging;

/// <summary>Scales the canvas on its object so that a reference width fills the screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen that the canvas was designed for; without one a unit is a pixel.</summary>
    public Vector2? ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (Owner is { IsActiveOnStage: true }) Owner.Get<Canvas>()?.Fit();
        }
    }

    internal float Factor => Stage.Screen.Width / ReferenceResolution?.X ?? 1;
}
