/*
 * Covers what a user meets before a lesson opens: the error dialog, the quit question, settings, a
 * hidden window and an end from outside. Tests that need the loading screen to stay get their desk
 * from WaitingForTheBook, which holds back the answer to the book's query. The others launch
 * directly and wait for a dialog or a log line.
 */
using SkiaSharp;

namespace Player.Tests;

public class LoadingScreenTests
{
    private const string Exit = """{"info":"exit"}""";

    private static readonly SKRectI TopLeftCorner = new(0, 0, 220, 200);
    private static readonly SKRectI DialogText = new(380, 220, 900, 350);

    /// <summary>
    /// The first message is sound JSON without a known lesson, the second breaks off. Both must end
    /// alike, and both carry secrets that must stay out of the log.
    /// </summary>
    [Theory]
    [InlineData("""{"versionName":"4","themeId":"777","accessToken":"hush-token","headerKey":"aHVzaA=="}""")]
    [InlineData("""{"accessToken":"hush-token","headerKey":"aHVzaA==", and no more JSON""")]
    public void A_launch_that_names_no_lesson_ends_in_a_dialog_whose_button_gives_the_result(string message)
    {
        using var desk = new Desk();
        var player = desk.Launch(message);

        desk.AwaitDialog();
        desk.Screen.Save("unknown-theme");
        Assert.True(desk.Shows(picture => picture.FindPatch(Palette.Cocoa, DialogText) is not null));
        desk.Answer(Palette.Coral);

        Assert.Equal(Exit, desk.AwaitResult());
        Assert.Contains("[Error] 网络异常032====", player.Log);
        Assert.Single(player.Log, line => line.Contains("sound device"));
        // The key is sought without its closing equals signs, so a copy with escaped or missing
        // padding is found too.
        Assert.DoesNotContain(player.Log, line => line.Contains("hush-token") || line.Contains("aHVzaA"));
    }

    [Fact]
    public void The_quit_question_pauses_and_cancel_goes_on()
    {
        using var desk = WaitingForTheBook();
        // No dialog may show yet, or the wait after the click would prove nothing.
        Assert.False(desk.Shows(Desk.ShowsDialog));

        desk.ClickButton(Palette.Orange, TopLeftCorner);
        desk.AwaitDialog();
        // A picture that stays the same for 0.4 seconds shows that the loading animation has
        // paused.
        desk.AwaitStandstill();
        desk.Screen.Save("quit-question");
        desk.Answer(Palette.Teal);
        desk.AwaitPicture(picture => !Desk.ShowsDialog(picture), "the dialog to go");
        // The book's answer is released only after the cancel, so the log line awaited next shows
        // that loading went on.
        desk.Course.Mend();

        desk.Player.AwaitLog("HideSplash");
    }

    [Fact]
    public void The_settings_reach_the_first_scene()
    {
        using var desk = new Desk();
        var settings = desk.Write("settings.json", """{ "Main": { "isSpecialTheme": "1" } }""");

        desk.Launch(desk.Course.BookLaunch().ToJsonString(), "--settings", settings).AwaitLog("main.isSpecialTheme 网络异常");
    }

    [Fact]
    public void A_window_that_was_hidden_is_painted_again()
    {
        using var desk = new Desk();
        desk.Launch("{}");
        desk.AwaitDialog();

        desk.Screen.HideWindow();
        // Makes sure that the dialog has really left the screen; otherwise the last wait could
        // pass on the old picture.
        Assert.False(desk.Shows(Desk.ShowsDialog));
        desk.Screen.ShowWindow();

        desk.AwaitPicture(Desk.ShowsDialog, "the dialog to be painted again");
    }

    [Theory]
    [InlineData("interrupt")]
    [InlineData("terminate")]
    [InlineData("close")]
    public void Ended_from_outside_it_gives_1_and_no_result(string how)
    {
        using var desk = WaitingForTheBook();

        if (how == "close") desk.Screen.CloseWindow();
        else desk.Player.Send(how == "interrupt" ? Signal.Interrupt : Signal.Terminate);

        // An end from outside gives 1 and prints nothing, unlike a finished lesson, which gives 0
        // and one line.
        Assert.Equal(1, desk.Player.AwaitEnd());
        Assert.Empty(desk.Player.Output);
    }

    /// <summary>
    /// The stall is set before the launch, and the desk is returned only once the query has
    /// arrived, so the player is surely waiting. The caller must dispose the desk.
    /// </summary>
    private static Desk WaitingForTheBook()
    {
        var desk = new Desk();
        desk.Course.Book = desk.Course.Book.WithPages(1);
        desk.Course.Fail(Endpoints.Book, Fault.Stall);
        desk.Launch(desk.Course.BookLaunch()).Await(() => desk.Course.RequestsTo(Endpoints.Book).Count > 0, "the book's query");
        return desk;
    }
}
