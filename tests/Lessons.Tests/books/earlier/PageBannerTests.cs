/*
 * Follows the banner that shows and speaks a page's sentences: its slides, its dots, the replay
 * button Head and the hand that invites a swipe. In automatic play the narration moves itself
 * along and turns the page; in manual mode swipes and Head take part, and after a replay the page
 * waits for the child. The tests read progress from `Sound` and `MarkedDot`, where dot 0 belongs
 * to sentence 1. Many expectations are durations, measured by the seconds that `RunUntil` or
 * `Hear` returns.
 */
using Lessons.Books;

namespace Lessons.Tests;

public class PageBannerTests
{
    [Fact]
    public void Automatic_play_slides_between_sentences_keeps_taps_off_and_turns_as_the_last_one_ends()
    {
        using var book = new EarlierBook(pages: 2).Opened();
        book.Hear("page1-sentence1");
        Assert.Equal(("小星星，你怎么哭了？", 0), (book.Subtitle, book.MarkedDot));
        Assert.Equal(3 * book.Banner.progressParent.Children[0].Size.X + 20, book.Banner.progressParent.Size.X);
        book.Lesson.Tap(book.Figure(0).Owner);
        // During automatic play a tap on a figure has no effect.
        Assert.Null(book.Figure(0).AnimationOn(0));

        book.Lesson.RunUntil(() => book.Banner.Owner.AnchoredPosition.X < 0);
        // The banner leaves to the left, with x below 0, and comes in from the right, with x above
        // 0. The next sentence starts half a second after the slide begins, while the banner is
        // still on its way in.
        Assert.Equal(0.5f, book.Hear("page1-sentence2"), 0.05f);
        Assert.True(book.Banner.Owner.AnchoredPosition.X > 0);
        Assert.Equal(1, book.MarkedDot);

        book.Hear("page1-sentence3");
        var length = book.Reader.audioSource.Clip!.Length;
        // The page turns when the sound ends, without a pause.
        Assert.Equal(length, book.Lesson.RunUntil(() => book.Reader.index == 1), 0.05f);
    }

    [Fact]
    public void Swipes_step_through_the_sentences_and_across_pages()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
        // A replay stops the narration from moving on, so the swipes alone decide which sentence
        // comes next.
        book.Lesson.Tap("Head");

        (Direction, string)[] steps =
        [
            (Direction.Right, "page1-sentence1"), (Direction.Left, "page1-sentence2"), (Direction.Left, "page1-sentence3"),
            (Direction.Left, "page2-sentence1"), (Direction.Right, "page1-sentence3"), (Direction.Right, "page1-sentence2"),
        ];
        foreach (var (direction, sentence) in steps)
        {
            book.Swipe(direction);
            book.Hear(sentence, limit: 2.5f);
            // The last digit gives the dot: for page1-sentence3, '3' - '1' = 2.
            Assert.Equal(sentence[^1] - '1', book.MarkedDot);
        }
    }

    [Fact]
    public void Replay_repeats_the_sentence_at_once_and_the_page_then_waits_for_the_child_on_every_visit()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
        book.Hear("page1-sentence2");
        book.Lesson.Run(1);

        book.Lesson.Tap("Head");
        book.Hear("page1-sentence2", limit: 0.1f);
        // The sound starts from its beginning rather than playing on.
        Assert.True(book.Reader.audioSource.Position < 0.1f);
        book.Lesson.Run(10);
        Assert.Equal(1, book.MarkedDot);

        book.Turn("NextBtn");
        book.Hear("page2-sentence2");
        book.Turn("PreBtn");
        book.Hear("page1-sentence1");
        book.Lesson.Run(10);
        // The wait set by the replay outlasts the visit: the page starts over at sentence 1 and
        // stays there until automatic play is switched on.
        Assert.Equal(0, book.MarkedDot);

        book.Lesson.Tap("AutoPlay");
        book.Hear("page1-sentence2");
        Assert.False(book.Banner.Owner.Child("Left/Image/Head").Active);
    }

    /// <summary>
    /// A time that is empty or not a number falls back to 15 seconds.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("", 15)]
    [InlineData("soon", 15)]
    public void The_swipe_hand_comes_after_the_books_time_except_on_the_last_page(string bookTime, float seconds)
    {
        using var book = new EarlierBook(pages: 2, sample => sample.Description["bookTime"] = bookTime).InManualMode();
        book.HearOut();
        Assert.Equal(seconds, book.Lesson.RunUntil(() => book.ShowsSwipeHand), 0.2f);

        // The last sentence has been spoken, so this swipe turns to the last page, where no amount
        // of waiting brings the hand.
        book.Lesson.Swipe(Direction.Left);
        book.Lesson.Run(30);
        Assert.Equal((1, false), (book.Reader.index, book.ShowsSwipeHand));
    }

    [Fact]
    public void A_change_of_mode_while_the_page_opens_starts_one_narration()
    {
        using var book = new EarlierBook(pages: 1).InManualMode();
        // A limit of 0 demands that the sentence is already sounding.
        book.Hear("page1-sentence1", limit: 0);
        var length = book.Reader.audioSource.Clip!.Length;

        // A second narration would start the sentence again and stretch it beyond the clip's
        // length.
        Assert.Equal(length, book.Lesson.RunUntil(() => !book.Sound.EndsWith("page1-sentence1")), 0.1f);
    }

    [Fact]
    public void A_step_that_the_narration_overtakes_stays_on_the_last_sentence()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
        book.Hear("page1-sentence2");
        book.Hear("currPageAudioTurn");

        // The swipe falls into the slide to sentence 3, which the narration has already begun.
        // Counted as a further step it would turn the page, so index 0 and dot 2 show that it was
        // not.
        book.Lesson.Swipe(Direction.Left);
        book.Hear("page1-sentence3");
        book.HearOut();

        Assert.Equal((0, 2), (book.Reader.index, book.MarkedDot));
    }

    [Fact]
    public void A_book_of_one_page_without_a_font_size_has_subtitles_and_no_swipe_hand()
    {
        using var book = new EarlierBook(pages: 1, sample => sample.Description["fontSize"] = 0).InManualMode();
        book.HearOut();
        book.Lesson.Run(20);

        // A size of 0 in the book is replaced by 56.
        Assert.Equal(56, book.Banner.Owner.Child("Text").Require<Text>().FontSize);
        Assert.False(book.ShowsSwipeHand);
    }

    [Fact]
    public void The_banner_slides_back_only_from_a_later_sentence_and_its_replay_lock_lasts_a_second()
    {
        using var book = new EarlierBook(pages: 1).InManualMode();
        var (lesson, banner) = (book.Lesson, book.Banner);
        // Going back from sentence 1 leaves the banner in the middle, while from sentence 2 it is
        // to the right of it after 0.3 seconds.
        foreach (var (sentence, side) in new[] { ("page1-sentence1", 0), ("page1-sentence2", 1) })
        {
            book.Hear(sentence);
            lesson.Run(0.6f);
            banner.MoveTween(next: false, replay: false);
            lesson.Run(0.3f);
            Assert.Equal(side, Math.Sign(banner.Owner.AnchoredPosition.X));
        }

        lesson.Run(1);
        // Starts the lock directly. The first tap on Head falls within it, so `autoPlayStatus`
        // stays true; a second later the same tap works and sets it to false.
        banner.Start(banner.TempCloseRaycast());
        foreach (var narrates in new[] { true, false })
        {
            lesson.Tap("Head");
            Assert.Equal(narrates, book.Reader.autoPlayStatus);
            lesson.Run(1);
        }
    }
}
