using Lessons.Books;
using static Lessons.Tests.BookScreens;

namespace Lessons.Tests;

public class ShelfTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_shelf_waits_for_its_wall_opens_its_collection_and_can_be_left(int width, int height)
    {
        using var lesson = LaunchShortBook(new() { Screen = (width, height) }).OnFirstPage();
        // The wall picture is taken out of the shared resources before the shelf loads, which
        // holds the scene on its loading screen. The right side of the swap is read first, so wall
        // keeps the picture for later.
        var shared = LoadResources.instance;
        (var wall, shared.beiban) = (shared.beiban, null);
        ShelfScene.Load();
        lesson.Run(1);
        Assert.Same(shared.bigage, lesson.Find("Loading").AllBelow<SkeletonFigure>().Single().Data);
        Assert.Equal(0, lesson.Get<ShelfLoadSprite>().shelf_Next.Alpha);
        lesson.SaveFrame("shelf-loading");

        // One frame with the wall back in place must be enough to end the loading screen.
        shared.beiban = wall;
        lesson.Step();
        Assert.False(lesson.Shows("Loading"));
        Assert.All(lesson.Find("Room").AllBelow<Image>().Where(image => image.IsLive), image => Assert.NotNull(image.Sprite));
        lesson.SaveFrame("shelf");

        lesson.Tap("BookDexBtn");
        Assert.True(lesson.Shows("BookDex"));
        lesson.SaveFrame("shelf-collection");
        lesson.Tap("DexReturnBtn");

        var copyright = lesson.Hidden<CopyRightPanel>();
        copyright.Init("《送星星回家》\n故事和图画：豆豆工作室\n版权所有，未经许可不得转载。");
        copyright.Owner.Active = true;
        lesson.SaveFrame("shelf-copyright");
        lesson.Tap("CopyRightPanel/BG/Close");
        // Closing the panel must also empty its text.
        Assert.Empty(copyright.Owner.AllBelow<Text>().Single().Content);

        lesson.Tap("ReturnBtn");
        lesson.AwaitDialog();
        lesson.Tap("Confirm");
        Assert.Equal("exit", lesson.Result["info"]);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_viewer_pages_through_its_pictures_with_their_sounds_and_marks_each_once(int width, int height)
    {
        using var lesson = LaunchShortBook(new() { Screen = (width, height) }).OnShelf();
        lesson.Main.nickName = "kid1";
        // The stored list is broken JSON. The viewer has to start a new list from it, as the final
        // check finds just the three new marks.
        lesson.Stage.Preferences.Set("DexHaveRead", "[\"cut off");
        var resources = lesson.Stage.Resources;
        // Integer division gives numbers 0 to 3 the first picture, 4 to 7 the second and 8 and 9
        // the third, so cards 3, 5 and 9 all look different.
        Sprite?[] cards = [.. Enumerable.Range(0, 10).Select(number => resources.LoadSprite($"Shared/Collect{number / 4 + 1}"))];
        var viewer = lesson.Hidden<BookDexShowPanel>();
        var sound = resources.Load<AudioClip>("Sounds/flow1")!;

        lesson.Tap("BookDexBtn");
        lesson.Run(1);
        // Starting on 5, the middle of 3, 5 and 9, makes both arrows live. Card 3 has a blank
        // sound name and card 9 has none.
        viewer.Init(cards, 5, new() { [3] = "", [5] = "five" }, new() { ["five"] = sound }, [3, 5, 9]);
        lesson.Step();
        Assert.Equal((true, true, "flow1"), (viewer.left.IsLive, viewer.right.IsLive, lesson.SoundsPlaying.Single()));
        lesson.SaveFrame("shelf-viewer");

        lesson.Tap("Panel/Left");
        Assert.Equal((cards[3], false, "PageTurn"), (viewer.showImg.Sprite, viewer.left.IsLive, lesson.SoundsPlaying.Single()));
        Assert.Contains("第3个没有音频", lesson.Log);

        // The way from 3 to 9 passes 5 again, but 5 is marked once, and the marks keep the order
        // of first viewing: 5, 3, 9.
        lesson.Tap("Panel/Right");
        lesson.Tap("Panel/Right");
        Assert.Equal((cards[9], false), (viewer.showImg.Sprite, viewer.right.IsLive));
        Assert.Equal(
            """["4_21_0_kid1_0_5_DexHaveRead","4_21_0_kid1_0_3_DexHaveRead","4_21_0_kid1_0_9_DexHaveRead"]""",
            lesson.Stage.Preferences.GetString("DexHaveRead"));

        lesson.Tap("ShowReturnBtn");
        Assert.False(viewer.IsLive);
    }

    [Theory]
    [InlineData(-70, 10, "Lift")]
    [InlineData(70, -10, "Right")]
    [InlineData(10, 70, "")]
    public void A_press_makes_at_most_one_gesture_by_the_way_it_first_goes(float x, float y, string expected)
    {
        using var rehearsal = new Rehearsal();
        var finger = rehearsal.Show().Add<FingerDrag>();
        var start = new Vector2(600, 300);
        List<FingerDrag.GestureState> seen = [];

        rehearsal.Press(start);
        // The last move goes far right whatever came before. A second gesture in the same press
        // would add its name and give "LiftRight" in the first case.
        foreach (var way in new Vector2[] { new(x / 2, y / 2), new(x, y), new(400, 0) })
        {
            rehearsal.MoveTo(start + way, frames: 1);
            seen.Add(finger._GestureStateBe);
        }

        Assert.Equal(expected, string.Concat(seen.Where(gesture => gesture != FingerDrag.GestureState.Null)));
    }
}
