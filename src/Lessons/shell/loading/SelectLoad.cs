/*
 * Prepares the loading screen and adds the component that loads the requested activity. OnCreate
 * finds the button, figure and bar by name, and OnFirstActive relies on them when it starts the
 * loading step and then the layout. The layout waits for the skins, scales the parts to the screen
 * and sets IsLaidOut, which LoadingRun polls before it shows anything. The scaling multiplies what
 * is there, so a second layout would compound it.
 */
using Lessons.Books;
using Lessons.Tangram;
using Lessons.Toolkit;

namespace Lessons.Shell;

/// <summary>Lays the loading screen out, and starts the loading step of the activity that the host asked for.</summary>
public sealed class SelectLoad : SingletonBaseUI<SelectLoad>
{
    private const string ReleaseOrTestThemes = "0";
    private const float Shrink = 0.8f;

    /// <summary>
    /// Null when Main.HandOver adds this component to the first scene's panel; hints are then
    /// dropped.
    /// </summary>
    public Text? muteHintText;
    public Slider? slider;
    public SceneObject? gif;

    private SceneObject? btn;

    /// <summary>The bar and the animation have their skins and fit the screen.</summary>
    public bool IsLaidOut { get; private set; }

    private static Tools Tools => Tools.Instance;

    private SceneObject Bar => slider!.Owner;

    /// <summary>
    /// The theme is checked before the server type, and the picture book before the tangram. A
    /// launch that matches neither ends in the quit event instead of a loading step.
    /// </summary>
    public void LoadGame()
    {
        if (main.isSpecialTheme != "2")
        {
            Log.Info("main.isSpecialTheme 网络异常");
            DispatchUIEvent(UIEventCode.NetErrorQuit, "网络异常034或APP版本过低");
        }
        else if (GameThemeType("bookGame", main.serverType, ReleaseOrTestThemes))
        {
            main.upLoadBI.CommonGameEntry_category_BI("绘本");
            Owner.Add<NetWorkResumeTest>();
        }
        else if (GameThemeType("Tangram", main.serverType, ReleaseOrTestThemes))
        {
            Owner.Add<NetWorkLoadKWJ>();
        }
        else
        {
            Log.Error("网络异常032====" + main.serverType);
            DispatchUIEvent(UIEventCode.NetErrorQuit, "网络异常032或APP版本过低");
        }
    }

    public void ShowMuteHintText(string text)
    {
        if (muteHintText is null) return;
        // OnFirstActive has switched the hint off, so it must be switched on again here.
        muteHintText.Owner.Active = true;
        // An earlier hint has faded out, or is still fading.
        Stage.Tweens.Of(muteHintText).ForEach(fade => fade.Kill());
        (muteHintText.Content, muteHintText.Alpha) = (text, 1);
        UTTool.ins.Adapt(muteHintText.Owner, kind: 0, isPortrait: false);
        UTTool.ins.DOFade(muteHintText, alpha: 0, second: 2, isRelative: false, loopNum: 1, delayNum: 0);
        UTTool.ins.AnchorMinMax(muteHintText.Owner, new Vector2(0.5f, 0.9f));
        Log.Info("解决静音文字遮挡返回和确定退出按钮不能点击问题");
        // The text may lie over the back and quit buttons, which must still get their touches.
        muteHintText.TakesTouches = false;
    }

    public void ShowMuteHintHandle() { }

    protected override void OnCreate()
    {
        GetMainInfo();
        AlertPanel.Instance?.BeginLaunch();
        btn = Stage.Scenes.Find("Button");
        if (btn is not null) SetUpBackButton(btn);
        main.currentScene = SceneIndex.LoadScene;
        gif ??= Owner.Child("gif");
        // LoadingRun switches the figure on again once IsLaidOut is true.
        gif.Active = false;
        slider ??= Owner.Child("Slider").Require<Slider>();
        Start(SkinBar(shared => shared.Slider_BG_line, shared => shared.Slider_Fill_line));
    }

    protected override void OnFirstActive()
    {
        // Loading starts first and does not wait for the skins or the layout.
        LoadGame();
        Start(LayOut());
        muteHintText?.Owner.Active = false;
    }

    private void SetUpBackButton(SceneObject button)
    {
        if (main.portrait) button.Active = false;
        Tools.RectAndPositionAdapt(button, squareImg: false);
        button.Require<Button>().Clicked += () => DispatchUIEvent(UIEventCode.QuitShowAni);
    }

    private IEnumerable<Wait> SkinBar(Func<LoadResources, Sprite?> track, Func<LoadResources, Sprite?> fill)
    {
        yield return Bar.Child("Background").Wear(track);
        yield return Bar.Child("Fill Area/Fill").Wear(fill);
    }

    /// <summary>
    /// IsLaidOut comes last because LoadingRun lifts the veils on it; set earlier, it would show
    /// the parts at their design size.
    /// </summary>
    private IEnumerable<Wait> LayOut()
    {
        if (btn is not null) yield return btn.Wear(shared => shared.returnBtn);
        yield return Wait.For(SkinBar(shared => shared.Slider_BG, shared => shared.Slider_Fill));
        if (main.portrait) FitPortrait();
        else FitLandscape();
        IsLaidOut = true;
    }

    private void FitPortrait()
    {
        // A portrait phone 2160 wide has ratio 2: the bar's scale is multiplied by 1.6 and its
        // position becomes 1200 below the anchor.
        var ratio = Logged(Tools.ScreenWidth() / (Tools.IsPhone_Portrait() ? 1080 : 1536));
        Bar.Scale *= Shrink * ratio;
        Bar.AnchoredPosition = new Vector2(0, -600 * ratio);
        gif!.Scale *= Shrink * ratio;
    }

    private void FitLandscape()
    {
        // The shorter side counts, whichever way the screen is reported. At ratio 1 a phone keeps
        // the bar's offset of 400, while other devices shrink it to 320.
        var ratio = Logged(Math.Min(Tools.ScreenWidth(), Tools.ScreenHeight()) / Tools.PhoneScreenHeight_Reference);
        var scale = Tools.IsPhone() ? ratio : Shrink * ratio;
        Bar.Scale *= scale;
        Bar.AnchoredPosition *= scale;
        gif!.Scale *= scale;

        var isSmallAgeChallenge = main is { gameType: "3", period: "1", isSpecialTheme: "4" };
        if (!isSmallAgeChallenge) return;
        // Assigned, not multiplied, so this replaces the figure's scale from above; the bar keeps
        // its own.
        gif.Scale = new Vector2(Tools.IsPhone() ? Tools.ScaleRatioWidthH() : Tools.ScreenWidth() / Tools.ScreenWidth_Reference);
        Owner.Child("BG").Require<Image>().Color = Color.Black;
    }

    private static float Logged(float ratio)
    {
        Log.Info(FormattableString.Invariant($"ratio = {ratio}"));
        return ratio;
    }
}
