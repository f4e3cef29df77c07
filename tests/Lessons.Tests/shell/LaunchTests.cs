/*
 * Covers the start of a run: reading the host's launch message, choosing theme and server, keeping
 * credentials out of the log, screen rotation, clean-up and settings. Lesson.Launch starts a
 * lesson with a message, while Start followed by Send does it in two steps so that state can be
 * changed in between. The results show up in lesson.Main, in Defines.BaseUrl and in the captured
 * log. The masking tests use "hush" as the secret and search every log line for it, so errors are
 * covered as well as normal output.
 */
using Newtonsoft.Json;

namespace Lessons.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// Two different hosts make the chosen server visible in the base address. With one shared
    /// address a wrong choice would go unnoticed.
    /// </summary>
    private static readonly LessonSetup TwoServers = new()
    {
        Settings = settings => (settings.AiCourseHost, settings.TestAiCourseHost) = ("http://live", "http://trial"),
    };

    /// <summary>
    /// Version and theme may be strings or numbers, and unknown keys are ignored. Version 2 becomes
    /// "4" and theme 94 becomes 21, while 95 stays. A version that looks like a date must remain
    /// the same text, which Json.NET would otherwise parse and reformat. Without a server type the
    /// live host is used.
    /// </summary>
    [Theory]
    [InlineData("""{"versionName":"2","themeId":"94","serverType":"1"}""", "4", "21", "http://trial/app-api")]
    [InlineData("""{"versionName":2,"themeId":95,"serverType":"2","other":[]}""", "4", "95", "http://live/app-api")]
    [InlineData("""{"versionName":"2026-01-01T00:00:00Z","themeId":"94"}""", "2026-01-01T00:00:00Z", "21", "http://live/app-api")]
    public void The_message_sets_version_theme_and_server(string message, string version, string theme, string server)
    {
        using var lesson = Lesson.Launch(message, TwoServers);

        Assert.Equal((version, theme, server), (lesson.Main.versionName, lesson.Main.themeId, Defines.BaseUrl));
    }

    /// <summary>
    /// The last row has a valid theme in front of a bad gameList entry. The theme must still be
    /// empty afterwards, so a message is taken over as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"themeId":"21" """)]
    [InlineData("""{"themeId":"21","gameList":[{"lineIndex":"first"}]}""")]
    public void An_unreadable_message_copies_nothing_and_still_reaches_the_loading_screen(string message)
    {
        using var lesson = Lesson.Launch(message);

        Assert.Equal("", lesson.Main.themeId);
        Assert.Contains("errorUrl076 = " + message, lesson.LogAt(LogLevel.Error));
        Assert.Equal("网络异常032或APP版本过低", lesson.AwaitDialog());
    }

    /// <summary>
    /// These rows vary the case of the names, escaped quotes, missing quotes, a missing colon, a
    /// cut-off end and JSON packed into a string. Masking therefore cannot rely on the message
    /// being well formed.
    /// </summary>
    [Theory]
    [InlineData("""{"accessToken":"hush","headerKey" : "hu\"sh,hush","TestToken":"Bearer hush","RefreshToken":"hush"}""")]
    [InlineData("""{"ACCESSTOKEN":"hush","headerKey":"hush""")]
    [InlineData("""{accessToken:'hush', headerKey: Bearer hush}""")]
    [InlineData("""{"accessToken" "hush"}""")]
    [InlineData(""" "{\"accessToken\":\"hush\",\"headerKey\":\"a,hush\"}" """)]
    public void No_credential_reaches_the_log(string message)
    {
        using var lesson = Lesson.Launch(message);

        Assert.Contains(lesson.Log, line => line.Contains("***"));
        Assert.DoesNotContain(lesson.Log, line => line.Contains("hush"));
    }

    /// <summary>
    /// Json.NET accepts escapes inside names, single quotes and comments around the colon. The test
    /// first proves that the token was read, so a spelling the reader understands but the masking
    /// misses would be a leak.
    /// </summary>
    [Theory]
    [InlineData("""{"\u0061ccessToken":"hush"}""")]
    [InlineData("""{"AccessTok\u0065N":'hush'}""")]
    [InlineData("{\"accessToken\":// the child's\n\"hush\"}")]
    [InlineData("{accessToken\n:\n// the child's\n'hush'}")]
    [InlineData("{\"accessToken\" :\r\n/* user, school */ \"hush\"}")]
    public void A_credential_stays_out_of_the_log_under_any_spelling_that_is_read(string message)
    {
        using var lesson = Lesson.Launch(message);

        Assert.Equal("hush", lesson.Main.accessToken);
        Assert.Contains(lesson.Log, line => line.Contains("***"));
        Assert.DoesNotContain(lesson.Log, line => line.Contains("hush"));
    }

    /// <summary>
    /// The second value is the part that must not appear, since these messages break off or fail at
    /// different points. The error line has to be written all the same, without that part.
    /// </summary>
    [Theory]
    [InlineData("""{"accessToken" /* c */ : "hush"}""", "hush")]
    [InlineData("{\"TestToken\"\n// bearer\n:'hush'}", "hush")]
    [InlineData("""{"themeId":"21","\u0061ccessToken":"hus""", "hus")]
    [InlineData("""{"headerKey":12.34e5.6}""", "12.34e5.6")]
    [InlineData("""{"accessToken":"\uhush"}""", "hush")]
    [InlineData("""{"TestToken":{"hush":x}}""", "hush")]
    public void A_credential_stays_out_of_the_log_of_a_message_that_cannot_be_read(string message, string secret)
    {
        using var lesson = Lesson.Launch(message);

        Assert.Equal("", lesson.Main.themeId);
        Assert.Contains(lesson.LogAt(LogLevel.Error), line => line.StartsWith("errorUrl076 = ", StringComparison.Ordinal));
        Assert.DoesNotContain(lesson.Log, line => line.Contains(secret));
    }

    [Fact]
    public void Only_the_credentials_values_are_hidden_from_the_lines_of_a_message()
    {
        // Here "accessToken" occurs as a plain value, which stays readable, as an escaped name,
        // and inside a JSON string nested in another. Just the two secret values turn into
        // asterisks; names, comments and spacing are kept so that the log remains useful.
        const string message = """
            {"note":"accessToken", "gameList":[{"config":"{\"\\u0061ccessToken\":\"hush\"}"}], "\u0061ccessToken" : /* c */ "\uhush"}
            """;
        const string masked = """
            {"note":"accessToken", "gameList":[{"config":"{\"\\u0061ccessToken\":\"***\"}"}], "\u0061ccessToken" : /* c */ "***"}
            """;
        using var lesson = Lesson.Launch(message);

        Assert.Equal(
            ["接收iOS或Android信息\n" + masked, $"接收iOS或Android信息({masked.Length})\n" + masked],
            lesson.Log.Where(line => line.StartsWith("接收", StringComparison.Ordinal)));
        // The parser's own error text quotes the bad escape sequence, which is part of the secret.
        // It has to be masked too, not just the message that is logged beside it.
        Assert.Equal(
            ["error076 = Invalid Unicode escape sequence: ***. Path 'accessToken', line 1, position 115.",
                "errorUrl076 = " + masked],
            lesson.LogAt(LogLevel.Error).Where(line => line.Contains("076", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_long_message_is_masked_before_it_is_cut_into_pieces()
    {
        // The start is 897 characters long, so the masked message has 903 and is cut after 900, in
        // the middle of the asterisks. Cutting first would split the secret over two pieces, and
        // the opening "hu" would be logged where no search for the full value could find it.
        var start = $$"""{"device":"{{new string('x', 870)}}","accessToken":""";
        using var lesson = Lesson.Launch(start + "\"hushhushhush\"}");

        var masked = start + "\"***\"}";
        // The message is logged once whole and once in pieces. The number in brackets is where the
        // piece ends, not its length: 900, then 903 for the last three characters.
        Assert.Equal(
            ["接收iOS或Android信息\n" + masked, "接收iOS或Android信息(900)\n" + masked[..900], "接收iOS或Android信息(903)\n" + masked[900..]],
            lesson.Log.Where(line => line.StartsWith("接收", StringComparison.Ordinal)));
        Assert.Equal("hushhushhush", lesson.Main.accessToken);
    }

    [Fact]
    public void An_odd_book_id_stays_one_value_of_the_query_and_one_folder_of_the_store()
    {
        using var lesson = Lesson.Start();
        lesson.Course.Book = lesson.Course.Book.WithPages(1);
        var message = lesson.Course.BookLaunch();
        // The id contains characters that would start a new path segment, a new parameter or a
        // fragment if they were used as they are.
        message["bookID"] = "/a&b=c#";

        lesson.Send(message).RunUntil(() => lesson.Host.SplashCalls > 0);

        Assert.Equal("?courseClassSegmentId=%2Fa%26b%3Dc%23", lesson.Course.Requests[0].Query);
        var folders = Directory.GetDirectories(lesson.DataFolder + "/Books/4/21");
        // The store spells the id as a percent sign followed by the hex code of every character:
        // 2F for the slash, 61 for a, 26 for the ampersand and so on. The result is one folder
        // name that cannot open a subfolder.
        Assert.Equal("Book%2F6126623D6323", Path.GetFileName(Assert.Single(folders)));
    }

    /// <summary>
    /// Android follows the layout: portrait allows one orientation, landscape both sideways ones.
    /// The iOS row allows all four although the layout is portrait. The screen itself stays on
    /// automatic and turns within the allowed set.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, true, "Portrait")]
    [InlineData(PlatformKind.Android, false, "LandscapeLeft LandscapeRight")]
    [InlineData(PlatformKind.IOS, true, "LandscapeLeft LandscapeRight Portrait PortraitUpsideDown")]
    public void Platform_and_layout_decide_how_the_screen_may_turn(PlatformKind platform, bool portrait, string allowed)
    {
        using var lesson = Lesson.Launch("{}", new() { Platform = platform, Settings = given => given.Main.portrait = portrait });

        Assert.Equal(allowed, string.Join(' ', lesson.Stage.Screen.AllowedOrientations));
        Assert.Equal(ScreenOrientation.Automatic, lesson.Stage.Screen.Orientation);
    }

    [Theory]
    [InlineData(PlatformKind.Android, "AssetBundle BookShelf Books Download Image")]
    [InlineData(PlatformKind.WindowsEditor, "Image")]
    public void Only_an_editor_clears_earlier_downloads_out_of_the_project(PlatformKind platform, string kept)
    {
        using var project = new TemporaryFolder();
        // Each folder gets one file so that its survival can be read from the files found later.
        // Two folders lie in the project itself and three below the shipped assets, which the
        // Folders value further down points to.
        foreach (var name in "AssetBundle BookShelf Shipped/Books Shipped/Download Shipped/Image".Split(' '))
            StoredFile.Write(project[name + "/file"], "");
        using var rehearsal = new Rehearsal(setup => setup with
        {
            Platform = platform,
            Folders = new Folders(project.Path, project.Path) { StreamingAssets = project["Shipped"] },
        });

        new Main().DeleteResourcesBeforeBuildBudle();

        var files = new DirectoryInfo(project.Path).GetFiles("file", SearchOption.AllDirectories);
        // Files are listed by the name of their folder and sorted by ordinal comparison, because
        // the order in which a file system returns them is not fixed.
        Assert.Equal(kept, string.Join(' ', files.Select(file => file.Directory!.Name).Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Test_mode_launches_itself_and_ignores_the_hosts_message()
    {
        using var lesson = Lesson.Start(new()
        {
            Settings = settings =>
            {
                // In test mode the message comes from the settings, so theme 7 is set before
                // anything is sent. The later message with theme 21 must change nothing.
                settings.Main = new MainSettings { isGameTest = true, AppTestData = """{"themeId":"7"}""" };
                // The refresh token comes from the settings and not from a message, and it has to
                // stay out of the log just the same.
                settings.TestModeTestRefreshToken = "hush";
            },
        });
        Assert.Equal("7", lesson.Main.themeId);

        lesson.Send("""{"themeId":"21"}""");

        Assert.Equal("7", lesson.Main.themeId);
        Assert.DoesNotContain(lesson.Log, line => line.Contains("hush"));
    }

    [Fact]
    public void The_string_map_form_fills_the_shell_and_the_usage_log()
    {
        using var lesson = Lesson.Start();
        Dictionary<string, string> map = new()
        {
            ["TestToken"] = "hush",
            ["obtainStar"] = "0+3",
            ["systemVersion"] = "5",
            ["severType"] = "1",
            ["courseVersion"] = "11",
            ["period"] = "1",
            ["ucode"] = "u",
        };

        lesson.Main.Temp(map);
        lesson.Main.GetBIData(map);
        lesson.Step();

        var (main, usage) = (lesson.Main, lesson.Main.upLoadBI);
        // From "0+3" the part before the plus sign is kept as the star value.
        Assert.Equal(("hush", "0", true), (main.TestToken, main.obtainStar, main.isHongmengsys));
        Assert.Equal(lesson.Course.Url + "/api/v2.0", Defines.BaseUrl);
        Assert.Equal(("体验课", "middleTry", "1"), (usage.version, usage.gameType, usage.theFirstTime));
        Assert.Equal(37, usage.commonLog.Pairs.Count);
        // The user code is written twice with the same value, so the pairs have to stay a list. A
        // dictionary would merge them and change the count of 37 above.
        Assert.Equal(2, usage.commonLog.Pairs.Count(pair => pair == ("ucode", "u")));
        Assert.Contains(("partitiontime", "20260101"), usage.commonLog.Pairs);
        Assert.DoesNotContain(lesson.Log, line => line.Contains("hush"));
    }

    [Fact]
    public void The_refused_start_up_record_does_not_stop_the_module()
    {
        // Pointing the log service at the course server makes the record arrive there, where it
        // can be counted. A single request shows that the refused record is not sent again.
        using var lesson = Lesson.Start(new() { Settings = settings => settings.LogService.Endpoint = settings.AiCourseHost });

        Assert.Equal("/logstores/test/shards/lb", Assert.Single(lesson.Course.Requests).Path);
    }

    /// <summary>
    /// A misspelt key fails at the top level and inside a nested section, so a typing error cannot
    /// silently leave a default in place. The text "null" is refused too, instead of giving a null
    /// settings object.
    /// </summary>
    [Theory]
    [InlineData("""{"refreshTokn":"a"}""")]
    [InlineData("""{"main":{"periode":"1"}}""")]
    [InlineData("null")]
    public void Settings_with_an_unknown_key_are_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => LessonSettings.Parse(json));
}
