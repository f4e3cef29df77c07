/*
 * Drives the earlier reader as a child would, through `EarlierBook`, which downloads a sample
 * book, opens the reader's scene and offers taps, swipes and waits in simulated time. Tests that
 * need the overlay gone call `Opened`; `InManualMode` does so too and then switches automatic
 * turning off. From there they follow the sounds, the page index and the dialogs to see that the
 * book moves on, stops or ends as it should. The cases run from an undisturbed reading through
 * missing and damaged files to random input and screen sizes.
 */
using System.Text.Json.Nodes;
using Lessons.Books;

namespace Lessons.Tests;

public class EarlierReaderTests
{
    [Fact]
    public void Left_alone_the_book_is_read_to_its_end_and_the_shelf_opens()
    {
        using var book = new EarlierBook().Opened();
        List<string> heard = [];

        book.Lesson.RunUntil(() =>
        {
            // A sound is noted when it differs from the one before, so the many frames in which it
            // plays give one entry.
            if (book.Sound != "" && book.Sound != heard.LastOrDefault()) heard.Add(book.Sound);
            return book.Reader.gameOver;
        }, limit: 120);

        // The sentences on each of the six sample pages.
        int[] sentences = [3, 2, 2, 3, 2, 2];
        // Between sentences comes currPageAudioTurn and after a page's last one pageTrun. The 14
        // sentences thus give 28 sounds, and the final one is dropped because no page follows: 27
        // are expected.
        var expected = sentences.SelectMany((count, page) => Enumerable.Range(1, count).SelectMany(sentence =>
            (string[])[$"page{page + 1}-sentence{sentence}", sentence < count ? "currPageAudioTurn" : "pageTrun"]));
        Assert.Equal(expected.SkipLast(1), heard, (name, sound) => sound.EndsWith(name));
        book.Lesson.RunUntil(() => book.Lesson.SceneName == ShelfScene.Name, 8);
    }

    [Fact]
    public void A_book_of_ten_pages_can_be_walked_in_any_order()
    {
        using var book = new EarlierBook(pages: 10).InManualMode();
        // Only the first five of the ten pages have their skeletons at the start, so the walk
        // below also reaches pages that are loaded on the way.
        Assert.Equal([0, 1, 2, 3, 4], book.Reader.actions.Keys.Order());
        // There is no page before the first, so the arrow must neither move the index nor start a
        // turn.
        book.Lesson.Tap("PreBtn");
        Assert.Equal((0, false), (book.Reader.index, book.Reader.turnPage));

        // Targets are reached one page at a time, with reversals, returns to pages seen before and
        // runs over the whole book.
        foreach (var target in new[] { 2, 0, 4, 1, 7, 5, 9, 0, 9 })
        {
            while (book.Reader.index != target)
            {
                // The sign is 1 or -1, never 0, because the loop ends at the target.
                var page = book.Reader.index + Math.Sign(target - book.Reader.index);
                book.Turn(page > book.Reader.index ? "NextBtn" : "PreBtn");

                // Ten pages repeat the six of the sample, so index 7 gives 7 % 6 + 1 = 2 and
                // speaks page2-sentence1.
                book.Hear($"page{page % 6 + 1}-sentence1", limit: 1);
                Assert.Equal((page, page), (book.Reader.index, book.Reader.ControledBook.currentPaper));
                Assert.NotEmpty(book.Page.Figures);
                Assert.All(book.Page.Figures.Values, figure => Assert.True(figure.IsLive));
                // A revisited page must not pile up a second banner.
                Assert.Single(book.Page.Owner.AllBelow<PageBanner>());
            }
        }

        // However often a page was loaded, its sounds are held once.
        Assert.Equal(10, book.Reader.narratorAudiosAndTextOfPages.DistinctBy(entry => entry.audios).Count());
        // Past the last page the arrow opens the end panel instead of turning.
        book.Turn("NextBtn");
        Assert.True(book.Reader.pictureShowDexPanel.IsLive);
    }

    [Fact]
    public void A_turn_waits_for_the_page_before_it_and_keeps_the_switch_locked_to_its_own_end()
    {
        using var book = new EarlierBook(pages: 3).Opened();
        var (lesson, reader) = (book.Lesson, book.Reader);

        // Long frames end the curl while the page is still loading.
        lesson.Tap("NextBtn");
        // Two frames of 0.3 seconds get past the curl but leave the page no time to load.
        lesson.Step(2, secondsEach: 0.3f);
        Assert.False(reader.isPageFlipping);
        reader.Next(false);
        // The index is already 1 from the tap, and the call made while that page loads must not
        // raise it to 2.
        Assert.Equal(1, reader.index);

        // The first turn's arrow timer runs out during the second turn.
        lesson.RunUntil(() => reader.IsAtRestOn(1));
        lesson.Run(0.2f);
        reader.Next(false);
        // The switch has to stay locked until the second turn is over. Had the first turn's timer
        // released it, the page would not be at rest at this moment.
        lesson.RunUntil(() => reader.autoPlay.Interactable);
        Assert.True(reader.IsAtRestOn(2));

        // So does the second for which the switch locks itself.
        lesson.Tap("AutoPlay");
        // Leaves about 0.2 seconds of the switch's own lock, so that it runs out in the middle of
        // the turn that follows.
        lesson.Run(0.8f);
        reader.Previous(false);
        lesson.RunUntil(() => reader.autoPlay.Interactable);
        Assert.True(reader.IsAtRestOn(1));
    }

    [Fact]
    public void What_a_page_lacks_is_left_out_and_the_book_goes_on()
    {
        using var book = new EarlierBook(pages: 4, sample =>
        {
            var first = sample.Pages[0]!;
            // Without sounds for its hot spots, the first page's figures must still move when
            // tapped.
            first["hotAudioList"] = new JsonArray();
            first["dialogList"]![0]!["dialogRole"] = 9;
            // A verbatim string, so the text holds a backslash and an n. The subtitle turns them
            // into a line break and the space into a no-break space.
            first["dialogList"]![0]!["dialogContent"] = @"one\ntwo three";
            first["dialogList"]![1]!["dialogAudio"] = null;
            // The duckling's skeleton is named for a page's second hot spot.
            sample.Files["frog.zip"] = sample.Files["duckling.zip"];
            sample.Pages[2]!["hotResList"] = null;
            sample.Pages[2]!["dialogList"] = null;
        }).InManualMode();

        Assert.Equal("one\ntwo\u00A0three", book.Subtitle);
        // Role 9 has no picture, so the image is made transparent.
        Assert.Equal(0, book.Banner.Owner.Child("Left/Image").Require<Image>().Alpha);
        book.HearOut();
        book.Lesson.Tap(book.Figure(0).Owner);
        book.Lesson.Run(0.3f);
        Assert.NotNull(book.Figure(0).AnimationOn(0));

        book.Turn("NextBtn");
        // The swapped skeleton does not belong to the first hot spot, so that figure is left out
        // and the second keeps its key 1.
        Assert.Equal([1], book.Page.Figures.Keys);
        Assert.Contains(book.Lesson.Log, line => line.StartsWith("Hot spot 0 of page 1 is left out"));
        book.Turn("NextBtn");
        // A page without sentences or figures must neither fail nor turn by itself in manual mode.
        book.Lesson.Run(10);
        Assert.Equal(2, book.Reader.index);
        book.Swipe(Direction.Right);
        // Swiping back lands on the last sentence of the page before.
        book.Hear("page2-sentence2");

        book.Lesson.Run(1);
        book.Lesson.Tap("AutoPlay");
        // In automatic mode the empty page is passed over and the next one is read.
        book.Hear("page4-sentence1");
    }

    /// <summary>
    /// Each pattern spoils another kind of file: a sound, a page picture, a word picture and a
    /// skeleton.
    /// </summary>
    [Theory]
    [InlineData("*page2-sentence1.mp3", "网络数据异常026")]
    [InlineData("*page1.jpg", "文件不正确047")]
    [InlineData("*word-star.png", "网络数据异常027")]
    [InlineData("spine.picturebook", "网络异常038")]
    public void A_damaged_file_ends_in_its_error(string pattern, string error)
    {
        // The files are spoilt after the download has succeeded, so the reader is the first to
        // meet them.
        using var book = new EarlierBook(pages: 2, before: lesson =>
        {
            foreach (var file in Directory.GetFiles(lesson.DataFolder, pattern, SearchOption.AllDirectories))
                File.WriteAllText(file, "damaged");
        });

        Assert.Equal(error, book.Lesson.AwaitDialog());
        // The overlay stays up, so the child never sees a half-loaded book.
        Assert.True(book.Reader.loading.Active);
        book.Lesson.Tap("Confirm");
        Assert.Equal("false", book.Lesson.Result["isCompleted"]);
    }

    [Fact]
    public void Back_leaves_a_book_that_is_still_loading()
    {
        // `Opened` is left out on purpose, since the overlay's own button is under test.
        using var book = new EarlierBook();
        book.Lesson.Tap("Loading/Back");
        Assert.Equal("21", book.Lesson.Result["themeID"]);
    }

    [Fact]
    public void The_quit_question_holds_the_narration_and_the_swipes_until_it_is_cancelled()
    {
        using var book = new EarlierBook(pages: 2).Opened();
        book.Lesson.Tap("ReturnBtn");
        book.Lesson.AwaitDialog();
        book.Swipe(Direction.Left);
        book.Lesson.Run(10);
        // More than eleven seconds pass behind the question, enough for further sentences, yet the
        // index has not gone past the second one, which is heard after Cancel.
        Assert.Equal(1, book.Banner.curr_AudioIndex);

        book.Lesson.Tap("Cancel");
        book.Hear("page1-sentence2");
    }

    [Fact]
    public void A_book_that_was_left_does_not_finish_itself_while_the_host_takes_over()
    {
        using var book = new EarlierBook(pages: 1).Opened();
        book.Lesson.Tap("ReturnBtn");
        book.Lesson.AwaitDialog();
        book.Lesson.Tap("Confirm");

        // Left running, a book of one page would reach its end in this time and store AlreadyRead.
        book.Lesson.Run(30);

        Assert.False(book.Lesson.Stage.Preferences.Has("AlreadyRead"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_run_of_taps_drags_and_swipes_leaves_the_book_stuck(int seed)
    {
        using var book = new EarlierBook(pages: 10).Opened();
        var (lesson, reader) = (book.Lesson, book.Reader);

        // The left edge has the return button.
        var player = new RandomPlayer(lesson, seed) { Reach = (new(0.12f, 0), Vector2.One) };
        // The moves are built as functions, so `AnyButton` looks up the page that is open when a
        // move is played, not the first one.
        Action[] moves =
        [
            .. player.Taps("NextBtn", "PreBtn", "AutoPlay"),
            .. player.Swipes,
            .. player.StrayTouches,
            () => lesson.Tap(AnyButton(reader.ControledBook.Owner)),
            () => lesson.Tap(AnyButton(reader.pages[reader.index])),
            player.Idle(mostFrames: 12),
            player.Idle(mostFrames: 240),
            player.Stutter,
        ];

        player.Play(moves, count: 400, isOver: () => reader.gameOver);

        lesson.Run(2);
        // In manual mode the book would wait for a child forever, so automatic play is switched on
        // before the shelf is awaited.
        if (!reader.gameOver && reader.autoModel == AutoModel.Manual) lesson.Tap("AutoPlay");
        lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name, limit: 200);

        // A random point is part of the choice, so there is something to pick even when no button
        // is live. Buttons left of the reach, below x = 0.12 * 1280 = 153.6 on the default screen,
        // are excluded to spare the return button.
        Vector2 AnyButton(SceneObject within) => player.Any(
        [
            player.Anywhere(),
            .. within.AllBelow<Button>().Where(button => button.IsLive).Select(button => lesson.ScreenPoint(button.Owner))
                .Where(point => point.X > player.Reach.Min.X * lesson.Stage.Screen.Width),
        ]);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void The_book_and_its_end_panel_fit_the_screen(int width, int height, bool decorated)
    {
        using var book = new EarlierBook(pages: 2, screen: (width, height));
        var lesson = book.Lesson;
        lesson.Step(2);
        lesson.SaveFrame("earlier-loading");

        book.InManualMode().Hear("page1-sentence1");
        lesson.SaveFrame("earlier-banner");
        AssertOnScreen("Page0", "Text", "ReturnBtn", "AutoPlay", "PreBtn", "NextBtn");
        // The background's decorations show on the 4:3 screen and are off at 16:9.
        Assert.All(book.Reader.bg.Children, decoration => Assert.Equal(decorated, decoration.Active));
        lesson.RunUntil(() => book.ShowsSwipeHand);
        lesson.Run(0.6f);
        lesson.SaveFrame("earlier-hints");

        lesson.Tap("NextBtn");
        // Short enough to catch the page in mid-turn.
        lesson.Run(0.15f);
        lesson.SaveFrame("earlier-turn");
        lesson.Run(1);
        book.HearOut();
        lesson.Tap(book.Figure(0).Owner);
        lesson.Run(0.5f);
        lesson.SaveFrame("earlier-tapped");

        lesson.Tap("NextBtn");
        lesson.Run(2);
        lesson.SaveFrame("earlier-end");
        AssertOnScreen("Star1", "Star2", "Star3", "Buttons/Back", "Buttons/Collect");

        // The world's origin is the middle of the screen, so 1280 by 720 spans -640 to 640 and
        // -360 to 360. Testing two opposite corners covers an upright rectangle.
        void AssertOnScreen(params string[] names) => Assert.All(names.Select(lesson.Find), node =>
        {
            var screen = new Box(-lesson.Stage.Screen.Size / 2, lesson.Stage.Screen.Size);
            Assert.True(screen.Contains(node.ToWorld(node.Rect.Min)) && screen.Contains(node.ToWorld(node.Rect.Max)));
        });
    }
}
