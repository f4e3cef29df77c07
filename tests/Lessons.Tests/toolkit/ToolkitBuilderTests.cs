/*
 * Builds screens through the toolkit's creating, placing, fitting, scrolling and tweening calls
 * and checks the outcome in the scene tree, in pixels and by taps. The creating calls take a
 * variable by reference and look up their parent by name, so the parent has to be on the canvas
 * first. Movements are judged after the lesson has run for a known time. Failing calls are
 * expected to log one line and to leave the variable and the scene as they were.
 */
using Lessons.Toolkit;
using static Staging.Scenery;

namespace Lessons.Tests.Toolkit;

public sealed class ToolkitBuilderTests : ToolkitTest
{
    private static readonly Color Cocoa = Color.Hex("#5B3A29");

    [Fact]
    public void The_builders_make_a_screen_that_shows_and_answers()
    {
        canvas.AddChild(Backdrop("Paper", Color.Hex("#FFF6E0")));
        SceneObject? image = null, button = null, toggle = null, text = null;
        Tool.CreateImage(ref image, "Paper");
        Place(image!, 0.15f, 0.6f, 220);
        Tool.GetSAImage(image!, "a.png");
        // A parent can be named by a path as well as by its bare name.
        Tool.CreateButton(ref button, "Canvas/Paper");
        Place(button!, 0.38f, 0.6f, 160).Require<Image>().Sprite = Tool.ResourcesLoadSprite("UTUtility/Images/utbutton0");
        Tool.CreateToggle(ref toggle, "Paper");
        Place(toggle!, 0.58f, 0.6f, 160).Require<Image>().Sprite = Tool.ResourcesLoadSprite("UTUtility/Images/utbutton1");
        Tool.CreateText(ref text, "豆豆的工具箱 Toolkit", "Paper", Cocoa, 56, overFlow: true);
        Place(text!, 0.5f, 0.9f, 10);
        Tool.CreateLine(new Vector3(100, 280, 9), new Vector3(1180, 280, 9), Color.Hex("#4DB8B0"), "Paper", 8, 0);
        var speaker = File.ReadAllBytes(Tool.StreamingAssetsPath("Spine/Android/Volume/hotvolume.hotvolume"));
        // The bundle is copied to where the loader looks for it, so this write must come before
        // the call that loads it by the name speaker.
        StoredFile.Write(Tools.Instance.ABSpinePathNoFile("") + "speaker", speaker);
        var figure = Tool.GetSkeletonAniFromABPack("speaker", "audio_SkeletonData", lesson.Find("Paper"))!;
        figure.Owner.SetAnchors(new Vector2(0.82f, 0.6f));
        figure.PlayFirst(loop: true);
        var gif = Footage.Encode(folder["bars.gif"], "testsrc=s=240x160:r=10:d=1");
        // PlayGif takes its name relative to the resources folder, while the footage was written
        // to the test's own folder.
        var gifName = Path.GetRelativePath(lesson.Stage.Folders.Resources, gif);
        Tool.PlayGif(null, "Paper", gifName, 0, new(0.5f, 0.19f), new(240, 160));

        var clicks = 0;
        button!.Require<Button>().Clicked += () => clicks++;
        lesson.Tap(button);
        lesson.Tap(toggle!);
        // Half a second gives the GIF time to load and show before its texture is examined.
        lesson.Run(0.5f);
        lesson.SaveFrame("toolkit-builders");

        Assert.Equal((1, true), (clicks, toggle!.Require<Toggle>().IsOn));
        Assert.Equal(new Edges(40, 40, 40, 42), image!.Require<Image>().Sprite!.Border);
        // The line runs from 100 to 1180 at height 280, so 640 is its middle.
        Assert.Equal(Color.Hex("#4DB8B0").ToSkia(), lesson.Pixel(640, 280));
        Assert.Equal(240, lesson.Find("imageGif").Require<RawImage>().Texture!.Width);
        // The figure stands in front of the paper but must let the pointer through to it.
        Assert.Equal("Paper", Pointer.TargetAt(lesson.ScreenPoint(figure.Owner))!.Name);
        Assert.True(Tool.isInObject(button, lesson.ScreenPoint(button)));
        Assert.False(Tool.isInObject(button, lesson.ScreenPoint(toggle)));
        // The two isInObject calls above must not leave a second raycaster on the button.
        Assert.Single(button.All<Raycaster>());
        Assert.Empty(Errors);
    }

    [Fact]
    public void What_is_missing_costs_one_error_line_and_changes_nothing()
    {
        var held = Group("held").Scaled(2);
        // This second reference to the same object reveals whether a failed call assigns to its
        // ref argument.
        var variable = held;
        // The template exists, so the attempt with the parent nowhere can fail only for want of
        // that parent.
        lesson.Stage.Resources.AddTemplate("card", () => Group("card"));
        Action[] attempts =
        [
            () => Tool.CreateButton(ref variable, "nowhere"),
            () => Tool.InstantiateTemplateFromRes(ref variable, "no template", "Canvas"),
            () => Tool.InstantiateTemplateFromRes(ref variable, "card", "nowhere"),
            () => Tool.Instantiate(held, "Canvas", null, 0, isGlobal: false),
            () => Tool.ToScreenPosition(Vector2.One),
            () => Tool.ScrollViewMoveToItemVerticalGrid(canvas, held, 1),
            () => Tool.GetSAImage(held, "a.png"),
        ];

        Assert.All(attempts, attempt => Assert.Single(Logged(attempt)));
        // The attempts ran inside the assertion above. As many errors as attempts means that the
        // single line each one logged was an error.
        Assert.Equal((attempts.Length, held, 2, 0), (Errors.Count(), variable, held.Scale.X, canvas.Children.Count));
    }

    [Fact]
    public void A_template_is_copied_centred_and_handed_to_the_callers_variable()
    {
        lesson.Stage.Resources.AddTemplate("card", () => Group("card", Anchor.TopLeft.Right(40)));
        SceneObject? variable = null;
        var copy = Tool.InstantiateTemplateFromRes(ref variable, "card", "Canvas")!;

        // The variable receives an object without a parent, so it is not the copy that stands on
        // the canvas.
        Assert.Equal(("card", null), (variable!.Name, variable.Parent));
        // The copy sits in the middle of the 1280 by 720 screen although the template was anchored
        // at the top left.
        Assert.Equal((canvas, new Vector2(640, 360)), (copy.Parent, copy.WorldPosition));
    }

    /// <summary>
    /// The factor is the smaller of two ratios, taken against 2284 by 1284, or 1284 by 2284 in
    /// portrait. At 2568 by 1284 the width would give 1.12, so the height decides with 1. At 1142
    /// by 1142 in portrait the width would give 0.89 and the height gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(2283, 1284, false, 2283 / 2284f)]
    [InlineData(2568, 1284, false, 1)]
    [InlineData(642, 1400, true, 0.5f)]
    [InlineData(1142, 1142, true, 0.5f)]
    public void Fitting_follows_the_width_until_the_screen_is_too_wide(int width, int height, bool isPortrait, float factor)
    {
        Restart(new LessonSetup { Screen = (width, height) });
        var (scaled, sized) = (Group("scaled"), Group("sized", size: (100, 10)));
        // Kind 0 changes the scale and leaves the size, while kind 1 multiplies the size.
        Tool.Adapt(scaled, 0, isPortrait);
        Tool.Adapt(sized, 1, isPortrait);

        Assert.Equal((new Vector2(factor), new Vector2(100, 10) * factor), (scaled.Scale, sized.Size));
    }

    /// <summary>
    /// Items are 100 long with gaps of 10, so item 2 starts at 220. Ten items fill 1090, and a view
    /// of 300 can scroll no further than 790, although item 9 starts at 990. Two items fill only
    /// 210, which puts the end at 210 - 300 = -90 even for item 0.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 220)]
    [InlineData(10, 9, 790)]
    [InlineData(2, 0, -90)]
    public void Scrolling_to_an_item_stops_at_the_end_of_the_content(int items, int index, float offset)
    {
        var view = canvas.AddChild(Group("view", size: (300, 300)));
        var column = List(new GridLayout { CellSize = new(50, 100), Spacing = new(0, 10) });
        var row = List(new HorizontalLayout { Spacing = 10 });
        Tool.ScrollViewMoveToItemVerticalGrid(view, column, index);
        Tool.ScrollViewMoveToItemHorizontal(view, row, 100, index);
        lesson.Run(0.5f);

        // The column moves up to show later items and the row moves left, hence the opposite
        // signs. Half a second is enough for both movements to end.
        Assert.Equal((new Vector2(0, offset), new Vector2(-offset, 0)), (column.LocalPosition, row.LocalPosition));

        SceneObject List(LayoutGroup layout) =>
            view.AddChild(Group("content").With(layout).Containing(Enumerable.Range(0, items).Select(_ => Group("item"))));
    }

    [Fact]
    public void A_tween_waits_repeats_evenly_and_obeys_its_objects_switches()
    {
        var node = canvas.AddChild(Group("node", Anchor.Center.Right(10)));
        Tool.DoAnchorMove(node, new Vector2(100, 0), 2, isRelative: true, loopNum: 2, delayNum: 1);
        lesson.Run(3.5f);
        Tool.DOPause(node);
        lesson.Run(5);
        // After a delay of 1 second and a first round of 2, half a second of the second round has
        // run: 10 + 100 * 0.5 / 2 = 35. The second round starts from 10 again, and the five paused
        // seconds add nothing.
        Assert.Equal(35, node.AnchoredPosition.X, 0.1f);

        Tool.DORestart(node);
        lesson.Run(2);
        // A restart goes back to 10 and waits out the delay again, so one of the two seconds moves
        // the node by 50.
        Assert.Equal(60, node.AnchoredPosition.X, 0.1f);
    }

    private static SceneObject Place(SceneObject node, float x, float y, float side)
    {
        // With both anchors on one point, the size delta set next is the size itself.
        Tool.AnchorMinMax(node, new Vector2(x, y));
        Tool.SizeDelta(node, new Vector2(side));
        return node;
    }
}
