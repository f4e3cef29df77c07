namespace Lessons.Tangram;

/// <summary>The puzzle's constants and its two sounds.</summary>
public sealed class TangramLocal : Component
{
    /// <summary>The side of a unit and of a shape's rectangle, in design units.</summary>
    public const float TangramBasicUnitSize = 35;

    /// <summary>The alpha of the silhouette, which the background picture paints.</summary>
    public const float TransparencyBG = 0;

    /// <summary>The alpha of a piece.</summary>
    public const float Transparency = 0.9f;

    /// <summary>The scale of a unit.</summary>
    public const float LocalScale = 1.01f;

    public const string TangramBasicUnitPath = "Tangram/BasicTriangle";
    public const string InitialColor = "BFBFBF";
    public const string PairColor = "96FAEC";

    public static TangramLocal Instance { get; private set; } = null!;

    public static string PressDownAudioD => Tools.Instance.StreamingAssetsPath("Audio/Tangram/SE00012.mp3");

    public static string AdsorptionAudio => Tools.Instance.StreamingAssetsPath("Audio/Tangram/SE00013.mp3");

    protected override void OnCreate() => Instance = this;
}
