/*
 * Gathers the constants that requests and games share, and the server addresses that vary by run.
 * Reset fills the addresses from the settings; until then they are empty, so it has to run before
 * a request address is built. Addresses are made by plain concatenation of a server and a path.
 */
namespace Lessons.Core;

/// <summary>The servers chosen for this run, their endpoint paths, and the keys and names that games share.</summary>
public static class Defines
{
    /// <summary>What follows the host of the AI course API.</summary>
    public const string AiBasePath = "/app-api";

    /// <summary>What follows the host of the earlier course API.</summary>
    public const string CourseBasePath = "/api/v2.0";

    /// <summary>
    /// Each path brings its own leading slash, so a host must not end in one. With BaseUrl this one
    /// gives the host, then "/app-api", then "/v1/course/courseClassSegmentScene/findBySegmentId".
    /// </summary>
    public const string GetPictureBooks = "/v1/course/courseClassSegmentScene/findBySegmentId";
    public const string TangramGraphicData = "/v1/app/tangram/list";
    public const string TangramGameData = "/v1/app/tangram/gameList";
    public const string ReportGameFinish = "/v1/buryingPoint/game";
    public const string ReportGoldCoinNum = "/v1/buryingPoint/tavoruCoinGameAdd";
    public const string BookHouseRecord = "/studyV2/bookHouseRecord";
    public const string SaveStudyRecord = "/studyV2/saveStudyRecord";
    public const string SaveTaskRecord = "/studyV2/saveTaskRecord";
    public const string SetUsageDuration = "/courseV2/setUsageDuration";
    public const string QueryConfigure = "/gameUplode/queryConfigure";
    /// <summary>
    /// Appended to ToeknUrl, which has no base path between host and endpoint.
    /// </summary>
    public const string RefreshToken = "/oauth/token";

    public const string DexHaveRead = "DexHaveRead";
    public const string AlreadyRead = "AlreadyRead";
    public const string BookDexHaveRead = "BookDexHaveRead";
    public const string LastDownLoadIndex = "LastDownLoadIndex";
    public const string IsFirstDex = "IsFirstDex";

    /// <summary>
    /// These names are not the kinds that ThemeTable knows; asking it for "DragGame" finds no row
    /// and gives false.
    /// </summary>
    public const string DragGame = "DragGame";
    public const string SingleGame = "SingleGame";
    public const string MultipleGame = "MultipleGame";
    public const string AudioGame = "AudioGame";
    public const string ArithmeticGame = "ArithmeticGame";
    public const string FlopGame = "FlopGame";
    public const string LineGame = "LineGame";
    public const string RecordGame = "RecordGame";
    public const string PuzzleGame = "PuzzleGame";
    public const string VideoGame = "VideoGame";
    public const string AlphabetGame = "AlphabetGame";

    public const string CommonDownload = "CommonDownload";
    /// <summary>
    /// Begins with a slash, unlike CommonDownload, so it suits concatenation; Path.Combine would
    /// take it as a rooted path and drop what stands before it.
    /// </summary>
    public const string CommonUnzip = "/common_res";
    public const string LowResolutionFrame = "Select06_Frame";
    public const string LowResolutionBG = "SelectItem_BG";
    public const string HighResolutionFrame = "SelectItem12_Frame";
    /// <summary>
    /// Same text as LowResolutionBG, so only the frame differs between the two resolutions.
    /// </summary>
    public const string HighResolutionBG = "SelectItem_BG";

    public const float PaintThickness = 0.6f;
    public const float PaintFillNumThickness = 0.65f;
    public const float PaintNoStickerThickness = 0.45f;
    public const float PaintWithoutSpineThickness = 0.4f;
    /// <summary>
    /// The value lacks the final "s" of the constant's name, so a search for the stored text must
    /// use "PaintRandomNum".
    /// </summary>
    public const string PaintRandomNums = "PaintRandomNum";
    public const string PaintRandomTimes = "PaintRandomTimes";

    public const int RemindTime = 30;
    public const float FirstShowTime = 10;

    /// <summary>The course API, to which every path but <see cref="RefreshToken"/> is appended.</summary>
    public static string BaseUrl { get; set; } = "";

    /// <summary>The token server.</summary>
    public static string ToeknUrl { get; set; } = "";

    /// <summary>A test server on the local network.</summary>
    public static string lrk { get; set; } = "";

    /// <summary>
    /// Overwrites all three addresses, including values set through the public setters since the
    /// last call.
    /// </summary>
    internal static void Reset(LessonSettings settings)
    {
        // The AI course API is the one chosen here; CourseBasePath plays no part in BaseUrl.
        BaseUrl = settings.TestAiCourseHost + AiBasePath;
        ToeknUrl = settings.TokenServer;
        lrk = settings.LocalTestServer;
    }
}
