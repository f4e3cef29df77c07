/*
 * Checks how the sheets of a book are stacked, turned, dragged and shaded. Each test opens a book
 * through OpenBook, sets its current paper or starts a turn, then lets frames pass with Run or
 * RunUntil before it looks at the result. The current paper counts the sheets that lie on the
 * left, so it runs from 0 to the number of sheets, and the sheet at that index tops the right
 * stack.
 */
using Lessons.Books;

namespace Lessons.Tests;

public class BookProTests
{
    [Theory]
    [InlineData(false, new[] { "Page3", "Page4" })]
    [InlineData(true, new[] { "Page1", "Page3", "Page6", "Page4" })]
    public void The_stacks_show_their_sheets_with_the_top_ones_last(bool transparent, string[] shown)
    {
        using var lesson = OpenBook(4, out var book);
        book.hasTransparentPages = transparent;

        // Two of the four sheets now lie on the left, so Page3 and Page4 face the reader. With
        // transparent pages Page1 and Page6 show through as well, and each comes before the page
        // that covers it.
        book.CurrentPaper = 2;

        Assert.Equal(shown, book.BookPanel.Children.Where(face => face.Get<CanvasGroup>()?.Alpha > 0).Select(face => face.Name));
        Assert.Equal([0, 1, 2, 3], book.papers.Select(paper => paper.Front.Require<NewPageControl>().index));
        Assert.False(book.papers[0].Front.Child("BG0").Active);
        Assert.True(book.papers[0].Front.Child("Raycast").Active);

        // A number past the end is held to the sheet count, here 4, which means that the whole
        // book is turned.
        book.CurrentPaper = 10;
        Assert.Equal(4, book.currentPaper);
        book.Init();
        Assert.True(book.papers[0].Front.Child("BG0").Active);
    }

    [Theory]
    [InlineData(FlipMode.RightToLeft, 2)]
    [InlineData(FlipMode.LeftToRight, 0)]
    public void A_turn_keeps_to_its_arch_wherever_the_pointer_is(FlipMode mode, int endsOn)
    {
        using var lesson = OpenBook(3, out var book);
        book.CurrentPaper = 1;
        var (flips, done) = (0, false);
        book.OnFlip += () => flips++;
        // Holds the pointer away from the path of the turn, so that a turn which followed the
        // pointer would fail the arch check below.
        lesson.Press(new Vector2(900, 600));
        List<Vector2> path = [];

        PageFlipper.FlipPage(book, 0.5f, mode, () => done = true);
        // The condition doubles as a recorder: it notes a point at each check until the callback
        // has set done.
        var seconds = lesson.RunUntil(() =>
        {
            path.Add(book.f);
            return done;
        });

        Assert.Equal(0.483, seconds, 0.02);
        Assert.Equal((endsOn, 1), (book.currentPaper, flips));
        // The factor endsOn - 1 is 1 or -1 and picks the starting side: about 2966 for a turn to
        // the left, -2966 for one to the right.
        Assert.Equal(0.99 * 2996 * (endsOn - 1), path[0].X, 0.01);
        Assert.All(path, point => Assert.Equal(-642 * Math.Pow(point.X / 2996, 2), point.Y, 0.01));
        Assert.Equal(book.RightPageTransform.WorldPosition.X, book.papers[endsOn].Front.ToWorld(Vector2.Zero).X, 0.01);
    }

    /// <summary>
    /// A sheet let go on the side it came from goes back and leaves the paper at 1; past the
    /// binding, at x = 0, it completes the turn to 2 or 0.
    /// </summary>
    [Theory]
    [InlineData(FlipMode.RightToLeft, 300, 1)]
    [InlineData(FlipMode.RightToLeft, -300, 2)]
    [InlineData(FlipMode.LeftToRight, -300, 1)]
    [InlineData(FlipMode.LeftToRight, 300, 0)]
    public void A_dragged_sheet_follows_the_pointer_and_settles_on_the_nearer_side(FlipMode mode, float x, int endsOn)
    {
        using var lesson = OpenBook(3, out var book);
        book.CurrentPaper = 1;
        lesson.Press(new Vector2(mode == FlipMode.RightToLeft ? 1000 : -1000, 200));

        if (mode == FlipMode.RightToLeft) book.OnMouseDragRightPage();
        else book.OnMouseDragLeftPage();
        lesson.MoveTo(new Vector2(x, 300));
        lesson.Run(1);
        Assert.InRange(Vector2.Distance(new(x, 300), book.BookPanel.ToWorld(book.c)), 0, 1);

        book.OnMouseRelease();
        Assert.Equal(0.3, lesson.RunUntil(() => !book.tweening), 0.02);
        Assert.Equal(endsOn, book.currentPaper);
        Assert.Empty(book.ClippingPlane.Owner.Children);
    }

    [Fact]
    public void Outside_a_picture_book_the_stacks_lie_half_a_screen_from_the_binding_however_often_they_are_laid()
    {
        using var lesson = OpenBook(3, out var book);
        book.isPictureBook = false;

        // Each round lets 0.6 seconds pass for a turn of 0.5, so the stacks are laid anew before
        // the check. A second round shows that the offset of 640 does not add up.
        foreach (var paper in (int[])[1, 2])
        {
            PageFlipper.FlipPage(book, 0.5f, FlipMode.RightToLeft, null);
            lesson.Run(0.6f);

            Assert.Equal(new Vector2(-640, 0), book.papers[paper - 1].Back.AnchoredPosition);
            Assert.Equal(new Vector2(640, 0), book.papers[paper].Front.AnchoredPosition);
            Assert.Equal(2, book.RightPageShadow.Owner.Scale.Y, 0.001);
        }
    }

    [Fact]
    public void A_book_on_a_timer_turns_every_six_seconds_until_no_sheet_is_left()
    {
        using var lesson = OpenBook(3, out var book);
        var timer = book.Owner.Add<AutoFlip>();

        // The short limit proves that the first turn comes at once; the six seconds are counted
        // from there to the second.
        lesson.RunUntil(() => book.currentPaper == 1, limit: 0.1f);
        Assert.Equal(6, lesson.RunUntil(() => book.currentPaper == 2), 0.05);
        lesson.RunUntil(() => !timer.Enabled);

        Assert.Equal(3, book.currentPaper);
    }

    [Theory]
    [InlineData(FlipMode.RightToLeft)]
    [InlineData(FlipMode.LeftToRight)]
    public void A_turn_either_way_shades_its_crease_with_one_shadow(FlipMode mode)
    {
        using var lesson = OpenBook(3, out var book);
        book.CurrentPaper = 1;
        var done = false;
        List<(bool, bool)> shown = [];

        PageFlipper.FlipPage(book, 0.5f, mode, () => done = true);
        lesson.RunUntil(() =>
        {
            shown.Add((book.Shadow.Owner.Active, book.ShadowLTR.Owner.Active));
            return done;
        });

        // Leaves out the last sample, taken once the turn was done, when the shadow is already
        // off.
        Assert.All(shown[..^1], frame => Assert.Equal((true, false), frame));
        Assert.Equal((false, false), (book.Shadow.Owner.Active, book.ShadowLTR.Owner.Active));
    }

    // Without a time to wait and without swipes, the reader leaves the book to the test.
    private static Lesson OpenBook(int pages, out BookPro book)
    {
        var lesson = Reading.Open(pages, book => book.Description["waitTime"] = "");
        lesson.Reader.showIsOpen = true;
        book = lesson.Reader.ControledBook;
        return lesson;
    }
}
