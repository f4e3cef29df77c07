namespace Staging;

/// <summary>The root of a user interface, which gives its object the screen's rectangle.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }

    /// <summary>The world point of this canvas that lies under a screen point.</summary>
    public Vector2 ToWorld(Vector2 screen) =>
        Mode == CanvasMode.Overlay ? screen : Stage.Scenes.MainCamera?.ToWorld(screen) ?? screen;

    internal void Fit()
    {
        if (Mode == CanvasMode.World || Owner.Parent is not null) return;
        var scale = Owner.Get<CanvasScaler>()?.Factor ?? 1;
        (Owner.Size, Owner.Scale) = (Stage.Screen.Size / scale, new Vector2(scale));
        Owner.WorldPosition = ToWorld(Stage.Screen.Size / 2);
    }

    protected override void OnCreate() => Fit();

    protected internal override void OnLayout() => Fit();
}
