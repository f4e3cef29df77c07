/*
 * Sets up the screen around the game in two steps. OnCreate fits the areas to the screen and
 * stores the scale in Ratio, which later layout steps use to convert between pixels and design
 * units. OnFirstActive then sizes the black bar, reads the coin count, starts the wait that hides
 * the splash, and connects the buttons. The analysis close buttons start the same AnalysisClose
 * routine that ends the video.
 */
using System.Globalization;
using Lessons.Toolkit;

namespace Lessons.Tangram;

/// <summary>The screen around a question game: its buttons, sounds, progress, result sequence and analysis.</summary>
public sealed partial class GamFrameworkUI : SingletonBaseUI<GamFrameworkUI>, IPressHandler
{
    private static readonly Vector2 CoinCounterMargin = new(130, 50);

    public float gameLandscapeWidth = 2282, gameLandScapeHeight = 1284;
    public float gamePortraitWidth = 1284, gamePortraitHeight = 2282;

    public Camera MainCamera = null!;
    public SceneObject GameSafeArea = null!, GameArea = null!, BlackArea = null!;

    /// <summary>What the screen shows of the game area; the buttons keep to its edges.</summary>
    public SceneObject PeripheralArea = null!;

    public Image GameBGImage = null!;
    public Button ReturnButton = null!, ResetButton = null!, OkButton = null!, SpeakerButton = null!;
    public Text TopicText = null!;

    public static new GamFrameworkUI Instance { get; private set; } = null!;

    /// <summary>Screen pixels to the design unit.</summary>
    public float Ratio { get; private set; }

    /// <summary>
    /// Starts as true, so the splash waits only if other code sets this to false before HideSplash
    /// tests it.
    /// </summary>
    public bool IsLoadOK { get; set; } = true;

    /// <summary>Fits an object of the design size to the screen and returns its scale.</summary>
    public float ScaleAdapt(SceneObject node, bool isPortrait)
    {
        Vector2 design = isPortrait ? new(gamePortraitWidth, gamePortraitHeight) : new(gameLandscapeWidth, gameLandScapeHeight);
        var scale = UTTool.FittingFactor(design, isPortrait);
        node.Scale = new Vector2(scale);
        return scale;
    }

    public IEnumerable<Wait> HideSplash()
    {
        // The short pause comes before the test of IsLoadOK, which leaves other code time to set
        // it to false.
        yield return Wait.Seconds(0.01f);
        yield return Wait.Until(() => IsLoadOK);
        GamFrameworkLocal.HideSplash();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GetMainInfo();
        // Ratio must be set before the peripheral area is sized, because that size divides by it.
        Ratio = ScaleAdapt(GameSafeArea, isPortrait: false);
        foreach (var node in (SceneObject[])[PeripheralArea, AnimArea, GoldCoinBG, AnalysisVideoMask.Owner, AnalysisImage.Owner])
            ScaleAdapt(node, isPortrait: false);
        // Dividing by Ratio turns pixels into design units: 1200 pixels at a Ratio of 0.5 are 2400
        // units. The minimum keeps the area from reaching past the background image.
        PeripheralArea.Size = Vector2.Min(GameBGImage.Owner.Rect.Size, Stage.Screen.Size / Ratio);
        // Rect.Max depends on the size just set, so the coin counter can be placed only after it.
        GoldCoinBG.WorldPosition = PeripheralArea.ToWorld(PeripheralArea.Rect.Max - CoinCounterMargin);
    }

    protected override void OnFirstActive()
    {
        // The height is half of what the scaled safe area leaves free: with a screen height of
        // 1000, a safe area of 1284 and a Ratio of 0.5, it is (1000 - 642) / 2 = 179.
        BlackArea.Size = new Vector2(Stage.Screen.Width, (Stage.Screen.Height - GameSafeArea.Rect.Height * Ratio) / 2);
        BeginIdleWatch();
        StartTime = Tools.Instance.GetTimeStamp(false);
        // A count that can't be parsed leaves GoldCoinNum as it was, and the screen still opens.
        if (int.TryParse(main.AiAppData.coinCount, CultureInfo.InvariantCulture, out var coins)) GoldCoinNum = coins;
        else Log.Error("金币数量获取失败");
        Start(HideSplash());
        Skin();

        AnalysisButton.Clicked += OpenAnalysis;
        AnalysisCloseButton.Clicked += () => Start(AnalysisClose());
        ImageClose.Clicked += () => Start(AnalysisClose());
        ResetButton.Clicked += () => PlayOrStopAudio(GamFrameworkLocal.ResetAudio, isStopAll: true);
    }
}
