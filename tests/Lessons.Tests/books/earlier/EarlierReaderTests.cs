using System.Text.Json.Nodes;
using Lessons.Books;

namespace Lessons.Tests.Books;

public class EarlierReaderTests
{
    [Fact]
    public void Left_alone_the_book_is_read_to_its_end_and_the_shelf_opens()
    {
        using var book = new EarlierBook().Opened();
        List<string> heard = [];

        book.Lesson.RunUntil(() =>
        {
            if (book.Sound != "" && book.Sound != heard.LastOrDefault()) heard.Add(book.Sound);
            return book.Reader.gameOver;
        }, limit: 120);

        int[] sentences = [3, 2, 2, 3, 2, 2];
        var expected = sentences.SelectMany((count, page) => Enumerable.Range(1, count).SelectMany(sentence =>
            (string[])[$"page{page + 1}-sentence{sentence}", sentence < count ? "currPageAudioTurn" : "pageTrun"]));
        Assert.Equal(expected.SkipLast(1), heard, (name, sound) => sound.EndsWith(name));
        book.Lesson.RunUntil(() => book.Lesson.SceneName == ShelfScene.Name, 8);
    }

    [Fact]
    public void Automatic_play_slides_between_sentences_keeps_taps_off_and_turns_as_the_last_one_ends()
    {
        using var book = new EarlierBook(pages: 2).Opened();
        book.Hear("page1-sentence1");
        Assert.Equal(("小星星，你怎么哭了？", 0), (book.Subtitle, book.MarkedDot));
        Assert.Equal(3 * book.Banner.progressParent.Children[0].Size.X + 20, book.Banner.progressParent.Size.X);
        book.Lesson.Tap(book.Figure(0).Owner);
        Assert.Null(book.Figure(0).AnimationOn(0));

        book.Lesson.RunUntil(() => book.Banner.Owner.AnchoredPosition.X < 0);
        Assert.Equal(0.5f, book.Hear("page1-sentence2"), 0.05f);
        Assert.True(book.Banner.Owner.AnchoredPosition.X > 0);
        Assert.Equal(1, book.MarkedDot);

        book.Hear("page1-sentence3");
        var length = book.Reader.audioSource.Clip!.Length;
        Assert.Equal(length, book.Lesson.RunUntil(() => book.Reader.index == 1), 0.05f);
    }

    [Fact]
    public void Swipes_step_through_the_sentences_and_across_pages()
    {
        using var book = new EarlierBook(pages: 2).InManualMode();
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
        Assert.True(book.Reader.audioSource.Position < 0.1f);
        book.Lesson.Run(10);
        Assert.Equal(1, book.MarkedDot);

        book.Turn("NextBtn");
        book.Hear("page2-sentence2");
        book.Turn("PreBtn");
        book.Hear("page1-sentence1");
        book.Lesson.Run(10);
        Assert.Equal(0, book.MarkedDot);

        book.Lesson.Tap("AutoPlay");
        book.Hear("page1-sentence2");
        Assert.False(book.Banner.Owner.Child("Left/Image/Head").Active);
    }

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
        Assert.Null(book.Figure(1).AnimationOn(0));
        Assert.False(hand.Active);
        var length = book.Reader.audioSource.Clip!.Length;
        Assert.Equal(length, book.Lesson.RunUntil(() => book.Figure(0).AnimationOn(0) is null), 0.05f);

        book.Turn("NextBtn");
        book.HearOut();
        book.Lesson.Tap(book.Figure(0).Owner);
        book.Lesson.Tap("Head");
        book.Lesson.Run(6);
        Assert.Equal([1], book.Hinted);
        Assert.Null(book.Page.Owner.Find("Hand"));
    }

    [Fact]
    public void A_transition_keeps_its_last_pose_whatever_its_place_among_the_figures()
    {
        using var book = new EarlierBook(pages: 1, sample => sample.Pages[0]!["hotResList"]![0]!["isTransition"] = true);
        book.InManualMode().HearOut();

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
        var (frog, duckling) = (book.Figure(0), book.Figure(1));

        // The next page has no second hot spot.
        book.Lesson.Tap(duckling.Owner);
        book.Lesson.Tap("NextBtn");
        book.Lesson.Tap(frog.Owner);

        Assert.Null(frog.AnimationOn(0));
        book.Hear("page3-sentence2");
        Assert.Contains("第1页,第1个过渡开关===False", book.Lesson.Log);
    }

    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("", 15)]
    [InlineData("soon", 15)]
    public void The_swipe_hand_comes_after_the_books_time_except_on_the_last_page(string bookTime, float seconds)
    {
        using var book = new EarlierBook(pages: 2, sample => sample.Description["bookTime"] = bookTime).InManualMode();
        book.HearOut();
        Assert.Equal(seconds, book.Lesson.RunUntil(() => book.ShowsSwipeHand), 0.2f);

        book.Lesson.Swipe(Direction.Left);
        book.Lesson.Run(30);
        Assert.Equal((1, false), (book.Reader.index, book.ShowsSwipeHand));
    }

    [Fact]
    public void A_book_of_ten_pages_can_be_walked_in_any_order()
    {
        using var book = new EarlierBook(pages: 10).InManualMode();
        Assert.Equal([0, 1, 2, 3, 4], book.Reader.actions.Keys.Order());
        book.Lesson.Tap("PreBtn");
        Assert.Equal((0, false), (book.Reader.index, book.Reader.turnPage));

        foreach (var target in new[] { 2, 0, 4, 1, 7, 5, 9, 0, 9 })
        {
            while (book.Reader.index != target)
            {
                var page = book.Reader.index + Math.Sign(target - book.Reader.index);
                book.Turn(page > book.Reader.index ? "NextBtn" : "PreBtn");

                book.Hear($"page{page % 6 + 1}-sentence1", limit: 1);
                Assert.Equal((page, page), (book.Reader.index, book.Reader.ControledBook.currentPaper));
                Assert.NotEmpty(book.Page.Figures);
                Assert.All(book.Page.Figures.Values, figure => Assert.True(figure.IsLive));
                Assert.Single(book.Page.Owner.AllBelow<PageBanner>());
            }
        }

        book.Turn("NextBtn");
        Assert.True(book.Reader.pictureShowDexPanel.IsLive);
    }

    [Fact]
    public void What_a_page_lacks_is_left_out_and_the_book_goes_on()
    {
        using var book = new EarlierBook(pages: 4, sample =>
        {
            var first = sample.Pages[0]!;
            first["hotAudioList"] = new JsonArray();
            first["dialogList"]![0]!["dialogRole"] = 9;
            first["dialogList"]![0]!["dialogContent"] = @"one\ntwo three";
            first["dialogList"]![1]!["dialogAudio"] = null;
            // The duckling's skeleton is named for a page's second hot spot.
            sample.Files["frog.zip"] = sample.Files["duckling.zip"];
            sample.Pages[2]!["hotResList"] = null;
            sample.Pages[2]!["dialogList"] = null;
        }).InManualMode();

        Assert.Equal("one\ntwo\u00A0three", book.Subtitle);
        Assert.Equal(0, book.Banner.Owner.Child("Left/Image").Require<Image>().Alpha);
        book.HearOut();
        book.Lesson.Tap(book.Figure(0).Owner);
        book.Lesson.Run(0.3f);
        Assert.NotNull(book.Figure(0).AnimationOn(0));

        book.Turn("NextBtn");
        Assert.Equal([1], book.Page.Figures.Keys);
        book.Turn("NextBtn");
        book.Lesson.Run(10);
        Assert.Equal(2, book.Reader.index);
        book.Swipe(Direction.Right);
        book.Hear("page2-sentence2");

        book.Lesson.Run(1);
        book.Lesson.Tap("AutoPlay");
        book.Hear("page4-sentence1");
    }

    [Theory]
    [InlineData("*page2-sentence1.mp3", "网络数据异常026")]
    [InlineData("*page1.jpg", "文件不正确047")]
    [InlineData("spine.picturebook", "网络异常038")]
    public void A_damaged_file_ends_in_its_error(string pattern, string error)
    {
        using var book = new EarlierBook(pages: 2, before: lesson =>
        {
            foreach (var file in Directory.GetFiles(lesson.DataFolder, pattern, SearchOption.AllDirectories))
                File.WriteAllText(file, "damaged");
        });

        Assert.Equal(error, book.Lesson.AwaitDialog());
        Assert.True(book.Reader.loading.Active);
        book.Lesson.Tap("Confirm");
        Assert.Equal("false", book.Lesson.Result["isCompleted"]);
    }

    [Fact]
    public void Back_leaves_a_book_that_is_still_loading()
    {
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
        Assert.Equal(1, book.Banner.curr_AudioIndex);

        book.Lesson.Tap("Cancel");
        book.Hear("page1-sentence2");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_run_of_taps_drags_and_swipes_leaves_the_book_stuck(int seed)
    {
        using var book = new EarlierBook(pages: 10).Opened();
        var (lesson, reader, random) = (book.Lesson, book.Reader, new Random(seed));
        Action[] moves =
        [
            () => lesson.Tap("NextBtn"),
            () => lesson.Tap("PreBtn"),
            () => lesson.Tap("AutoPlay"),
            () => lesson.Swipe(Direction.Left),
            () => lesson.Swipe(Direction.Right),
            () => lesson.Tap(Any<Button>(reader.ControledBook.Owner)),
            () => lesson.Tap(Any<Button>(reader.pages[reader.index])),
            () => lesson.Tap(Anywhere()),
            () => lesson.Drag(Anywhere(), Anywhere(), random.Next(1, 10)),
            () => lesson.Run(random.NextSingle() * 4),
            () => lesson.Step(secondsEach: 0.3f),
        ];

        for (var i = 0; i < 400 && !reader.gameOver; i++)
        {
            moves[random.Next(moves.Length)]();
            lesson.Step(random.Next(12));
        }

        lesson.Run(2);
        if (!reader.gameOver && reader.autoModel == AutoModel.Manual) lesson.Tap("AutoPlay");
        lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name, limit: 200);

        // The left edge has the return button.
        Vector2 Anywhere() => new Vector2(0.12f + 0.88f * random.NextSingle(), random.NextSingle()) * lesson.Stage.Screen.Size;

        Vector2 Any<T>(SceneObject within) where T : Component =>
            within.AllBelow<T>().Where(part => part.IsLive).Select(part => lesson.ScreenPoint(part.Owner))
                .Where(point => point.X > 0.12f * lesson.Stage.Screen.Width).Append(Anywhere()).MinBy(_ => random.Next());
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
        Assert.All(book.Reader.bg.Children, decoration => Assert.Equal(decorated, decoration.Active));
        lesson.RunUntil(() => book.ShowsSwipeHand);
        lesson.Run(0.6f);
        lesson.SaveFrame("earlier-hints");

        lesson.Tap("NextBtn");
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

        void AssertOnScreen(params string[] names) => Assert.All(names.Select(lesson.Find), node =>
        {
            var screen = new Box(-lesson.Stage.Screen.Size / 2, lesson.Stage.Screen.Size);
            Assert.True(screen.Contains(node.ToWorld(node.Rect.Min)) && screen.Contains(node.ToWorld(node.Rect.Max)));
        });
    }
}
