/*
 * Plays whole books in the reader on simulated time and checks narration, page turns, arrows,
 * loading window, damaged files and the result sent to the host. Reading.Open gives a lesson that
 * is ready to read, whereas Reading.Begin stops earlier, so that a test can act while the book
 * still loads. The tests then tap, swipe or wait with RunUntil, whose return value is the time
 * that passed. The index of the reader, the paper of the turning book and the narration playing
 * have to agree whenever a turn is over.
 */
using Lessons.Books;
using Newtonsoft.Json.Linq;

namespace Lessons.Tests;

public class ReaderTests
{
    [Fact]
    public void A_book_left_alone_reads_every_page_aloud_and_ends_as_completed()
    {
        // The description holds the wait as text, and a fraction has to survive the parsing.
        using var lesson = Reading.Open(3, book => book.Description["waitTime"] = "2.5");
        var reader = lesson.Reader;
        Assert.Equal(1, lesson.Host.SplashCalls);

        for (var page = 0; page < 3; page++)
        {
            lesson.AwaitPage(page);
            var length = lesson.Narration.Length;
            Assert.Equal(1, lesson.RunUntil(() => lesson.IsNarrating), 0.03);
            Assert.NotNull(reader.playAudio_ske!.AnimationOn(0));
            Assert.Equal(length, lesson.RunUntil(() => reader.playAudio_ske.AnimationOn(0) is null), 0.03);
            // One second and the wait of 2.5 follow the narration. On the last page the index
            // cannot grow, so there the result ends the loop.
            Assert.Equal(1 + 2.5, lesson.RunUntil(() => reader.index > page || lesson.Host.Results.Count > 0), 0.05);
        }

        // The book is already over, and this tap must not add a second result to the list.
        lesson.Tap("NextBtn");
        Assert.Equal(["""{"themeID":"21","coinCount":"","isAutoBack":"","isCompleted":"true"}"""], lesson.Host.Results);
    }

    /// <summary>
    /// Narration starts one second after the page is shown, so the first row taps before that start
    /// and the second row after it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(3, false)]
    public void The_speaker_reads_the_page_again_and_the_turn_waits_for_it(float after, bool blockerStays)
    {
        using var lesson = Reading.Open(2, book => book.Description["waitTime"] = "2");
        var length = lesson.Narration.Length;
        lesson.Run(after);

        lesson.Tap("PlayAudio");

        Assert.True(lesson.IsNarrating);
        Assert.InRange(lesson.Reader.audioSource.Position, 0, 0.05);
        // Counted from the tap, the turn comes after one full reading and the wait of 2. Whatever
        // had been scheduled before the tap must not turn the page earlier.
        Assert.Equal(length + 2, lesson.RunUntil(() => lesson.Reader.index == 1), 0.05);
        Assert.Equal(blockerStays, lesson.Reader.pages[0].Child("Raycast").Active);
    }

    [Fact]
    public void Quick_taps_on_an_arrow_turn_one_page_at_a_time_and_do_not_end_the_book_on_the_way()
    {
        using var lesson = Reading.Open(4);
        var reader = lesson.Reader;

        // The arrow is tapped on through each turn, yet each entry may move by one page only. The
        // last entry reaches the final page, where one tap too many would end the book.
        foreach (var (arrow, page) in new[] { ("NextBtn", 1), ("NextBtn", 2), ("PreBtn", 1), ("NextBtn", 2), ("NextBtn", 3) })
        {
            lesson.Tap(arrow);
            Assert.True(reader.isPageFlipping);
            while (reader.isPageFlipping) lesson.Tap(arrow);

            Assert.Equal((page, page), (reader.index, reader.ControledBook.currentPaper));
            // The arrow takes touches again shortly after the turn, not at the same moment, so the
            // next entry has to wait for it.
            lesson.RunUntil(() => lesson.Find(arrow).Require<Image>().TakesTouches, limit: 0.2f);
        }

        Assert.Empty(lesson.Host.Results);
        lesson.RunUntil(() => lesson.IsNarrating, limit: 1);
    }

    [Fact]
    public void An_arrow_cuts_the_narration_short_and_both_are_grey_while_the_page_turns()
    {
        using var lesson = Reading.Open(3);
        var reader = lesson.Reader;
        Assert.Equal((reader.preSp_Gray, reader.nextSp), Arrows());
        lesson.RunUntil(() => lesson.IsNarrating);

        lesson.Tap("NextBtn");
        // The turning sound takes over the audio source of the narration, which is what cuts the
        // reading short.
        Assert.Equal(reader.pageTrun, reader.audioSource.Clip);
        lesson.Tap("NextBtn");
        lesson.AwaitPage(1);
        // Page 1 has neighbours on both sides, so both arrows would be coloured if the turn were
        // fully over.
        Assert.Equal((reader.preSp_Gray, reader.nextSp_Gray), Arrows());
        lesson.RunUntil(() => lesson.IsNarrating, limit: 1.1f);
        Assert.Equal((1, (reader.preSp, reader.nextSp)), (reader.index, Arrows()));

        lesson.TurnTo(0);
        Assert.Equal((reader.preSp_Gray, reader.nextSp), Arrows());

        (Sprite?, Sprite?) Arrows() =>
            (lesson.Find("PreBtn").Require<Image>().Sprite, lesson.Find("NextBtn").Require<Image>().Sprite);
    }

    [Fact]
    public void Only_the_pages_around_the_current_one_are_held_and_each_picture_is_built_once()
    {
        // Each entry gives a page to turn to and the pages held afterwards. A step back also keeps
        // the page two ahead: from 8 to 7 leaves 6, 7, 8 and 9, whereas going forward from 5 to 6
        // leaves 5, 6 and 7. At both ends the window is cut to pages that exist.
        using var lesson = Reading.Open(10);
        (int Page, int[] Window)[] walk =
        [
            (0, [0, 1, 2]), (1, [0, 1, 2]), (2, [1, 2, 3]), (8, [7, 8, 9]), (9, [7, 8, 9]), (8, [7, 8, 9]),
            (7, [6, 7, 8, 9]), (6, [5, 6, 7, 8]), (5, [4, 5, 6, 7]), (6, [5, 6, 7]), (0, [0, 1, 2]),
        ];

        foreach (var (page, window) in walk)
        {
            lesson.TurnTo(page);
            Assert.Equal(window, lesson.Reader.everyPageSourceList.Select(source => source.page));
        }

        // Several pages were visited or loaded more than once, so a second background would show
        // up here.
        Assert.All(lesson.Reader.pages, page => Assert.Single(page.Children, child => child.Name.StartsWith("BG")));
        Assert.Equal([0], lesson.Reader.SourceOf(0)!.sprites.Keys);
    }

    /// <summary>
    /// Pages count from zero, so 2 is the last of three. Going back to the first page afterwards
    /// must not undo what was reached.
    /// </summary>
    [Theory]
    [InlineData(1, "False")]
    [InlineData(2, "True")]
    public void A_book_that_is_left_counts_as_read_once_its_last_page_was_seen(int furthest, string completed)
    {
        using var lesson = Reading.Open(3);
        lesson.TurnTo(furthest);
        lesson.TurnTo(0);

        lesson.Tap("ReturnBtn");
        lesson.AwaitDialog();
        lesson.Tap("Confirm");
        // A minute is enough for a late turn or ending to show itself behind the result already
        // sent.
        lesson.Run(60);

        Assert.Equal(completed, lesson.Result["isCompleted"]);
    }

    [Fact]
    public void Leaving_while_the_book_loads_sends_one_result_and_nothing_after_it()
    {
        using var lesson = Reading.Begin(3);

        lesson.Tap("Loading/Back");
        lesson.Tap("Loading/Back");
        lesson.Run(60);

        Assert.Equal("False", lesson.Result["isCompleted"]);
    }

    [Fact]
    public void A_book_of_one_page_is_read_aloud_whatever_is_swiped_and_ends_with_the_arrow()
    {
        using var lesson = Reading.Open(1);

        lesson.Swipe(Direction.Left);
        lesson.RunUntil(() => lesson.IsNarrating, limit: 1);
        // Unlike longer books, a single page does not end by itself, so half a minute passes
        // without a result.
        lesson.Run(30);
        Assert.Empty(lesson.Host.Results);

        lesson.Tap("NextBtn");
        Assert.Equal("true", lesson.Result["isCompleted"]);
        // The result says "true" although hasSeeLast is still false: finishing by the arrow does
        // not depend on that flag.
        Assert.False(lesson.Reader.hasSeeLast);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("no address")]
    [InlineData("damaged")]
    public void A_page_without_narration_is_shown_in_silence_and_turns_after_its_wait(string narration)
    {
        using var lesson = Reading.Open(2, book =>
        {
            var page = book.Pages[0]!;
            page["hotResList"] = null;
            if (narration == "none") page["narrationAudio"] = null;
            else if (narration == "no address") page["narrationAudio"]!["audioUrl"] = "";
            else book.Files["page1-narration.mp3"] = new byte[500];
        });

        lesson.Tap("PlayAudio");

        // The silence is measured for 1.8 seconds and the turn must follow within another 0.3, so
        // missing narration does not hold up the book.
        Assert.Equal(0, lesson.Loudness(1.8f));
        lesson.RunUntil(() => lesson.Reader.index == 1, limit: 0.3f);
    }

    [Fact]
    public void A_book_without_a_time_to_wait_is_read_aloud_and_turned_by_hand()
    {
        // "soon" cannot be read as a number. The narration still plays, but no automatic turn
        // follows it.
        using var lesson = Reading.Open(2, book => book.Description["waitTime"] = "soon");

        lesson.RunUntil(() => lesson.IsNarrating, limit: 1.1f);
        lesson.Run(30);

        Assert.Equal(0, lesson.Reader.index);
        lesson.TurnTo(1);
    }

    [Theory]
    [InlineData("page2.jpg", "网络数据异常028")]
    [InlineData("card-butterfly.jpg", "网络数据异常027")]
    public void A_damaged_picture_ends_in_its_dialog_and_the_book_does_not_finish_behind_it(string file, string error)
    {
        // A third page keeps the damaged picture off the last page, since turning onto that alone counts the book as read.
        using var lesson = Reading.Begin(3, book => book.Files[file] = new byte[500]);

        Assert.Equal(error, lesson.AwaitDialog());
        // The dialog is left open for a minute, in which the pages behind it must not run on to
        // the end.
        lesson.Run(60);
        lesson.Tap("Confirm");

        Assert.Equal("False", lesson.Result["isCompleted"]);
    }

    /// <summary>
    /// "blank" keeps the length and zeroes the content, "empty" has no bytes, and "longer" adds one
    /// byte. Each kind has its own error.
    /// </summary>
    [Theory]
    [InlineData("blank", "网络数据异常028")]
    [InlineData("empty", "文件损坏044")]
    [InlineData("longer", "文件不正确047")]
    public void A_damaged_next_picture_lets_its_page_before_be_read_to_the_end_and_shows_its_dialog_with_the_turn(
        string damage, string error)
    {
        using var lesson = Reading.Begin(2);
        var file = FileAddress.ToPath(lesson.Main.testDetails!.resData!.pageList![1].backImg!.localPath);
        var picture = File.ReadAllBytes(file);
        // The file is damaged after Begin has returned but before page 0 is awaited, so the change
        // meets the reader when it loads the next page.
        File.WriteAllBytes(file, damage switch { "blank" => new byte[picture.Length], "empty" => [], _ => [.. picture, 0] });
        lesson.AwaitPage(0);
        var length = lesson.Narration.Length;

        // The second condition stops the wait if a dialog opens too early, which would then fail
        // the timing.
        Assert.Equal(1, lesson.RunUntil(() => lesson.IsNarrating || lesson.OpenBoard is not null), 0.03);
        Assert.Equal(length, lesson.RunUntil(() => !lesson.IsNarrating), 0.03);
        lesson.RunUntil(() => lesson.Reader.index == 1 || lesson.OpenBoard is not null);
        // At the moment of the turn no dialog is showing yet and the damaged file still exists. It
        // is gone once the dialog has come up.
        Assert.Equal((1, null, true), (lesson.Reader.index, lesson.DialogText, File.Exists(file)));

        Assert.Equal(error, lesson.AwaitDialog());
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_hot_spot_whose_bundle_is_lost_costs_the_book_its_folders()
    {
        using var lesson = Reading.Open(1);
        var (reader, folders) = (lesson.Reader, BookFolders.Of(lesson.Main));
        // The other hot spot is loaded first, while the folders are intact, to show that loading
        // works before one bundle is removed.
        var load = reader.Start(reader.GetSkeletonDataAsset(0, 1));
        lesson.RunUntil(() => load.IsDone);
        Assert.Equal([1], reader.everyTransitionsInPage.Keys);

        Directory.Delete(folders.UnpackedFor(0, 0), recursive: true);
        reader.Start(reader.GetSkeletonDataAsset(0, 0));

        Assert.Equal("网络异常038", lesson.AwaitDialog());
        Assert.False(Directory.Exists(folders.Downloads) || Directory.Exists(folders.Unpacked));
    }

    [Fact]
    public void A_book_that_is_opened_twice_is_marked_as_read_once()
    {
        using var data = new TemporaryFolder();
        // The first lesson is disposed at once, so the second has to find the mark in the shared
        // data folder.
        Reading.Open(1, setup: new() { DataFolder = data.Path }).Dispose();

        using var lesson = Reading.Open(1, setup: new() { DataFolder = data.Path });

        var mark = Assert.Single(JArray.Parse(lesson.Stage.Preferences.GetString("BookDexHaveRead")));
        Assert.Equal($"4_21_{lesson.Main.webID}_{lesson.Main.nickName}_1001_BookDexHaveRead", (string?)mark);
    }

    [Fact]
    public void A_finger_hint_is_shown_with_its_page_under_the_number_in_its_name()
    {
        using var lesson = Reading.Open(2);
        var (reader, page) = (lesson.Reader, lesson.Reader.pageControls[1]);
        var hint = Scenery.Figure("Finger_c_action_animation2_SkeletonData", reader.tipSke).Hidden();
        page.Owner.Containing(hint, Scenery.Figure("Finger_", reader.tipSke).Hidden());

        lesson.TurnTo(1);
        // Two hidden figures were added, but only the one with a number in its name is registered,
        // so Single holds.
        Assert.NotNull(Assert.Single(page.fingers).Value.AnimationOn(0));
        Assert.True(hint.Active);

        page.PlayHotSke(1, reader.pageTrun, hint.Require<SkeletonFigure>());
        Assert.False(hint.Active);
    }

    /// <summary>
    /// The seed fixes the random moves, so a failing row can be played again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 5, 1)]
    [InlineData(4, 8, 1)]
    [InlineData(5, 8, 12)]
    public void No_order_of_taps_and_swipes_leaves_a_page_silent_or_sends_two_results(int seed, int pages, int slowness)
    {
        using var lesson = Reading.Open(pages);
        var (reader, player) = (lesson.Reader, new RandomPlayer(lesson, seed));

        // A turn that is over in a frame or two is shorter than the load that follows it.
        reader.PageFlipTime /= slowness;
        Action[] moves =
        [
            .. player.Swipes,
            .. player.Taps("PreBtn", "PlayAudio"),
            () => lesson.Tap(reader.index == pages - 1 ? "PreBtn" : "NextBtn"),
            player.Idle(mostFrames: 40),
        ];

        for (var round = 0; round < 60; round++)
        {
            player.Play(moves, count: player.Number(1, 11));
            if (round % 10 == 0) OpenAndCancelTheExitDialog();

            // Whatever was tapped, the reader must accept turns and be narrating again within 1.5
            // seconds.
            lesson.RunUntil(() => reader.TakesTurns && lesson.IsNarrating, limit: 1.5f);
            Assert.Equal(reader.index, reader.ControledBook.currentPaper);
            // The narrations repeat after six pages: index 7 gives 7 % 6 + 1 = 2, which is
            // page2-narration.
            Assert.EndsWith($"page{reader.index % 6 + 1}-narration", lesson.Narration.Name);
            lesson.Tap("PlayAudio");
        }

        // A single page never ends by itself, so in that row the NextBtn below brings the result.
        // In the other rows the book is already over, and the moves after it must change nothing.
        if (pages > 1) lesson.RunUntil(() => lesson.Host.Results.Count > 0, limit: 200);
        foreach (var move in moves) move();
        lesson.Tap("NextBtn");
        Assert.Equal("true", lesson.Result["isCompleted"]);

        void OpenAndCancelTheExitDialog()
        {
            var page = reader.index;
            lesson.Tap("ReturnBtn");
            // The swipe falls while the exit dialog is opening and must not turn the page, which
            // the comparison at the end checks.
            lesson.Swipe(Direction.Left);
            lesson.AwaitDialog();
            lesson.Tap("Cancel");
            lesson.RunUntil(() => lesson.DialogText is null);
            Assert.Equal(page, reader.index);
        }
    }
}
