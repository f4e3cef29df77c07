/*
 * Supplies the question-game frame with its default values, the paths of its built-in sounds,
 * pictures and skeleton bundles, and the solution files of the current puzzle. The path members
 * build their result on each read, through Stage.Folders or Tools.Instance, and need no instance
 * of this class. Only the two analysis paths are instance state, which the frame reads through
 * Instance, so OnCreate must have run before that.
 */
namespace Lessons.Tangram;

/// <summary>The question-game frame's defaults and built-in files, and the analysis of the current puzzle.</summary>
public sealed class GamFrameworkLocal : Component
{
    /// <summary>Seconds without a touch before the prompt, unless the host names a time.</summary>
    public const float VoicePrompt = 10;

    /// <summary>
    /// RestartIdleWatch starts no new watch once this many prompts have played in the puzzle.
    /// </summary>
    public const int VoicePromptNumMax = 2;

    /// <summary>
    /// Null until OnCreate runs; a later instance replaces the earlier one.
    /// </summary>
    public static GamFrameworkLocal Instance { get; private set; } = null!;

    /// <summary>
    /// Each read makes a new array, so a caller that changes the result does not change the
    /// defaults.
    /// </summary>
    public static string[] SuccessABPath => [ABPath("GamFramework/success/spine.success")];
    public static string[] SuccessCartoonName => ["action_SkeletonData"];
    public static string[][] SuccessLipsName => [["1", "2"]];
    public static Vector2[] SuccessScale => [new(1.4f)];
    public static string[] SuccessAudio => [Sound("Q0005"), Sound("Q0006")];

    public static string[] FailABPath => [ABPath("GamFramework/fail/spine.fail")];
    public static string[] FailCartoonName => ["action_SkeletonData"];
    public static string[][] FailLipsName => [["animation", "animation2"]];
    public static Vector2[] FailScale => [new(1.4f)];
    public static string[] FailAudio => [Sound("Q0007"), Sound("Q0008")];

    public static string GoldCoinAudio => Sound("YX0002");
    public static string ResetAudio => Sound("SE00014");
    public static string AnalysisAudio1 => Sound("SE00016");
    public static string AnalysisAudio2 => Sound("SE00017");
    public static string AnalysisAudio3 => Sound("SE00018");
    public static string AnalysisAudio4 => Sound("L0023");
    public static string VoicePromptAudio => Sound("L0028");

    public static string ReturnButtonImage => Picture("icon-back");
    public static string RoundDotImage => Picture("RoundDot");
    public static string ResultCorrectImage => Picture("icon-correct");
    public static string ResultWrongImage => Picture("icon-fail");
    public static string ResetButtonImage => Picture("icon-reload");
    public static string OkButtonImage => Picture("icon-ok");
    public static string GoldCoinImage => Picture("fly-reward-gold");
    public static string AnalysisButtonImage => Picture("icon-resolve");
    public static string CloseVideoButtonImage => Picture("icon-close");
    /// <summary>
    /// The order matters: the last entry is the frame at rest, and Skin pairs the entries with the
    /// scene's pictures by position.
    /// </summary>
    public static string[] SpeakerImage => [Picture("icon-horn0"), Picture("icon-horn1"), Picture("icon-horn")];

    /// <summary>
    /// Null or empty means there is no video. The frame tries the video first and uses
    /// AnalysisImageLocalPath only without one.
    /// </summary>
    public string? AnalysisVideoLocalPath { get; set; }
    public string? AnalysisImageLocalPath { get; set; }

    /// <summary>The file of a built-in skeleton bundle.</summary>
    public static string ABPath(string path) => $"{Stage.Folders.StreamingAssets}/Spine{DetermineDeviceType()}/{path}";

    /// <summary>
    /// The result brings its own leading slash, because ABPath puts it straight after "Spine": IOS
    /// gives "Spine/IOS/GamFramework/...", and a platform without a case gives
    /// "Spine/GamFramework/...". Each editor uses the bundles of one mobile platform.
    /// </summary>
    public static string DetermineDeviceType() => Stage.Platform switch
    {
        PlatformKind.IOS or PlatformKind.MacEditor => "/IOS",
        PlatformKind.Android or PlatformKind.WindowsEditor => "/Android",
        _ => "",
    };

    public static void HideSplash() => HostBridge.HideSplash();

    protected override void OnCreate() => Instance = this;

    private static string Sound(string name) => Tools.Instance.StreamingAssetsPath($"Audio/GamFramework/{name}.mp3");

    private static string Picture(string name) => Tools.Instance.StreamingAssetsPath($"Image/GamFramework/{name}.png");
}
