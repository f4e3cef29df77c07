/*
 * Covers the life of components, world poses, copies of templates and layout groups. Lifecycle
 * tests attach a Probe, or a Clinger that holds one, and compare the diary with the expected order
 * of steps. Pose and layout tests build groups of known size, so that positions can be worked out
 * by hand. The rehearsal gives frames through Step and finishes the stage through End.
 */
namespace Staging.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();
    private readonly List<string> diary = [];

    public void Dispose() => rehearsal.Dispose();

    /// <summary>
    /// Creation happens at once on an active object, while the first-active step waits for the next
    /// frame. Switching "hidden" off and on again repeats neither. "never" does not appear even at
    /// the end, because what was not created is not destroyed.
    /// </summary>
    [Fact]
    public void A_component_is_created_when_its_object_first_becomes_active_and_only_then_destroyed()
    {
        rehearsal.Show(
            Group("shown").As(out var shown),
            Group("hidden").Hidden().As(out var hidden),
            Group("never").Hidden().As(out var never));

        var probe = shown.Add(new Probe(diary));
        hidden.Add(new Probe(diary));
        never.Add(new Probe(diary));
        Assert.Equal(["shown.create"], diary);

        hidden.Active = true;
        rehearsal.Step();
        hidden.Active = false;
        hidden.Active = true;
        rehearsal.Step();
        shown.Destroy();
        Assert.False(probe.Exists() || shown.Exists());
        Assert.Null(rehearsal.Stage.Scenes.Find("shown"));

        rehearsal.End();
        Assert.Equal(["shown.create", "hidden.create", "shown.first", "hidden.first", "shown.destroy", "hidden.destroy"], diary);
    }

    /// <summary>
    /// The heir is created on the dying object and destroyed with it, before a frame could give it
    /// a "first".
    /// </summary>
    [Fact]
    public void Nothing_that_a_destroy_step_adds_or_switches_on_outlives_the_object()
    {
        var clinger = rehearsal.Show().Add(new Clinger(new Probe(diary)));

        clinger.Owner.Destroy();
        rehearsal.Step();

        Assert.False(clinger.IsLive);
        Assert.Equal(["Canvas.create", "Canvas.destroy"], diary);
    }

    [Fact]
    public void Anchors_pivot_rotation_and_scale_give_the_world_pose_and_follow_the_parent()
    {
        rehearsal.Show(Group("parent", Anchor.BottomLeft.Right(200).Up(100), (400, 200)).As(out var parent).Containing(
            Group("corner", Anchor.TopRight.Left(10)).As(out var corner),
            Group("sheet").Stretched(margin: 20).As(out var sheet)));
        // The parent spans 0 to 400 by 0 to 200, so its top right less 10 is (390, 200). The
        // margin of 20 on both sides takes 40 from each dimension.
        Assert.Equal(new Vector2(390, 200), corner.WorldPosition);
        Assert.Equal(new Vector2(360, 160), sheet.Rect.Size);

        // With the pivot at zero, the parent's bottom left corner moves to (200, 100). The corner
        // is (390, 200) from there, (780, 400) after scaling and (-400, 780) after a quarter turn
        // anticlockwise.
        parent.Pivot = Vector2.Zero;
        parent.Scale = new Vector2(2);
        parent.Rotation = 90;
        AssertNear(new Vector2(200 - 400, 100 + 780), corner.WorldPosition);
        Assert.Equal(90, corner.WorldRotation);
    }

    [Fact]
    public void A_new_parent_can_keep_the_world_pose()
    {
        rehearsal.Show(
            Group("odd", Anchor.TopLeft, (50, 70)).Scaled(0.5f).Having(node => node.Rotation = -30).As(out var odd),
            Group("mover", Anchor.Center.Up(40)).As(out var mover));
        // Taken before the move, because afterwards it can only be compared. To cancel the
        // parent's -30 degrees and half size, the mover needs 30 degrees and a scale of 2.
        var corner = mover.ToWorld(mover.Rect.Max);

        mover.SetParent(odd);

        AssertNear(corner, mover.ToWorld(mover.Rect.Max));
        Assert.Equal((30, 2), (mover.Rotation, mover.Scale.X));
    }

    [Fact]
    public void A_copy_of_a_template_refers_to_its_own_parts_and_has_no_listeners()
    {
        // The tap must switch the copy off and leave the template on. A copied listener would fail
        // the test at that tap, and a checkmark still pointing at the template's mark would fail
        // the Same check.
        var template = Picture("Switch", null).With(new Toggle { IsOn = true }).As<Toggle>(out var original)
            .Containing(Picture("Mark", null).Tinted(Color.Black).As<Image>(out var mark));
        original.Checkmark = mark;
        original.Changed += _ => Assert.Fail("The template's listener ran.");

        var copy = template.Instantiate(rehearsal.Show());
        rehearsal.Tap("Switch(Clone)");

        Assert.Same(copy.Child("Mark").Get<Image>(), copy.Require<Toggle>().Checkmark);
        Assert.Equal((true, false), (original.IsOn, copy.Require<Toggle>().IsOn));
        Assert.Equal(Color.Black, copy.Child("Mark").Require<Image>().Color);
    }

    [Fact]
    public void Layout_groups_place_their_active_children()
    {
        var row = Cells(new HorizontalLayout { Spacing = 10, Alignment = Anchor.Center.Point });
        var column = Cells(new VerticalLayout { Spacing = 10, Padding = new Edges(5) });
        var grid = Cells(new GridLayout { CellSize = new Vector2(80, 30), Spacing = new Vector2(20, 10) });
        rehearsal.Show(row, column, grid);
        rehearsal.Step();

        // Places count from the group's centre. The row is 80 wide in all, so it starts at -40 and
        // its first cell is centred at -30. The column starts at -100 + 5 + 10 = -85. Two grid
        // cells take 180 of 200, so the third wraps, 40 lower.
        Assert.Equal([new(-30, 0), new(0, 0), new(30, 0)], Places(row));
        Assert.Equal([new(-85, 85), new(-85, 55), new(-85, 25)], Places(column));
        Assert.Equal([new(-60, 85), new(40, 85), new(-60, 45)], Places(grid));

        // The hidden first child would push the others along if the layout counted it; Places
        // skips it.
        static SceneObject Cells(LayoutGroup layout) => Group("group", size: (200, 200)).With(layout)
            .Containing(Group("gap").Hidden()).Containing("abc".Select(name => Group($"{name}", size: (20, 20))));

        static Vector2[] Places(SceneObject group) => [.. group.Children.Skip(1).Select(child => child.LocalPosition)];
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");

    private sealed class Clinger(Component heir) : Component
    {
        /// <summary>
        /// The heir is added first, then this component is enabled, and the heir last.
        /// </summary>
        protected override void OnDestroy() => Owner.Add(heir).Enabled = Enabled = true;
    }
}
