/*
 * Checks a skeleton figure by the pixels it leaves on the screen. The constructor packs a small
 * arm and its red picture into a bundle, loads it and shows the figure. The tests then play, fit
 * or unload it, and mostly look for the red hand at the angle the arm should have by then.
 */
namespace Staging.Tests;

public sealed class SkeletonTests : IDisposable
{
    // An arm that points right from (100, 0) and swings up a quarter turn, with a red hand at its end.
    private static readonly byte[] Arm = """
        { "bounds": { "x": 80, "y": -20, "width": 240, "height": 40 },
          "bones": [{ "name": "shoulder", "x": 100 }, { "name": "wrist", "parent": "shoulder", "x": 200 }],
          "slots": [{ "name": "hand", "bone": "wrist", "picture": "red", "width": 40, "height": 40 }],
          "animations": [{ "name": "raise", "duration": 1, "timelines": [
            { "target": "shoulder", "property": "rotation", "curve": "linear", "keys": [[0, 0], [1, 90]] }] }] }
        """u8.ToArray();

    private readonly Rehearsal rehearsal = new();
    private readonly SkeletonFigure figure;
    private int completions;

    public SkeletonTests()
    {
        var path = rehearsal.Stage.Folders.Persistent + "/arm";
        var red = Samples.Encoded(4, 4, (_, _) => SKColors.Red);
        File.WriteAllBytes(path, Samples.Archive(("arm.skeleton", Arm), ("red.png", red)));
        var bundle = Bundle.FromFile(path)!;
        figure = SkeletonFigure.Create(bundle.Load<SkeletonData>("arm")!, rehearsal.Show(), material: null);
        // The tests still find the hand red after this, so what was loaded has to outlive the
        // unloading of its bundle.
        bundle.Unload();
        figure.Completed += _ => completions++;
    }

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void An_animation_played_once_keeps_its_last_pose_until_the_empty_one_mixes_it_out()
    {
        figure.PlayFirst(loop: false);
        rehearsal.Run(3);
        AssertHandAt(90);
        Assert.Equal(1, completions);

        figure.PlayEmpty(mixTime: 1);
        // Half of the mixing time has passed, so half of the 90 degrees is left. The next run goes
        // beyond the full second and leaves none.
        rehearsal.Run(0.5f);
        AssertHandAt(45);
        rehearsal.Run(0.6f);
        AssertHandAt(0);
    }

    [Fact]
    public void A_loop_completes_every_pass()
    {
        figure.PlayFirst(loop: true);
        rehearsal.Run(2.5f);

        // After 2.5 passes of one second, two are complete and the third is halfway to 90 degrees.
        AssertHandAt(45);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Fitted_to_its_bounds_a_figure_stays_in_place_and_is_hit_where_it_stands()
    {
        figure.FitToBounds();

        AssertHandAt(0);
        // The bounds reach from 80 to 320 right of the figure's origin at (640, 360). The hand at
        // 940 is 300 along and inside them, while the origin itself lies outside.
        Assert.Same(figure.Owner, Pointer.TargetAt(new Vector2(940, 360)));
        Assert.Null(Pointer.TargetAt(new Vector2(640, 360)));
    }

    [Fact]
    public void A_still_figure_leaves_the_screen_when_its_bundle_is_destroyed()
    {
        figure.Data = Bundle.FromFile(rehearsal.Stage.Folders.Persistent + "/arm")!.Load<SkeletonData>("arm");
        // Finding the hand first proves that it was drawn, so black at the same pixel later means
        // that it has gone.
        AssertHandAt(0);

        rehearsal.Stage.Resources.DestroyBundles();

        Assert.Equal(SKColors.Black, rehearsal.Pixel(940, 360));
    }

    /// <summary>
    /// The shoulder is at (740, 360) on the screen and the hand 200 from it: at 0 degrees the pixel
    /// is (940, 360), at 90 degrees (740, 560).
    /// </summary>
    private void AssertHandAt(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Assert.Equal(SKColors.Red, rehearsal.Pixel(740 + 200 * cos, 360 + 200 * sin));
    }
}
