using System.Diagnostics.CodeAnalysis;

namespace Lessons.Toolkit;

/// <summary>
/// The toolkit's service: requests, sound, video, files, builders and tweens. It lives for the rest of the run.
/// </summary>
public sealed partial class UTTool : UTAudioFamily<UTTool>
{
    private const string BlankPicture = "UTUtility/Images/utblank";

    /// <summary>The service that was created last.</summary>
    public static UTTool ins = null!;

    /// <summary>The service for a scene, in the middle of a canvas of its own on which it shows videos.</summary>
    public static SceneObject Layout()
    {
        var tool = new UTTool();
        var canvas = Scenery.ScreenCanvas("UTToolCanvas").Containing(Scenery.Group("UTTool").With(tool));
        canvas.Require<CanvasScaler>().ReferenceResolution = new Vector2(tool.gameLandscapeWidth, tool.gameLandScapeHeight);
        return canvas;
    }

    protected override void OnCreate()
    {
        ins = this;
        base.OnCreate();
    }

    private protected override void LogFinishError(string url, string? error)
    {
        LogEffectError(url);
        LogEffectError(error);
    }

    /// <summary>Whether something that an operation needs is there; if not, one error line says so.</summary>
    private static bool Found([NotNullWhen(true)] Perishable? thing, string description)
    {
        if (!thing.Exists()) Log.Error($"There is no {description}.");
        return thing.Exists();
    }

    private static bool FoundObject(string path, [NotNullWhen(true)] out SceneObject? found) =>
        Found(found = Stage.Scenes.Find(path), $"object {path}");

    private static bool FoundComponent<T>(SceneObject obj, [NotNullWhen(true)] out T? found) where T : Component =>
        Found(found = obj.Get<T>(), $"{typeof(T).Name} on {obj.Name}");
}
