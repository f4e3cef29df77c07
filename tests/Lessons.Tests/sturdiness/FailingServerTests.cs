/*
 * Makes chosen requests fail and checks what the child sees, that the host gets one result, and
 * that a later launch recovers. A test sets a fault on the course and then plays through
 * Ordeal.Endure, which leaves the lesson and counts the results. Stalls have to be set through
 * Ordeal.Fail, which remembers the path so that Child can tell work that is stuck from work that
 * is slow.
 */
using Lessons.Books;
using Lessons.Tests.Tangram;
using SampleCourse;

namespace Lessons.Tests.Sturdiness;

public sealed class FailingServerTests : IDisposable
{
    private const string Sound = "fish-question.mp3";
    private const string NoAnswer = "网络异常(0)";
    private const string Undelivered = "网络异常,请重新登录036";

    private readonly Ordeal ordeal = new();

    public void Dispose() => ordeal.Dispose();

    /// <summary>
    /// A null dialog means that the lesson starts regardless. So a narration that is not delivered
    /// stops the book, while one that arrives with wrong bytes does not.
    /// </summary>
    [Theory]
    [InlineData(Activity.Book, Endpoints.Book, nameof(Fault.Drop), NoAnswer)]
    [InlineData(Activity.Book, Endpoints.Book, nameof(Fault.Stall), NoAnswer)]
    [InlineData(Activity.Book, Endpoints.Book, nameof(Fault.CutShort), "网络异常(200)")]
    [InlineData(Activity.Book, Endpoints.Book, nameof(Fault.WrongBytes), "网络数据异常001")]
    [InlineData(Activity.Book, "page1.jpg", "500", Undelivered)]
    [InlineData(Activity.Book, "page1.jpg", nameof(Fault.StallMidway), Undelivered)]
    [InlineData(Activity.Book, "page1.jpg", nameof(Fault.WrongBytes), "网络数据异常028")]
    [InlineData(Activity.Book, "card-butterfly.jpg", nameof(Fault.WrongBytes), "网络数据异常027")]
    [InlineData(Activity.Book, "butterfly.zip", nameof(Fault.Stall), Undelivered)]
    [InlineData(Activity.Book, "page2-narration.mp3", nameof(Fault.Drop), Undelivered)]
    [InlineData(Activity.Book, "page2-narration.mp3", nameof(Fault.WrongBytes), null)]
    [InlineData(Activity.Tangram, Endpoints.ShapeLibrary, nameof(Fault.StallMidway), NoAnswer)]
    [InlineData(Activity.Tangram, Endpoints.ShapeLibrary, nameof(Fault.WrongLength), "网络数据错误072")]
    [InlineData(Activity.Tangram, Endpoints.GameList, "500", "网络异常(500)")]
    [InlineData(Activity.Tangram, Endpoints.GameList, nameof(Fault.CutShort), "网络异常(200)")]
    [InlineData(Activity.Tangram, Sound, nameof(Fault.StallMidway), "网络异常073")]
    [InlineData(Activity.Tangram, Sound, nameof(Fault.WrongBytes), null)]
    public void A_step_that_fails_shows_its_dialog_and_the_next_launch_works(
        Activity activity, string step, string fault, string? dialog)
    {
        ordeal.Fail(step, Named(fault));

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
        // The message is built while the course is still up. Ordeal goes on to use the course
        // object and disposes it once more at the end, so it must bear both after this call.
        var message = ordeal.Message(activity).ToJsonString();
        ordeal.Course.Dispose();

        ordeal.Endure(message, child => Assert.Equal(NoAnswer, child.AwaitLessonOrDialog()));
    }

    [Theory]
    [InlineData(Activity.Book, "page2-narration.mp3")]
    [InlineData(Activity.Tangram, Sound)]
    public void A_child_who_leaves_a_stalled_load_gives_one_result_although_the_load_then_ends(Activity activity, string step)
    {
        ordeal.Fail(step, Fault.StallMidway);

        ordeal.Endure(activity, child =>
        {
            // Leaving before the request has reached the server would not test a load under way.
            child.Until(() => ordeal.Course.Requests.Any(request => request.Path.EndsWith(step)));
            child.Leave();
            // Mending releases the stalled load after the host has its result. The idle check and
            // the 60 s of stage time then give a late continuation its chance to open the lesson
            // or report again.
            ordeal.Course.Mend();
            Assert.True(child.Lesson.Stage.Background.WaitUntilIdle(child.Lesson.Patience));
            child.Wait(60);
            Assert.False(child.LessonIsOn);
        });
    }

    [Theory]
    [InlineData(Activity.Book, 1)]
    [InlineData(Activity.Book, 2)]
    [InlineData(Activity.Tangram, 3)]
    public void Random_play_from_the_first_frame_of_a_faltering_load_can_be_left_with_one_result(Activity activity, int seed)
    {
        // One file request fails, and the seed moves the place: seed 3 gives 3 % 12 = 3. Larger
        // seeds wrap round, so the fault stays early in the load.
        ordeal.Course.Fail(path => path.StartsWith(Endpoints.Files), Fault.Status(500), times: 1, after: seed % 12);

        ordeal.Endure(activity, child =>
        {
            var player = new RandomPlayer(child.Lesson, seed);
            var buttons = player.Taps("Button", "Back", "ReturnBtn", "Cancel", "NextBtn", "PreBtn", "ReturnButton", "OkButton");
            player.Play([.. buttons, .. player.Swipes, .. player.StrayTouches, player.Stutter], count: 200);
            child.Wait(10);
        });
    }

    [Fact]
    public void A_host_that_keeps_the_module_alive_can_launch_again_after_an_error()
    {
        // Endure would start a new lesson for each message. Here the second message goes to the
        // one that has just shown an error.
        using var lesson = Lesson.Launch("{}", new() { Course = ordeal.Course });
        lesson.AwaitDialog();
        lesson.Tap("Confirm");

        lesson.Send(ordeal.Message(Activity.Book));

        lesson.RunUntil(lesson.Has<NewPictureManager>);
    }

    [Theory]
    [InlineData(nameof(Fault.Stall))]
    [InlineData("500")]
    public void Reports_that_fail_do_not_cost_the_child_the_next_puzzle(string fault)
    {
        // The same puzzle twice gives the child a next one to reach.
        ordeal.Course.Tangram = ordeal.Course.Tangram.Only(0, 0);
        ordeal.Fail(Endpoints.GameReport, Named(fault));
        ordeal.Course.Fail(Endpoints.CoinReport, Fault.WrongBytes);

        ordeal.Endure(Activity.Tangram, child =>
        {
            child.Lesson.AwaitPuzzle(0);
            child.Lesson.Solve();
            child.Tap("OkButton");
            child.Until(() => child.Lesson.Main.GameProgress == 1);
            // This leaves the failing reports 35 s of stage time to disturb the second puzzle
            // before the child leaves.
            child.Wait(35);
            child.Leave();
            Assert.Equal("23", child.Lesson.Result["coinCount"]);
        });
    }

    /// <summary>
    /// Attributes take only constants, so faults travel as text: "500" becomes Fault.Status(500),
    /// and "Drop" is looked up as the static property of that name. A name without such a property
    /// throws.
    /// </summary>
    private static Fault Named(string fault) =>
        int.TryParse(fault, out var status) ? Fault.Status(status) : (Fault)typeof(Fault).GetProperty(fault)!.GetValue(null)!;
}
