/*
 * Takes launch parameters from a flat text map into Main and into the usage logger. Temp fills
 * Main's fields and chooses the servers; GetBIData then fills the logger, partly from the map and
 * partly from fields that Temp has set, so Temp must run first. Both read through CheckFieldExist,
 * which turns a missing key into the empty text, so an absent key usually overwrites a default
 * such as "0" with "". Most keys come from nameof, which makes the field names part of the host
 * contract.
 */
namespace Lessons.Shell;

// An earlier host contract, in which the parameters arrive as a flat map of texts.
public sealed partial class Main
{
    /// <summary>
    /// Keyed by courseVersion; GetBIData uses the empty text for a version that is not listed.
    /// </summary>
    private static readonly Dictionary<string, string> CourseNames = new()
    {
        ["1"] = "宝宝版",
        ["2"] = "幼幼版",
        ["4"] = "成长版",
        ["5"] = "英语版",
        ["6"] = "识字版",
        ["7"] = "阅读版",
        ["8"] = "思维版",
        ["9"] = "学前版",
        ["11"] = "体验课",
        ["12"] = "免费课",
    };

    /// <summary>Takes the run's parameters from a map.</summary>
    public void Temp(IReadOnlyDictionary<string, string> map)
    {
        TestToken = Field(nameof(TestToken));
        courseId = Field(nameof(courseId));
        courseName = Field(nameof(courseName));
        unitMark = Field(nameof(unitMark));
        newestMonth = Field(nameof(newestMonth));
        authorStatus = Field(nameof(authorStatus));
        expireStatus = Field(nameof(expireStatus));
        monthage = Field(nameof(monthage));
        isUserToGuest = Field(nameof(isUserToGuest));
        isSpecialTheme = Field(nameof(isSpecialTheme));
        gameTogether2309 = Field(nameof(gameTogether2309));
        basicId = Field(nameof(basicId));
        studyId = Field(nameof(studyId));
        practiceId = Field(nameof(practiceId));
        taskId = Field(nameof(taskId));
        versionMonthList = Field(nameof(versionMonthList));
        versionMonthBasicIdSynthIdList = Field(nameof(versionMonthBasicIdSynthIdList));
        webID = Field(nameof(webID));
        systemVersion = Field(nameof(systemVersion));
        synthId = Field(nameof(synthId));
        // Keeps the whole text of the obtainStar key, while obtainStar itself gets just the part
        // before the first plus sign.
        currentStar = Field(nameof(obtainStar));

        // Replaces the value from the settings, even when the map has no systemVersion.
        isHongmengsys = systemVersion is "5" or "6";
        // "3+2" gives "3" and "2", so obtainStar is "3". Splitting an empty text still yields one
        // empty element, so index 0 exists.
        TwoStars = currentStar.Split('+');
        obtainStar = TwoStars[0];
        Log.Info($"上次{obtainStar}颗星");

        courseVersion = Field(nameof(courseVersion));
        gameType = Field(nameof(gameType));
        period = Field(nameof(period));
        courseMonth = Field(nameof(courseMonth));
        bookID2 = Field(nameof(bookID2));
        StageNumber = Field(nameof(StageNumber));
        isPortrait = Field(nameof(isPortrait));
        // The map can turn portrait on but not off: a true from the settings survives an
        // isPortrait of "0".
        portrait |= isPortrait == "1";
        // A value that is already set, for example by the settings, wins over the map.
        if (string.IsNullOrEmpty(InSpecialThemeType)) InSpecialThemeType = Field(nameof(InSpecialThemeType));
        newestVersion = Field(nameof(newestVersion));
        personVersion = Field(nameof(personVersion));
        deviceID = Field(nameof(deviceID));
        deviceBrand = Field(nameof(deviceBrand));
        deviceName = Field(nameof(deviceName));
        deviceOSVersion = Field(nameof(deviceOSVersion));
        appVersion = Field(nameof(appVersion));
        localVersion = Field(nameof(localVersion));
        onlineVersion = Field(nameof(onlineVersion));
        isExp = Field(nameof(isExp));

        // The key is spelt differently from the field, and GameTest writes the same spelling. It
        // has to match the sender, or serverType stays empty and neither server below is chosen.
        serverType = Field("severType");
        isAppOrGame = Field(nameof(isAppOrGame));
        // With a type other than "0" or "1", both addresses in Defines stay as they were.
        if (serverType == "0") UseCourseServer(Settings.CourseHost, Settings.TokenServer, "正式服务器");
        if (serverType == "1") UseCourseServer(Settings.TestCourseHost, Settings.TestTokenServer, "测试服务器");

        RefreshToken = Field(nameof(RefreshToken));
        isFestival = Field(nameof(isFestival));
        bigChallenge = Field(nameof(bigChallenge));
        festivalType = Field(nameof(festivalType));
        festivalTask = Field(nameof(festivalTask));
        festivalTaskID = Field(nameof(festivalTaskID));
        festivalTypeID = Field(nameof(festivalTypeID));
        challengeMonth = Field(nameof(challengeMonth));

        string Field(string key) => CheckFieldExist(key, map);
    }

    /// <summary>The value under a key, or the empty text.</summary>
    public string CheckFieldExist(string field, IReadOnlyDictionary<string, string> map)
    {
        // The fallback also covers a key that is present with a null value, so callers can split
        // and compare without a null check.
        var value = map.GetValueOrDefault(field) ?? "";
        if (!isGameTest) Log.Info($"field==={field},        value=={Credentials.Mask(field, value)}");
        return value;
    }

    /// <summary>Fills the usage logger's common fields.</summary>
    public void GetBIData(IReadOnlyDictionary<string, string> map)
    {
        var usage = upLoadBI;
        usage.deviceID = Field(nameof(usage.deviceID));
        usage.deviceBrand = Field(nameof(usage.deviceBrand));
        usage.deviceName = Field(nameof(usage.deviceName));
        usage.monthage = Field(nameof(usage.monthage));
        if (Stage.Platform is PlatformKind.IOS or PlatformKind.Android)
        {
            // iOS needs a versionName that is not empty, while on Android the key alone is enough.
            // With versionName "" and courseVersion "4", iOS sets version to "成长版", but Android
            // sets versionName to "". Other platforms leave both fields alone.
            var named = Stage.Platform == PlatformKind.IOS
                ? Field(nameof(versionName)) != ""
                : map.ContainsKey(nameof(versionName));
            if (named) usage.versionName = Field(nameof(versionName));
            else usage.version = CourseNames.GetValueOrDefault(courseVersion, "");
        }

        usage.deviceOSVersion = Field(nameof(usage.deviceOSVersion));
        usage.appVersion = Field(nameof(usage.appVersion));
        usage.webID = Field(nameof(usage.webID));
        usage.ucode = Field(nameof(usage.ucode));
        usage.hasRecord = Field(nameof(usage.hasRecord));
        usage.systemVersion = Field(nameof(usage.systemVersion));
        usage.personVersion = Field(nameof(usage.personVersion));
        usage.newestVersion = Field(nameof(usage.newestVersion));
        (usage.month, usage.unit, usage.courseID) = (courseMonth, unitMark, courseId);
        (usage.newestMonth, usage.authorStatus, usage.expireStatus) = (newestMonth, authorStatus, expireStatus);
        // Compares the part that Temp cut out: "0+2" counts as a first time, but an empty text
        // does not.
        usage.theFirstTime = obtainStar == "0" ? "1" : "0";
        (usage.opSource, usage.opDuration) = ("1", "0");
        // Period "1" counts as middle unless courseVersion is "4". So version "5", period "1" and
        // gameType "1" give "middleTest", while version "4", period "1" and gameType "3" give
        // "largeExam".
        usage.gameType = (Middle: courseVersion != "4" && period == "1", Test: gameType == "1") switch
        {
            (Middle: true, Test: true) => "middleTest",
            (Middle: true, Test: false) => "middleTry",
            (Middle: false, Test: true) => "largeTest",
            (Middle: false, Test: false) => "largeExam",
        };
        // Raised last, when the logger's fields above have been filled.
        getBIValueFromApp = true;

        string Field(string key) => CheckFieldExist(key, map);
    }

    public void GetCRMData(IReadOnlyDictionary<string, string> map) { }

    /// <summary>
    /// Sets both addresses together, so that the course API and the token server belong to the same
    /// environment. AppendParam writes the same two fields with another base path, so the later
    /// call wins.
    /// </summary>
    private static void UseCourseServer(string host, string tokenServer, string name)
    {
        (Defines.BaseUrl, Defines.ToeknUrl) = (host + Defines.CourseBasePath, tokenServer);
        Log.Info(name);
    }
}
