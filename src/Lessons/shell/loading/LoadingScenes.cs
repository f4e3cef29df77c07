/*
 * Builds one loading screen as a tree of objects and gives it to two scenes. In the first, the
 * panel has no controller until Main.HandOver finds it by name and adds a SelectLoad; the second
 * brings its own SelectLoad, with a hint text. In both, LoadingRun sits on the panel and keeps the
 * figure, bar and button veiled until SelectLoad reports that the layout is done. The object names
 * are lookup keys for HandOver and SelectLoad, so a rename must be made there too.
 */
using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Shell;

/// <summary>The two scenes that show the loading screen.</summary>
public static class LoadingScenes
{
    /// <summary>Waits for the host's launch message; the services that live for the whole run start in it.</summary>
    public static Scene First { get; } = new(
        "GameDelegate",
        () => Together(Services.Persistent, Services.OfScene, () => [LoadingCanvas(MainPanel)]),
        Services.CreatedFirst);

    /// <summary>The loading screen with its controller already on it, for launches that cannot use the first scene.</summary>
    public static Scene Load { get; } = new("LoadScene", () =>
    [
        .. Services.OfScene(),
        LoadingCanvas(() => MainPanel()
            .Containing(Label("MuteHint", "", 64, Color.Hex("#5B3A29")).As(out Text hint))
            .With(new SelectLoad { muteHintText = hint })),
    ], Services.CreatedFirst);

    private static SceneObject LoadingCanvas(Func<SceneObject> mainPanel) =>
        ScreenCanvas("Canvas").Having(canvas => canvas.Tag = "Canvas").Containing(
            [.. Together(() => [mainPanel()], () => [DialogLayout.AlertDialog()])]);

    private static SceneObject MainPanel()
    {
        // All three start at zero, so nothing shows at its design size before LoadingRun fades
        // them in together.
        CanvasGroup[] veils = [new() { Alpha = 0 }, new() { Alpha = 0 }, new() { Alpha = 0 }];
        return Group("MainPanel").Stretched().Containing(
                Meadow(),
                Figure("gif", null).Untouchable().With(veils[0]).As(out SkeletonFigure runner),
                Bar().With(veils[1]).As(out Slider bar),
                PictureButton("Button", Shared("fanhui1"), at: Anchor.TopLeft.Right(190).Down(180), size: (240, 240))
                    .With(veils[2]))
            .With(new LoadingRun { bar = bar, runner = runner, veils = veils });
    }

    private static SceneObject Meadow()
    {
        // The larger ratio makes the picture cover the screen without distortion: a 1000 x 1000
        // picture on a 2000 x 1000 screen has ratios 2 and 1, is scaled by 2, and overhangs in
        // height.
        var meadow = Picture("BG", Shared("LoadingBackground"));
        var stretch = Stage.Current.Screen.Size / meadow.Size;
        return meadow.Scaled(Math.Max(stretch.X, stretch.Y));
    }

    private static SceneObject Bar() =>
        Group("Slider", at: Anchor.Center.Down(400), size: (1200, 84)).Containing(
                Panel("Background", Shipped("Image/PictureBook/Slider_BG")).Stretched(),
                Group("Fill Area").Stretched().Containing(
                    Panel("Fill", Shipped("Image/PictureBook/Slider_Fill")).Stretched().As(out var fill)))
            .With(new Slider { Fill = fill });
}
