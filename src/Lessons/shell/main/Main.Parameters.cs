namespace Lessons.Shell;

public sealed partial class Main
{
    /// <summary>The launch message as it came; the fields below it are the copies that the shell works with.</summary>
    public DataForAiApp AiAppData = new();

    public string accessToken = "", headerKey = "", RefreshToken = "";
    public string versionName = "", themeId = "", bookID = "";

    /// <summary>"1" is the test server.</summary>
    public string serverType = "";

    /// <summary>In test mode the module launches itself, with <see cref="AppTestData"/> as its message.</summary>
    public bool isGameTest = true;

    public string AppTestData = "";
    public string buildVersionNum = "";

    /// <summary>The course context; lessons load only in "2".</summary>
    public string isSpecialTheme = "";

    /// <summary>"1" is the course for small children.</summary>
    public string period = "";

    /// <summary>The kind of course step, "0" to "3"; "3" is a challenge.</summary>
    public string gameType = "";

    /// <summary>The "Authorization" header of the course reports.</summary>
    public string TestToken = "";

    public bool portrait, isHongmengsys;
    public string courseVersion = "", courseMonth = "", courseId = "", basicId = "", taskId = "", monthage = "";
    public string obtainStar = "", gameTogether2309 = "", isFestival = "", nickName = "", deviceName = "";
    public string bigChallenge = "0", webID = "0", synthId = "0", isPromotion = "0";
    public string? InSpecialThemeType;

    // Only the string-map launch form sets the rest.
    public string courseName = "", unitMark = "", newestMonth = "", studyId = "", practiceId = "", bookID2 = "", StageNumber = "";
    public string authorStatus = "", expireStatus = "", isUserToGuest = "", isExp = "", isAppOrGame = "", isPortrait = "";
    public string versionMonthList = "", versionMonthBasicIdSynthIdList = "", newestVersion = "", personVersion = "";
    public string deviceID = "", deviceBrand = "", deviceOSVersion = "", systemVersion = "";
    public string appVersion = "", localVersion = "", onlineVersion = "";
    public string festivalType = "", festivalTask = "", festivalTaskID = "", festivalTypeID = "", challengeMonth = "";
    public string currentStar = "";
    public string[] TwoStars = [];

    internal static Main From(MainSettings scene) => new()
    {
        isGameTest = scene.isGameTest,
        portrait = scene.portrait,
        isHongmengsys = scene.isHongmengsys,
        AppTestData = scene.AppTestData,
        buildVersionNum = scene.buildVersionNum,
        isSpecialTheme = scene.isSpecialTheme,
        period = scene.period,
        gameType = scene.gameType,
        courseVersion = scene.courseVersion,
        courseMonth = scene.courseMonth,
        courseId = scene.courseId,
        basicId = scene.basicId,
        taskId = scene.taskId,
        monthage = scene.monthage,
        obtainStar = scene.obtainStar,
        gameTogether2309 = scene.gameTogether2309,
        InSpecialThemeType = scene.InSpecialThemeType,
        isFestival = scene.isFestival,
        bigChallenge = scene.bigChallenge,
        webID = scene.webID,
        nickName = scene.nickName,
        deviceName = scene.deviceName,
        TestToken = scene.TestToken,
    };
}
