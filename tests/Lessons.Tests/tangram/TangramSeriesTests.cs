/*
 * Plays whole tangram series from launch to the result given to the host, and checks the coins,
 * reports, sounds and ways of leaving. The tests drive the lesson with taps and drags, then
 * compare the host's results with the requests the course server received. The sample launch
 * starts with 20 coins and a solved puzzle normally earns 3, so the expected totals are 23, 26 and
 * 29. Other tests add slow frames, missing files, a second launch or random play, which must still
 * let the lesson end.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SampleCourse;

namespace Lessons.Tests.Tangram;

public sealed class TangramSeriesTests : IDisposable
{
    private readonly CourseServer course = CourseServer.Start();

    public void Dispose() => course.Dispose();

    [Fact]
    public void The_sample_series_is_solved_reported_and_rewarded_where_decimals_have_a_comma()
    {
        // Set before the launch so that numbers read or written with the current culture would go
        // wrong, for instance a dot taken as a group separator.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        using var lesson = Lesson.LaunchTangram(new() { Course = course });
        for (var index = 0; index < 3; index++)
        {
            lesson.AwaitPuzzle(index);
            Assert.Equal(course.Tangram.Puzzles[index]!["questionText"]!.ToString(), lesson.Frame.TopicText.Content);
            Assert.EndsWith("-question", lesson.Sound);
            Assert.Equal(3, lesson.Frame.GreyDot.Count);
            // The dots count from the end of the list: puzzle 0 is marked at GreyDot[2] and puzzle
            // 2 at GreyDot[0].
            Assert.Equal(lesson.Frame.GreyDot[2 - index].WorldPosition.Y, lesson.Frame.YellowDot.WorldPosition.Y, 0.01);

            lesson.Solve();
            lesson.Tap("OkButton");
            // The second OK and the Return come while the answer is being handled and must have no
            // effect. A second count would show in the coins and in the reports compared below.
            lesson.Tap("OkButton");
            lesson.Tap("ReturnButton");
            Assert.False(lesson.Shows("ExitMask"));
            lesson.RunUntil(() => lesson.Frame.GoldCoinNumText.Content == $"{23 + 3 * index}");
        }
        lesson.AwaitResult();

        Assert.Equal(
            ["""{"info":"exit","coinCount":"29","isAutoBack":"1","isCompleted":"1","themeID":"95"}"""], lesson.Host.Results);
        Assert.Equal(3, lesson.Host.SplashCalls);
        Assert.True(lesson.Shows("BlackBG"));
        Assert.All(course.Requests.Where(request => request.Method == "POST"), request => Assert.True(request.Signed));
        Assert.Equal(
            Enumerable.Range(101, 3).Select(id => $$"""{"classId":"12","segmentId":"345","sceneId":"{{id}}","tavoRuCoin":3}"""),
            course.RequestsTo(Endpoints.CoinReport).Select(request => request.Json!.ToJsonString()));

        var reports = course.RequestsTo(Endpoints.GameReport).Select(request => request.Json!.AsObject()).ToList();
        Assert.Equal([101, 102, 103], reports.Select(report => (int)report["sceneId"]!));
        // The times differ from run to run, so they are checked as a range and removed before the
        // exact comparison.
        Assert.InRange((long)reports[0]["endTime"]! - (long)reports[0]["startTime"]!, 4000, 12000);
        reports[0].Remove("startTime");
        reports[0].Remove("endTime");
        Assert.True(JsonNode.DeepEquals(reports[0], JsonNode.Parse("""
            {"level":"4","classId":12,"segmentId":345,"sceneId":101,"questionText":"把图形拖过去，拼出一条小鱼。","answerText":"[七巧板]",
             "browser":null,"audioUploadUrl":"","imageUploadUrl":"","relatedAudioUploadUrl":"","device":"desktop",
             "correctFlag":true,"isTavoRuLaiDian":false,"isTavoRuLaiTiaoZhan":false,
             "classPerformanceAudioUrl":null,"classPerformanceImgUrl":null}
            """)), reports[0].ToJsonString());
    }

    /// <summary>
    /// The anchors rule out further sounds within the eight seconds. A right answer has one of two
    /// voices and then one coin sound for each of the three coins; a wrong one has only its voice.
    /// </summary>
    [Theory]
    [InlineData(true, "^Q000[56] YX0002 YX0002 YX0002$")]
    [InlineData(false, "^Q000[78]$")]
    public void Each_answer_has_its_own_sounds(bool right, string sounds)
    {
        using var lesson = TangramPlay.Open(course, [0]);
        if (right) lesson.Solve();
        lesson.Tap("OkButton");

        Assert.Matches(sounds, string.Join(' ', lesson.SoundsDuring(8)));
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("0", true)]
    public void No_coins_are_earned_in_another_month_or_for_a_puzzle_solved_before(string monthType, bool solvedBefore)
    {
        // The refused game report must only be logged, and the lesson must still hand over its
        // result.
        course.Fail(Endpoints.GameReport, Fault.Status(500));
        using var lesson = TangramPlay.Open(course, [0], launch =>
            (launch["monthType"], launch["gameList"]![0]!["isCompleted"]) = (monthType, solvedBefore));
        lesson.Solve();
        lesson.Tap("OkButton");
        lesson.AwaitResult();

        Assert.Equal("20", lesson.Result["coinCount"]);
        Assert.Equal(0, lesson.Frame.GoldCoinObjectNum);
        // The coin report is still sent, with 0 coins.
        Assert.Equal(0, (int)course.RequestsTo(Endpoints.CoinReport).Single().Json!["tavoRuCoin"]!);
        Assert.Contains(lesson.LogAt(LogLevel.Error), line => line.StartsWith("游戏结束上报接口请求异常_device=desktop_"));
    }

    [Fact]
    public void Leaving_midway_keeps_the_coins_and_only_the_first_answer_counts()
    {
        using var lesson = TangramPlay.Open(course, [0, 1]);
        lesson.Solve();
        lesson.Tap("OkButton");
        lesson.AwaitPuzzle(1);

        // Both buttons are tapped with no pause between them, so the second tap comes while the
        // pop-up is closing. Cancel followed by Exit must not leave, and Exit tapped twice must
        // give one result.
        Answer("CancelButton", "ExitButton");
        Assert.False(lesson.Shows("ExitMask"));
        Assert.Empty(lesson.Host.Results);

        Answer("ExitButton", "ExitButton");
        Assert.Equal(
            ["""{"info":"exit","coinCount":"23","isAutoBack":"0","isCompleted":"0","themeID":"95"}"""], lesson.Host.Results);

        void Answer(string first, string second)
        {
            lesson.Tap("ReturnButton");
            lesson.Run(0.3f);
            lesson.Tap(first);
            lesson.Tap(second);
            lesson.Run(1);
        }
    }

    [Fact]
    public void A_second_launch_plays_only_its_own_puzzles()
    {
        using var lesson = TangramPlay.Open(course, [0, 1]);
        lesson.Leave();
        // The course already holds only puzzles 0 and 1, so index 1 here is the boat.
        course.Tangram = course.Tangram.Only(1);
        lesson.Send(course.TangramLaunch());
        // The progress is 0 in both launches, so AwaitPuzzle(0) alone could be met by what the
        // first one left. The wait for the black screen to go comes first.
        lesson.RunUntil(() => lesson.Main.GameTotal > 0 && !lesson.Shows("BlackBG"));
        lesson.AwaitPuzzle(0);

        Assert.Single(lesson.Frame.GreyDot);
        Assert.Equal("boat-question", lesson.Sound);
    }

    [Fact]
    public void The_coins_end_although_slow_frames_stop_their_sounds_before_they_arrive()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        lesson.Solve();
        lesson.Tap("OkButton");
        lesson.RunUntil(() => lesson.Frame.GoldCoinObjectNum == 3);

        // Two long frames make 0.53 seconds pass in two steps. After them two of the three coins
        // are counted, 20 + 2 = 22, and the third must still arrive for the lesson to end.
        lesson.Step(secondsEach: 0.2f);
        lesson.Step(secondsEach: 0.33f);
        Assert.Equal(22, lesson.Frame.GoldCoinNum);

        lesson.AwaitResult();
        Assert.Equal("23", lesson.Result["coinCount"]);
    }

    [Fact]
    public void A_puzzle_is_played_to_its_end_without_any_built_in_sound_picture_or_figure()
    {
        using var empty = new TemporaryFolder();
        // The built-in assets are looked for in an empty folder, while the course's own files stay
        // available.
        using var lesson = TangramPlay.Open(course, [0], setup: new()
        {
            Stage = stage => stage with { Folders = stage.Folders with { StreamingAssets = empty.Path } },
        });
        lesson.AnswerWrong();
        lesson.Solve();
        lesson.Tap("OkButton");
        lesson.AwaitResult();

        Assert.Equal("23", lesson.Result["coinCount"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_or_damaged_background_leaves_plain_paper_and_a_way_out(bool missing)
    {
        // The course is changed before Open fills the storage from it, so the lesson meets the
        // empty list or the three bytes that are no picture.
        if (missing) course.Tangram.Puzzles[0]!["backgroundImages"] = new JsonArray();
        else course.Tangram.Files["fish-background.jpg"] = [1, 2, 3];
        using var lesson = TangramPlay.Open(course, [0]);

        Assert.Equal(Color.Hex("#FEFCEF").ToSkia(), lesson.Pixel(900, 360));
        lesson.Leave();
        Assert.Equal("0", lesson.Result["isCompleted"]);
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2400, 1000)]
    public void Random_play_can_always_be_left_with_one_result(int seed, int width, int height)
    {
        using var lesson = TangramPlay.Open(
            course, [2, 0], launch => launch["voicePrompt"] = "1", new() { Screen = (width, height) });
        // The seed fixes the player's choices, so a failing run can be repeated.
        var player = new RandomPlayer(lesson, seed);
        var buttons = player.Taps("OkButton", "ResetButton", "SpeakerButton", "ReturnButton", "CancelButton", "AnalysisButton");
        Action[] moves =
        [
            .. player.StrayTouches,
            player.Stutter,
            () => player.Any(buttons)(),
            () => lesson.Tap(AnyPiece()),
            () => lesson.Drag(AnyPiece(), player.Anywhere(), frames: 3),
            () => lesson.Drag(AnyPiece(), lesson.At(player.Any(lesson.Moves).Target), frames: 3),
        ];

        player.Play(moves, count: 300);

        // Gives answers, coins and closing pop-ups time to finish before the state is examined.
        lesson.Run(15);
        // An open pop-up or analysis would lie over the Return button, so it is closed before
        // leaving.
        foreach (var closer in (string[])["CancelButton", "AnalysisCloseButton"])
        {
            if (lesson.Shows(closer)) lesson.Tap(closer);
        }
        lesson.Run(1);
        // Random touches may already have ended the lesson. Leaving only when there is no result
        // lets the last check catch a lesson that reported twice.
        if (lesson.Host.Results.Count == 0) lesson.Leave();
        Assert.Single(lesson.Host.Results);

        // Reads the pieces anew at each call, because the puzzle may have changed since the last
        // move.
        Vector2 AnyPiece() => player.Any(lesson.Puzzle.TangramCollect.Children).WorldPosition;
    }
}
