using Lessons.Tests.Tangram;
using SampleCourse;

namespace Lessons.Tests.Sturdiness;

public sealed class FailingServerTests : IDisposable
{
    private const string NoAnswer = "网络异常(0)";
    private const string Undelivered = "网络异常,请重新登录036";
    private const string Damaged = "文件损坏053";
    private const string NoSound = "网络异常073";

    private static readonly OrderedDictionary<string, Fault> Faults = new()
    {
        ["drops"] = Fault.Drop,
        ["stalls"] = Fault.Stall,
        ["stalls midway"] = Fault.StallMidway,
        ["cuts short"] = Fault.CutShort,
        ["answers 500"] = Fault.Status(500),
        ["sends half"] = Fault.WrongLength,
        ["sends wrong bytes"] = Fault.WrongBytes,
    };

    // The dialog for each fault, in the order above; nothing where the lesson goes on.
    private static readonly (Activity Activity, string Step, string?[] Dialogs)[] Steps =
    [
        (Activity.Book, Endpoints.Book, Query("网络数据异常001")),
        (Activity.Book, "page1.jpg", BookFile("网络数据异常028")),
        (Activity.Book, "butterfly.zip", BookFile(Damaged)),
        (Activity.Book, "card-butterfly.jpg", BookFile("网络数据异常027")),
        (Activity.Book, "page2-narration.mp3", BookFile(null)),
        (Activity.Tangram, Endpoints.ShapeLibrary, Query("网络数据错误072")),
        (Activity.Tangram, Endpoints.GameList, Query("网络数据错误072")),
        (Activity.Tangram, "fish-question.mp3", [NoSound, NoSound, NoSound, NoSound, NoSound, null, null]),
    ];

    private readonly Ordeal ordeal = new();

    public static IEnumerable<object?[]> Failures =>
        from step in Steps
        from fault in Faults.Keys.Zip(step.Dialogs)
        select new object?[] { step.Activity, step.Step, fault.First, fault.Second };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public void Dispose() => ordeal.Dispose();

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_step_that_fails_shows_its_dialog_and_the_next_launch_works(
        Activity activity, string step, string fault, string? dialog)
    {
        ordeal.Fail(step, Faults[fault]);

        ordeal.Endure(activity, child =>
        {
            Assert.Equal(dialog, child.AwaitLessonOrDialog());
            child.Wait(1);
        });

        ordeal.AssertNextLaunchWorks(activity);
    }

    [Theory]
    [InlineData(Activity.Book)]
    [InlineData(Activity.Tangram)]
    public void A_server_that_refuses_the_connection_shows_status_zero(Activity activity)
    {
        var message = ordeal.Message(activity).ToJsonString();
        ordeal.Course.Dispose();

        ordeal.Endure(message, child => Assert.Equal(NoAnswer, child.AwaitLessonOrDialog()));
    }

    [Theory]
    [InlineData(Activity.Book, Endpoints.Book)]
    [InlineData(Activity.Book, "page2-narration.mp3")]
    [InlineData(Activity.Tangram, "fish-question.mp3")]
    public void A_child_who_leaves_a_stalled_load_gives_one_result_although_the_load_then_ends(Activity activity, string step)
    {
        ordeal.Fail(step, Fault.StallMidway);

        ordeal.Endure(activity, child =>
        {
            child.Until(() => ordeal.Course.Requests.Any(request => request.Path.EndsWith(step)));
            child.Leave();
            ordeal.Course.Mend();
            Assert.True(child.Lesson.Stage.Background.WaitUntilIdle(child.Lesson.Patience));
            child.Wait(60);
            Assert.False(child.LessonIsOn);
        });
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void Reports_that_fail_do_not_cost_the_child_the_next_puzzle(string fault)
    {
        ordeal.Course.Tangram = ordeal.Course.Tangram.Only(0, 0);
        ordeal.Fail(Endpoints.GameReport, Faults[fault]);
        ordeal.Course.Fail(Endpoints.CoinReport, Fault.WrongBytes);

        ordeal.Endure(Activity.Tangram, child =>
        {
            child.Lesson.AwaitPuzzle(0);
            child.Lesson.Solve();
            child.Tap("OkButton");
            child.Until(() => child.Lesson.Main.GameProgress == 1);
            child.Wait(35);
            child.Leave();
            Assert.Equal("23", child.Lesson.Result["coinCount"]);
        });
    }

    private static string?[] Query(string unreadable) => [NoAnswer, NoAnswer, NoAnswer, "网络异常(200)", "网络异常(500)", unreadable, unreadable];

    private static string?[] BookFile(string? unreadable) =>
        [Undelivered, Undelivered, Undelivered, Undelivered, Undelivered, Damaged, unreadable];
}
