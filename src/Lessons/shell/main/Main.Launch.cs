using Newtonsoft.Json;
using static Staging.ScreenOrientation;

namespace Lessons.Shell;

public sealed partial class Main
{
    // Device logs cut long lines short.
    private const int LogPieceLength = 900;

    /// <summary>
    /// The host's entry. Even a message that cannot be read goes on to the loading screen, which shows the error.
    /// </summary>
    public void messageFromApp(string message)
    {
        var masked = Credentials.Mask(message);
        Log.Info("接收iOS或Android信息\n" + masked);
        for (var start = 0; start < masked.Length; start += LogPieceLength)
        {
            var end = Math.Min(start + LogPieceLength, masked.Length);
            Log.Info($"接收iOS或Android信息({end})\n{masked[start..end]}");
        }

        AppendParam(message);
        SwitchScreenOrientation();
        LoadScene();
    }

    /// <summary>Takes the run's parameters from a launch message and chooses the server.</summary>
    public void AppendParam(string message)
    {
        if (Parse(isGameTest ? AppTestData : message) is not { } launch) return;
        AiAppData = launch;
        accessToken = launch.accessToken ?? "";
        headerKey = launch.headerKey ?? "";
        bookID = launch.bookID ?? "";
        serverType = launch.serverType ?? "";
        // The picture book's older release pair maps onto the current one.
        versionName = launch.versionName is "2" ? "4" : launch.versionName ?? "";
        themeId = launch.themeId is "94" ? "21" : launch.themeId ?? "";

        RefreshToken = Settings.RefreshToken;
        Defines.BaseUrl = (serverType == "1" ? Settings.TestAiCourseHost : Settings.AiCourseHost) + Defines.AiBasePath;
        Defines.ToeknUrl = Settings.TestTokenServer;
    }

    public void SwitchScreenOrientation()
    {
        ScreenOrientation[]? allowed = Stage.Platform switch
        {
            PlatformKind.Android => portrait ? [Portrait] : [LandscapeLeft, LandscapeRight],
            PlatformKind.IOS => [LandscapeLeft, LandscapeRight, Portrait, PortraitUpsideDown],
            _ => null,
        };
        if (allowed is null) return;
        // A device is turned to landscape first, and only then left to follow its sensor.
        if (allowed.Contains(LandscapeLeft)) Stage.Screen.Orientation = LandscapeLeft;
        Stage.Screen.AllowedOrientations = allowed;
        Stage.Screen.Orientation = Automatic;
    }

    /// <summary>Hands over to the loading screen with the parameters held now.</summary>
    public void LoadScene() => Start(HandOver());

    public void NextGameType(string gameType)
    {
        if (unitMark == "") return;
        this.gameType = gameType;
        LoadScene();
    }

    public void AndroidToOrbixMethod(string text) => Log.Info("Main:    接收到的Android信息" + Credentials.Mask(text));

    /// <summary>The launch of test mode. The message made here is only logged, as the parameters are the scene's.</summary>
    public void GameTest()
    {
        RefreshToken = serverType == "0" ? Settings.TestModeRefreshToken : Settings.TestModeTestRefreshToken;
        messageFromApp(Json.Write(new
        {
            TestToken = "Bearer ",
            RefreshToken,
            severType = serverType,
            courseId,
            courseName,
            courseVersion,
            courseMonth,
            unitMark,
            basicId,
            taskId,
            webID,
            monthage,
            period,
            gameType,
            obtainStar,
            isSpecialTheme,
            gameTogether2309,
            isFestival,
            bigChallenge,
            deviceID = "test-device",
            deviceBrand = "test-brand",
            deviceName = "test-model",
            deviceOSVersion = "1.0",
            localVersion = buildVersionNum,
            onlineVersion = buildVersionNum,
        }));
    }

    private static DataForAiApp? Parse(string text)
    {
        try
        {
            return Json.Read<DataForAiApp>(text) ?? throw new JsonException("The launch message is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error("error076 = " + Credentials.Mask(exception, text));
            Log.Error("errorUrl076 = " + Credentials.Mask(text));
            return null;
        }
    }

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.Seconds(0.1f);
        gameStartTime = tools.GetTimeStamp(isSeconds: false);
        Log.Info($"游戏开始时间戳={gameStartTime}");
        var panel = Stage.Platform is PlatformKind.IOS or PlatformKind.MacEditor ? null : Stage.Scenes.Find("MainPanel");
        if (panel is null) Stage.Scenes.Load(1);
        else panel.Add<SelectLoad>();
    }
}
