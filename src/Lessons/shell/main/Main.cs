namespace Lessons.Shell;

/// <summary>The shell on the object "Main": it lives for the whole run and holds what the scenes share.</summary>
public sealed partial class Main : Component
{
    private const int AnswerMinutes = 5;

    private static readonly (int Key, string Name)[] SceneTable =
    [
        (1, "DragGame"), (2, "SingleChoice"), (3, "MultipleChoiceNew"), (4, "SoundGame"), (5, "GreatageTapGame"),
        (6, "FlopGame"), (7, "ClickGame"), (8, "LongPressGame"), (9, "PaintGame"), (10, "SoundRecGame"), (11, "LineGame"),
        (12, "RecordOldAge"), (13, "PuzzleGame"), (14, "VideoDemo"), (17, "SecondaryClassification"),
        (15, "GameLevelListNew"), (16, "LogicFourList"), (18, "CNWordList"), (19, "BookShelf"), (20, "ThinkingGame"),
        (21, "TavoRuPhone"), (22, "NewRecordGameQXD"), (23, "LetterBridgeCourse"), (24, "ChinesecharacterChoice"),
        (25, "BigChallengeFive"), (26, "BigChallengeFiveList"),
    ];

    public readonly Tools tools = Tools.Instance;

    /// <summary>Scene names by key; the keys are not <see cref="SceneIndex"/> values.</summary>
    public readonly Dictionary<int, string> sceneName = [];

    public SceneIndex currentScene;
    public UpLoadBILog upLoadBI = null!;
    public string CommonResPath = "";
    public long gameStartTime;

    /// <summary>The whole minutes on the answer timer.</summary>
    public string questimes = "";

    /// <summary>The end mask's tint, with channels from 0 to 255.</summary>
    public Color androidRGB, iosRGB;

    /// <summary>Whether Android shows the end mask: 1 always, 2 only with <see cref="isHongmengsys"/>, otherwise never.</summary>
    public int isandroidBlack = 1;

    /// <summary>The reply of the book query as it came.</summary>
    public string jsonText = "";

    /// <summary>The book's model.</summary>
    public GameJsonModel? testDetails;

    public string bookName = "", mainTitle = "", bookTime = "", downloadBookFirst = "";

    /// <summary>The parameters that the book's end panel launches with again.</summary>
    public Dictionary<string, string>? paramApp;

    public List<GameJsonModel.TangramResData> TangramGameData = [];

    /// <summary>The tangram's shape library.</summary>
    public GameJsonModel? TangramGraphicData;

    public int GameProgress, GameTotal;
    public NoOperationRemindType noOperationRemindType = NoOperationRemindType.OldAgeAndSmallAge;
    public AnswerWrongRemindType answerWrongRemindType = AnswerWrongRemindType.OldAgeAndSmallAge;

    public bool tokenReflashed, isTiming, redoing, isautomaticskip, getBIValueFromApp;
    public bool isdownloadWordres, isdownloadWordres1, isdownloadWordres2;
    public bool isQueryConfigure, isThemeGameDownloadFixed, isThemeGameDownloadFixedTest;
    public bool isEveryLevelDownload, downloadNextHaveZip, downloadNextSucceed, downloadNextSucceedAndRight, isNextDownloadError;

    private static LessonSettings Settings => LessonModule.Settings;

    /// <summary>The shell on the object "Main", if the stage has one.</summary>
    public static Main? Find() => Stage.Scenes.Find("Main")?.Get<Main>();

    /// <summary>Starts the answer timer.</summary>
    public void StartTime()
    {
        Log.Info("开始计时");
        Start(CountMinutes());
    }

    /// <summary>In an editor, deletes what earlier runs downloaded into the project, so that no build ships it.</summary>
    public void DeleteResourcesBeforeBuildBudle()
    {
        if (!Tools.InEditor) return;
        Log.Info("清理本地缓存");
        (string Folder, string Line)[] downloads =
        [
            (Stage.Folders.StreamingAssets + "/Books", "清理绘本下载文件"),
            (Stage.Folders.StreamingAssets + "/Download", "清理Download"),
            (Stage.Folders.Data + "/BookShelf", "清理bookShelf"),
            (Stage.Folders.Data + "/AssetBundle", "清理assetBundle"),
        ];
        foreach (var (folder, line) in downloads.Where(download => Directory.Exists(download.Folder)))
        {
            tools.DeleteDictory(folder);
            Log.Info(line);
        }
    }

    protected override void OnCreate()
    {
        Stage.Scenes.Unloaded += SceneUninstallationClearMemory;
        currentScene = SceneIndex.GameDelegate;
        upLoadBI = Owner.Require<UpLoadBILog>();
        if (Stage.Scenes.Find("Canvas") is { } canvas) tools.CanvasAdapt(canvas);
        CommonResPath = tools.StreamingAssetsPath(Defines.CommonDownload + Defines.CommonUnzip) + "/";
        LevelProgress.Instance.currMonth = -1;
        foreach (var (key, name) in SceneTable) sceneName.Add(key, name);

        isEveryLevelDownload = isQueryConfigure = isThemeGameDownloadFixed = isThemeGameDownloadFixedTest = false;
        getBIValueFromApp = false;
        InSpecialThemeType = null;
        isandroidBlack = 1;
        if (synthId == "") synthId = "0";
    }

    protected override void OnFirstActive()
    {
        Log.Info("wzqgame-" + buildVersionNum);
        Stage.Pointer.MultiTouch = false;
        Stage.Screen.StaysAwake = true;
        Owner.KeepAcrossScenes();
        LevelProgress.Instance.CurrQuesIndex = 1;
        if (isGameTest) GameTest();
        else DeleteResourcesBeforeBuildBudle();
        iosRGB = androidRGB = new Color(255, 250, 230, 255);
    }

    private IEnumerable<Wait> CountMinutes()
    {
        for (var minute = 0; minute <= AnswerMinutes; minute++)
        {
            if (minute > 0) yield return Wait.Seconds(60);
            questimes = $"{minute}";
            Log.Info("questimes =" + questimes);
        }
    }
}
