/*
 * Steers a three-page book in the running player by clicks and drags at fixed screen points, up to
 * the printed result. Each page turn must show in both log and picture before the next action.
 */
namespace Player.Tests;

public class BookControlTests
{
    /// <summary>
    /// The arrows mirror each other about x = 640, as 56 + 1224 = 1280; a changed layout needs new
    /// points.
    /// </summary>
    private static readonly Vector2 PreviousArrow = new(56, 360);
    private static readonly Vector2 NextArrow = new(1224, 360);
    private static readonly Vector2 Speaker = new(1224, 44);
    private static readonly Vector2 ReturnButton = new(56, 44);
    private static readonly Vector2 LeftOfThePage = new(400, 400);
    private static readonly Vector2 RightOfThePage = new(900, 400);

    [Fact]
    public void Arrows_swipes_the_speaker_and_the_exit_dialog_answer_the_real_pointer()
    {
        using var desk = new Desk();
        desk.Course.Book = desk.Course.Book.WithPages(3);
        desk.Course.Book.Description["waitTime"] = "600";
        var (player, screen) = (desk.Launch(desk.Course.BookLaunch()), desk.Screen);
        var narrations = 0;

        AwaitReading(1);
        screen.Save("book");
        screen.Click(NextArrow);
        AwaitReading(2);
        screen.Drag(RightOfThePage, LeftOfThePage);
        AwaitReading(3);
        screen.Click(PreviousArrow);
        AwaitReading(2);
        screen.Drag(LeftOfThePage, RightOfThePage);
        AwaitReading(1);

        screen.Click(Speaker);
        player.AwaitLog("点击喇叭播放");

        screen.Click(ReturnButton);
        desk.AwaitDialog();
        screen.Save("book-exit");
        // Leaf keeps the book open on its page; Coral, below, ends it.
        desk.Answer(Palette.Leaf);
        desk.AwaitPage(1);
        screen.Click(ReturnButton);
        desk.AwaitDialog();
        desk.Answer(Palette.Coral);

        Assert.Equal("""{"themeID":"21","coinCount":"","isAutoBack":"","isCompleted":"True"}""", desk.AwaitResult());

        // Waits for one more narration each time, so a line from an earlier page cannot count. The
        // last return to page 1 needs the fifth.
        void AwaitReading(int page)
        {
            player.AwaitLog("旁白音频自动播放", ++narrations);
            desk.AwaitPage(page);
        }
    }
}
