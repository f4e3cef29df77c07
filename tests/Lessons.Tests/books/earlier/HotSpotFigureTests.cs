/*
 * Checks the figures that lie on a page's hot spots: when they are hinted at, what a tap starts
 * and how it ends. The tests use manual mode and call `HearOut` before tapping, because figures
 * take no taps while the page is narrated. Two signs are read throughout: `Hinted` for the finger
 * hints, and the animation on track 0, which is null once a figure is at rest.
 */
using Lessons.Books;

namespace Lessons.Tests;

public class HotSpotFigureTests
{
    [Fact]
    public void After_the_narration_untapped_figures_are_hinted_at_and_a_tapped_one_moves_while_it_sounds()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
        book.HearOut();
        var hand = book.Page.Owner.Child("Hand");
        Assert.Equal([0, 1], book.Hinted);
        Assert.True(hand.Active);

        book.Lesson.Tap(book.Figure(1).Owner);
        Assert.EndsWith("ladybird", book.Sound);
        book.Lesson.Tap(book.Figure(0).Owner);
        Assert.EndsWith("butterfly", book.Sound);
        // A second tap stops the figure tapped before it, so one figure moves at a time.
        Assert.Null(book.Figure(1).AnimationOn(0));
        Assert.False(hand.Active);
        var length = book.Reader.audioSource.Clip!.Length;
        // The figure moves for as long as its sound lasts, not for the length of its own
        // animation.
        Assert.Equal(length, book.Lesson.RunUntil(() => book.Figure(0).AnimationOn(0) is null), 0.05f);

        book.Turn("NextBtn");
        book.HearOut();
        book.Lesson.Tap(book.Figure(0).Owner);
        book.Lesson.Tap("Head");
        book.Lesson.Run(6);
        // The tapped figure gets no hint again, even after the replay through Head has narrated
        // anew.
        Assert.Equal([1], book.Hinted);
        // The hand appears on the first page but not on the second.
        Assert.Null(book.Page.Owner.Find("Hand"));
    }

    [Fact]
    public void A_transition_keeps_its_last_pose_whatever_its_place_among_the_figures()
    {
        using var book = new EarlierBook(pages: 1, sample => sample.Pages[0]!["hotResList"]![0]!["isTransition"] = true);
        book.InManualMode().HearOut();

        // The plain figure is tapped first and the transition second, though the transition is hot
        // spot 0. Eight seconds let each finish: the plain one clears its track, the transition
        // keeps it.
        foreach (var (hotSpot, keepsPose) in new[] { (1, false), (0, true) })
        {
            book.Lesson.Tap(book.Figure(hotSpot).Owner);
            book.Lesson.Run(8);
            Assert.Equal(keepsPose, book.Figure(hotSpot).AnimationOn(0) is not null);
        }
    }

    [Fact]
    public void A_page_that_is_turned_away_settles_its_tapped_figure_and_takes_no_more_taps()
    {
        using var book = new EarlierBook(pages: 3).InManualMode();
        book.Lesson.Run(1);
        book.Turn("NextBtn");
        book.HearOut();
        // Held here because `book.Figure` looks at the current page, which the turn below changes.
        var (frog, duckling) = (book.Figure(0), book.Figure(1));

        // The next page has no second hot spot.
        book.Lesson.Tap(duckling.Owner);
        book.Lesson.Tap("NextBtn");
        book.Lesson.Tap(frog.Owner);
        book.Lesson.Tap(book.Reader.pageList[1].Owner.Child("Left/Image/Head"));

        // The frog was tapped after the turn had begun, so it must not have moved.
        Assert.Null(frog.AnimationOn(0));
        Assert.Empty(LevelProgress.Instance.picture_AutoPlayStatusEach);
        book.Hear("page3-sentence2");
        // The duckling, figure 1 of page index 1, is settled although the page now open has no
        // figure under that number.
        Assert.Contains("第1页,第1个过渡开关===False", book.Lesson.Log);
    }

    [Fact]
    public void A_figure_with_several_animations_gets_no_hint_and_takes_no_tap()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
        var frog = book.Reader.actions[1][0]!;
        // Swapped while the first page is still open, so the second page builds its figure from
        // the doubled list.
        book.Reader.actions[1][0] =
            new SkeletonData { Name = frog.Name, Bounds = frog.Bounds, Animations = [.. frog.Animations, .. frog.Animations] };
        book.Lesson.Run(1);
        book.Turn("NextBtn");
        book.HearOut();

        book.Lesson.Tap(book.Figure(0).Owner);

        Assert.Equal("", book.Sound);
        Assert.Equal([1], book.Hinted);
    }

    [Fact]
    public void A_hand_that_was_hidden_in_mid_blink_comes_back_whole()
    {
        using var book = new EarlierBook(pages: 1).InManualMode();
        book.HearOut();
        var hand = book.Page.Owner.Child("Hand").Require<Image>();
        book.Lesson.RunUntil(() => hand.Alpha < 0.1f);

        // Hides the hand while it is nearly transparent. It must be opaque again afterwards, or it
        // would return faint.
        book.Banner.HandTwinkle(0);
        book.Lesson.Run(0.5f);

        Assert.Equal(1, hand.Alpha);
    }
}
