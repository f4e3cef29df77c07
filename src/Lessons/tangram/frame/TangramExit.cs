namespace Lessons.Tangram;

/// <summary>Asks before the child leaves, and hands the run's result to the host.</summary>
public sealed class TangramExit : SingletonBaseUI<TangramExit>
{
    private const float PopSeconds = 0.2f;

    public float gameLandscapeWidth = 2282, gameLandScapeHeight = 1284;
    public float gamePortraitWidth = 1284, gamePortraitHeight = 2282;

    public SceneObject ExitMask = null!, ExitPopUp = null!;
    public Button CancelButton = null!, ExitButton = null!;

    /// <summary>Covers the screen while the host takes over.</summary>
    public Image BlackBG = null!;

    private bool answered;

    public static new TangramExit Instance { get; private set; } = null!;

    /// <summary>The scale of the open pop-up.</summary>
    public float Ratio { get; private set; }

    public ResultMessage MessageToApp { get; private set; } = [];

    public static void ModifyTransparency(SceneObject image, float Transparency) => image.Get<Image>()?.Alpha = Transparency;

    /// <summary>Fits an object so that the whole design area would show, and returns its scale.</summary>
    public float ScaleAdapt(SceneObject node, bool isPortrait)
    {
        var screen = Stage.Screen.Size;
        var (width, height, aspect) = isPortrait
            ? (gamePortraitWidth, gamePortraitHeight, 9 / 16f)
            : (gameLandscapeWidth, gameLandScapeHeight, 16 / 9f);
        var scale = screen.X / screen.Y >= aspect ? screen.Y / height : screen.X / width * (node == ExitPopUp ? 0.72f : 1);
        node.Scale = new Vector2(scale);
        return scale;
    }

    /// <summary>Opens the pop-up; the message goes to the host if the child confirms.</summary>
    public void Exit(ResultMessage messageToApp)
    {
        (MessageToApp, answered) = (messageToApp, false);
        ExitMask.Active = ExitPopUp.Active = true;
        ExitPopUp.Scale = new Vector2(Ratio * 0.3f);
        ExitPopUp.ScaleTo(Ratio, PopSeconds, Ease.Linear);
    }

    /// <summary>Ends the run, with the stored message unless one is given.</summary>
    public void ReturnApp(ResultMessage? messageToApp)
    {
        MessageToApp = messageToApp ?? MessageToApp;
        (main.GameProgress, main.GameTotal) = (0, 0);
        main.ClearMemory();
        var text = MessageToApp.ToJson();
        Log.Info(text);
        ReturnAppDelay(text);
    }

    public void ReturnAppDelay(string messageToApp) => HostBridge.ReturnDelayed(main, BlackBG, messageToApp);

    protected override void OnCreate()
    {
        Instance = this;
        GetMainInfo();
        Ratio = ScaleAdapt(ExitPopUp, isPortrait: false);
    }

    protected override void OnFirstActive()
    {
        ExitMask.Active = BlackBG.Owner.Active = false;
        CancelButton.Clicked += () => Shrink(0.1f, () => ExitMask.Active = false);
        ExitButton.Clicked += () => Shrink(0.3f, () =>
        {
            ReturnApp(null);
            ExitPopUp.Active = false;
        });
    }

    // The buttons can still be hit while the pop-up shrinks, but only the first answer counts.
    private void Shrink(float share, Action then)
    {
        if (answered) return;
        answered = true;
        ExitPopUp.ScaleTo(Ratio * share, PopSeconds).OnComplete(then);
    }
}
