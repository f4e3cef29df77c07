using Lessons.Books;
using Lessons.Tangram;
using Lessons.Toolkit;

namespace Lessons.Shell;

/// <summary>The module as a host sees it: its scenes, the start of a run, and the launch message.</summary>
public static class LessonModule
{
    /// <summary>A scene's index is its place here, and the first one opens the run.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        LoadingScenes.First,
        LoadingScenes.Load,
        NewPictureBookScene.Scene,
        EarlierReaderScene.Scene,
        TangramScene.Scene,
        ShelfScene.Scene,
    ];

    private static readonly (string Path, Func<SceneObject> Build)[] Templates =
    [
        (NewPictureBookScene.FrontTemplate, NewPictureBookScene.FrontFace),
        (BookPro.BackTemplate, BookLayout.BackFace),
        (PictureManager.PageTemplatePath, NarratedPageLayout.Page),
        (PageBanner.DotTemplate, NarratedPageLayout.Dot),
    ];

    public static LessonSettings Settings { get; private set; } = new();

    internal static IHostApp? Host { get; private set; }

    /// <summary>Begins a run on a new stage, with the first scene open and waiting for <see cref="Launch"/>.</summary>
    public static Stage Start(StageSetup setup, IHostApp host, LessonSettings settings)
    {
        var stage = new Stage(Prepare(setup, host, settings));
        Open(stage);
        return stage;
    }

    /// <summary>
    /// The first half of <see cref="Start"/>: forgets the last run, and returns the set-up with the scenes in it.
    /// </summary>
    public static StageSetup Prepare(StageSetup setup, IHostApp host, LessonSettings settings)
    {
        (Host, Settings) = (host, settings);
        ResetProcessState();
        return setup with { Scenes = [.. Scenes, .. setup.Scenes] };
    }

    /// <summary>
    /// The second half of <see cref="Start"/>: offers the templates and opens the first scene, or the one given.
    /// </summary>
    public static void Open(Stage stage, Scene? scene = null)
    {
        foreach (var (path, build) in Templates) stage.Resources.AddTemplate(path, build);
        stage.Scenes.Open(scene ?? Scenes[0]);
    }

    /// <summary>Hands the host's launch message to the object "Main".</summary>
    public static void Launch(string message) =>
        (Main.Find() ?? throw new InvalidOperationException("The module has not been started.")).messageFromApp(message);

    private static void ResetProcessState()
    {
        Defines.Reset(Settings);
        (AlertPanel.Instance, ExitPanel.Instance) = (null, null);
        EventMgr.Reset();
        LevelProgress.Reset();
        Tools.Reset();
        (UTTool.ins, UTAudioManager.ins, UTTapDrag.instance) = (null!, null!, null);
        HttpRequest.Instance = null!;
        AudioManager.Instance = null!;
        LoadResources.instance = null!;
    }
}
