namespace Staging;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene? scene) => (Scene, IsDone) = (scene, scene is null);

    /// <summary>While set, the built scene waits in the wings.</summary>
    public bool HeldBack { get; set; }

    /// <summary>The scene has replaced the one before it, or does not exist or could not be built.</summary>
    public bool IsDone { get; internal set; }

    internal Scene? Scene { get; }
    internal SceneObject[]? Roots { get; set; }

    public static implicit operator Wait(SceneLoad load) => Wait.Until(() => load.IsDone);
}
