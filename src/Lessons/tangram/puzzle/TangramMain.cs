/*
 * Runs one tangram puzzle from its loaded data to the verdict. OnCreate copies the current
 * puzzle's settings and shape texts; OnFirstActive then parses those texts, builds the pieces and
 * the silhouette, and connects the frame's buttons. As pieces snap, TangramDragCollision records
 * pairs here that mark silhouette units as covered, and the OK button has Judg check them.
 */
namespace Lessons.Tangram;

/// <summary>Sets up the current puzzle inside the question-game frame, and wires the frame's buttons to it.</summary>
public sealed partial class TangramMain : SingletonBaseUI<TangramMain>
{
    private const int CoinsAtStake = 3;

    /// <summary>The container of the silhouette's shapes.</summary>
    public SceneObject TangramBGCollect = null!;

    /// <summary>The container of the pieces.</summary>
    public SceneObject TangramCollect = null!;

    public SceneObject TangramSafeArea = null!;

    /// <summary>
    /// Null until OnCreate runs, despite its type; pieces reach the puzzle's settings and pairs
    /// through it.
    /// </summary>
    public static new TangramMain Instance { get; private set; } = null!;

    /// <summary>The resource text of each shape type.</summary>
    public Dictionary<string, string> TangramGraphicData { get; } = [];

    /// <summary>The snap distance of each shape type, in design units.</summary>
    public Dictionary<string, int> AdsorptionDistance { get; } = [];

    /// <summary>The pieces.</summary>
    public List<GameJsonModel.TangramData> OptionArea { get; private set; } = [];

    /// <summary>The shapes of the silhouette.</summary>
    public List<GameJsonModel.TangramData> AnswerArea { get; private set; } = [];

    public bool Judge { get; private set; }

    /// <summary>Whether a tap turns a piece.</summary>
    public bool OptionIsRotate { get; private set; }

    /// <summary>Degrees clockwise for each tap.</summary>
    public int Angle { get; private set; }

    private static GamFrameworkUI Frame => GamFrameworkUI.Instance;

    /// <summary>
    /// Looked up afresh on each read, so it follows GameProgress, whereas the lists and settings
    /// that DataHandle copies do not.
    /// </summary>
    private GameJsonModel.TangramResData Puzzle => main.TangramGameData[main.GameProgress];

    protected override void OnCreate()
    {
        Instance = this;
        GetMainInfo();
        DataHandle();
    }

    protected override void OnFirstActive()
    {
        // Has to precede the placing below, because GenerateTangram finds a shape's units and
        // corners by type name.
        TangramDataHandle();
        foreach (var piece in OptionArea)
            Place(TangramCollect, piece, piece.fillColor, piece.typeOptions, isTangram: true);
        foreach (var part in AnswerArea)
            Place(TangramBGCollect, part, TangramLocal.InitialColor, part.typeOption, isTangram: false);
        // Needs the silhouette built, since UnitsOf walks the finished tree. Each piece copies
        // these keys once, when it first becomes active, so a unit added later would be no snap
        // target for it.
        foreach (var unit in UnitsOf(TangramBGCollect)) TangramBG[unit] = Free;

        Frame.LoadBG(Puzzle.backgroundImages?.FirstOrDefault()?.localPath);
        Frame.TopicText.Content = Puzzle.questionText;
        Frame.ResetButton.Clicked += TangramReset;
        Frame.OkButton.Clicked += () => Frame.GameFinish(Judg(), Message(solved: true), CoinsAtStake, TangramReset);
        Frame.ReturnButton.Clicked += () => TangramExit.Instance.Exit(Message(solved: false));
        Frame.SpeakerButton.Clicked += AskQuestion;
        AskQuestion();

        // The configured angle is clockwise but Rotation grows the other way, so 90 becomes 270.
        // The final true places the shape and records its start pose for TangramReset.
        void Place(SceneObject container, GameJsonModel.TangramData option, string? color, string? type, bool isTangram) =>
            GenerateTangram(container, new(option.positionX, option.positionY), option.angle, color, type, isTangram, true);
    }

    private void DataHandle()
    {
        foreach (var type in main.TangramGraphicData?.tangramResData ?? [])
        {
            // When a type name occurs twice, the later entry replaces the earlier one.
            TangramGraphicData[type.typeName] = type.resource;
            AdsorptionDistance[type.typeName] = type.adsorptionDistance;
        }
        OptionArea = [.. Puzzle.configOptions ?? []];
        AnswerArea = [.. Puzzle.answerOptions ?? []];
        (Judge, OptionIsRotate, Angle) = (Puzzle.judge, Puzzle.optionIsRotate, Puzzle.angle);
    }

    private void TangramDataHandle()
    {
        GamFrameworkLocal.Instance.AnalysisVideoLocalPath = Puzzle.analysisVideoLocalPath;
        GamFrameworkLocal.Instance.AnalysisImageLocalPath = Puzzle.parseImages?.FirstOrDefault()?.analysisImageLocalPath;
        foreach (var (name, resource) in TangramGraphicData)
        {
            (TangramDatas[name], var corners) = ShapeText.Parse(name, resource);
            // A type without corners stays out, so GenerateTangram logs it and skips
            // PlaceByCorners, whose Min and Max would throw on an empty list.
            if (corners.Count > 0) TangramExtremePoint[name] = corners;
        }
    }

    private void AskQuestion() =>
        Frame.PlayOrStopAudio(Puzzle.questionAudioLocalPath, isStopAll: true, isSpeakerDynamicEffects: true);

    private ResultMessage Message(bool solved) => new()
    {
        ["info"] = "exit",
        ["coinCount"] = main.AiAppData.coinCount ?? "",
        ["isAutoBack"] = solved ? "1" : "0",
        ["isCompleted"] = solved ? "1" : "0",
        ["themeID"] = main.AiAppData.themeId ?? "",
    };
}
