/*
 * Exercises the end panel of a book inside a simulated lesson: the reports it sends, the marks it
 * stores, its star animation and where its buttons lead. InCourse opens a short book on its first
 * page, fills in the course fields that the reports draw on, and hands out the panel. Finish then
 * runs one of the panel's routines to its end, while Reports picks the study reports out of the
 * requests the course has recorded. The tests that need the buttons start StarAni instead and let
 * simulated time pass until the row is there.
 */
using Lessons.Books;
using SampleCourse;
using static Lessons.Tests.BookScreens;

namespace Lessons.Tests;

public class BookEndTests
{
    [Fact]
    public void The_three_reports_reach_the_course_with_their_bodies()
    {
        // With an empty step all three reports go out. The versionName text arrives as the number
        // 3, and the monthage text "36个月" set by InCourse arrives as 36.
        using var lesson = InCourse("", out var end);
        lesson.Main.versionName = "3";

        // Finish waits for each routine before the next one starts, which is why the requests can
        // be compared as an ordered list.
        foreach (var report in new[] { end.BookHouseRecord(), end.SubmitRecordFlow1(), end.SubmitRecordFlow3() })
            Finish(lesson, report);

        Assert.Equal(
        [
            (Endpoints.BookHouseRecord,
                """{"version":3,"basicId":11,"monthInfo":12,"themeId":21,"monthAge":36,"bookId":1001}"""),
            (Endpoints.StudyRecord,
                """{"version":3,"basicId":11,"courseId":13,"studyId":14,"themeId":21,"bookId":1001,"monthInfo":12}"""),
            (Endpoints.TaskRecord,
                """{"version":3,"taskId":15,"basicId":11,"courseId":13,"themeId":21,"bookId":1001,"monthInfo":12}"""),
        ], Reports(lesson).Select(request => (request.Path, request.Body)));
        Assert.All(Reports(lesson), request => Assert.Equal("application/json", request.Headers["Content-Type"]));
        Assert.Equal(3, lesson.Log.Count(line => line.StartsWith("绘本上报成功")));
        Assert.True(lesson.Stage.Preferences.Has("DexHaveRead"));
    }

    [Fact]
    public void A_report_is_sent_only_for_its_own_step_and_with_the_numbers_it_needs()
    {
        // Neither call may send here: the first runs under step "2", the second has a taskId that
        // is not a number.
        using var lesson = InCourse("2", out var end);
        Finish(lesson, end.SubmitRecordFlow1());
        lesson.Main.taskId = "none";
        Finish(lesson, end.SubmitRecordFlow3());
        Assert.Empty(Reports(lesson));

        lesson.Main.bookID = "A7";
        lesson.Course.Fail(Endpoints.BookHouseRecord, Fault.Status(500));
        Finish(lesson, end.BookHouseRecord());

        // "A7" is not a number, so bookId is left out of the body while the report itself still
        // goes out. Single also shows that the 500 answer led to no second attempt before the
        // routine ended.
        Assert.Equal("""{"version":4,"basicId":11,"monthInfo":12,"themeId":21}""", Reports(lesson).Single().Body);
        Assert.True(end.endPanel.Active);
        Assert.False(lesson.Stage.Preferences.Has("DexHaveRead"));
    }

    [Fact]
    public void Collection_marks_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        // The repeated 0 must not add a third mark. The index is stored one higher, so books 0 and
        // 1 become "_1_" and "_2_". Each lesson is disposed at the end of its pass, so the next
        // one has only the shared folder to learn from.
        foreach (var book in new[] { 0, 1, 0 })
        {
            using var lesson = InCourse("", out var end, new() { DataFolder = folder.Path });
            LevelProgress.Instance.currBookIndex = book;
            end.SetDex();
        }

        var stored = new Preferences(folder.Path + "/preferences.json");
        Assert.Equal("""["4_21_0_kid_0_1_DexHaveRead","4_21_0_kid_0_2_DexHaveRead"]""", stored.GetString("DexHaveRead"));
        Assert.Equal(1, stored.GetInt("4_21_0_kid_IsFirstDex"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1000)]
    public void The_stars_are_followed_by_six_seconds_and_the_shelf(int width, int height)
    {
        using var lesson = InCourse("", out var end, new() { Screen = (width, height) });

        end.Start(end.StarAni());

        // RunUntil returns the simulated seconds it took, so the 6 below counts from the moment
        // the buttons appear, not from the start of the animation.
        Assert.Equal(1.8, lesson.RunUntil(() => end.btns.Active), tolerance: 0.15);
        lesson.SaveFrame("book-end");
        Assert.Equal(6, lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name), tolerance: 0.1);
    }

    [Theory]
    [InlineData("", "Buttons/Collect", null)]
    [InlineData("1", "NextButtons/Next", null)]
    [InlineData("2", "NextButtons/Next", "finish")]
    public void A_button_leads_once_to_the_host_or_to_the_shelf(string step, string button, string? info)
    {
        using var lesson = InCourse(step, out var end);
        end.Start(end.StarAni());
        // Two seconds is just past the 1.8 at which the buttons appear and well short of the six
        // seconds after which the shelf opens by itself.
        lesson.Run(2);
        // Without the end mask, nothing keeps a second tap from the button.
        lesson.Main.isandroidBlack = 0;

        lesson.Tap(button);
        if (info is not null) lesson.Tap(button);
        lesson.Step(2);

        // A null info stands for a button that sends nothing to the host and opens the shelf. Only
        // the "finish" row is tapped twice.
        Assert.Equal(info, lesson.Host.Results.Count == 0 ? null : lesson.Result["info"]);
        Assert.Equal(info is null, lesson.SceneName == ShelfScene.Name);
        Assert.Equal(button.EndsWith("Collect"), LevelProgress.Instance.ShowDexPanel);
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1024, 768)]
    public void Restart_opens_the_book_again_and_logs_no_credential(bool hasParameters, int width, int height)
    {
        using var lesson = InCourse("0", out var end, new() { Screen = (width, height) });
        // Without this line paramApp keeps what the launch left in it. The log line checked below
        // names "TestToken" only when the parameters were filled in here.
        if (hasParameters) lesson.Main.paramApp = lesson.Course.BookLaunch().ToDictionary(p => p.Key, p => $"{p.Value}");
        end.Start(end.StarAni());
        lesson.Run(2);
        lesson.SaveFrame("book-end-of-step");

        lesson.Tap("Restart");
        // The old panel has to be gone before the first page is awaited, or the wait could be met
        // by the book that is being left. For the same reason the panel is fetched anew further
        // down.
        lesson.RunUntil(() => !end.Exists());
        lesson.OnFirstPage();

        Assert.Equal([true, true], lesson.Course.RequestsTo(Endpoints.Book).Select(request => request.Signed));
        Assert.True(lesson.Main.redoing);
        Assert.Equal(hasParameters, lesson.Log.Single(line => line.StartsWith("再玩一次2")).Contains("TestToken"));
        var credentials = lesson.Course.Credentials;
        string[] secrets = [credentials.AccessToken, credentials.HeaderKey, credentials.Authorization];
        Assert.DoesNotContain(lesson.Log, line => secrets.Any(line.Contains));

        lesson.Get<NewPictureEnd>().ReturnApp();
        Assert.Equal("bookExit", lesson.Result["info"]);
    }

    [Fact]
    public void A_first_step_counts_down_on_its_button_and_then_launches_its_game()
    {
        using var lesson = InCourse("0", out var end);
        (lesson.Main.gameTogether2309, lesson.Main.paramApp) = ("1", []);
        var sprite = lesson.Stage.Resources.LoadSprite("Shared/Big");
        var button = end.nextBtns.Child("Next").Require<Image>();

        // The two null sprites in the middle must not break the countdown, and the last entry must
        // still be reached.
        var seconds = Finish(lesson, end.SwitchCountDownImg(button, [sprite, null, null, sprite]));

        Assert.Equal(3.2, seconds, tolerance: 0.1);
        Assert.Equal(["1", "4", lesson.Main.TestToken], lesson.Main.paramApp.Values);
        Assert.Contains(lesson.Log, line => line.Contains("\"gameType\":\"1\"") && !line.Contains(lesson.Main.TestToken));
    }

    /// <summary>
    /// The step ends up in gameType, which decides what the panel reports and which buttons it
    /// offers. The ids are set after the first page is up, so they affect the ending and not the
    /// loading.
    /// </summary>
    private static Lesson InCourse(string step, out NewPictureEnd end, LessonSetup? setup = null)
    {
        var lesson = LaunchShortBook(setup).OnFirstPage();
        var main = lesson.Main;
        (main.basicId, main.courseMonth, main.courseId, main.studyId, main.taskId) = ("11", "12", "13", "14", "15");
        (main.gameType, main.monthage, main.nickName) = (step, "36个月", "kid");
        // A known token lets the tests search the log for it.
        main.TestToken = lesson.Course.Credentials.Authorization;
        end = lesson.Get<NewPictureEnd>();
        return lesson;
    }

    private static float Finish(Lesson lesson, IEnumerable<Wait> steps)
    {
        var routine = lesson.Get<NewPictureEnd>().Start(steps);
        return lesson.RunUntil(() => routine.IsDone);
    }

    /// <summary>
    /// The query is evaluated anew on each enumeration, so it also sees requests made after the
    /// call.
    /// </summary>
    private static IEnumerable<SeenRequest> Reports(Lesson lesson) =>
        lesson.Course.Requests.Where(request => request.Path.Contains("/studyV2/"));
}
