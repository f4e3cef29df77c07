/*
 * Checks the timing of tweens and sequences, mostly through the horizontal position of one shared
 * picture. Each test sets up its tweens, runs the rehearsal for a chosen time and compares the
 * value with the one worked out for that moment. Callbacks count completions or fail the test if
 * they run when they must not.
 */
namespace Staging.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();
    private readonly SceneObject node = Picture("node", null);

    public TweenTests() => rehearsal.Show(node);

    private float X => node.AnchoredPosition.X;

    public void Dispose() => rehearsal.Dispose();

    /// <summary>
    /// Halfway, OutQuad has covered 1 - 0.5² = 0.75 of the way. The Back eases leave the range by
    /// 8.77 on one side or the other, yet must still end on exactly 100.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 50)]
    [InlineData(Ease.OutQuad, 75)]
    [InlineData(Ease.InBack, -8.77)]
    [InlineData(Ease.OutBack, 108.77)]
    public void An_ease_shapes_the_way_and_ends_exactly(Ease ease, float halfway)
    {
        var completions = 0;
        node.MoveAnchoredXTo(100, 1).WithEase(ease).OnComplete(() => completions++);

        rehearsal.Run(0.5f);
        Assert.Equal(halfway, X, 0.05f);
        rehearsal.Run(0.5f);
        Assert.Equal((100, 1), (X, completions));
    }

    [Fact]
    public void A_delayed_relative_loop_reads_its_start_after_the_delay_and_restarts_from_it()
    {
        var tween = node.MoveAnchoredXTo(100, 1).Relative().WithLoops(2).WithDelay(1).WithEase(Ease.Linear);
        rehearsal.Run(0.5f);
        node.AnchoredPosition = new Vector2(10, 0);

        rehearsal.Run(2);
        // At 2.5 seconds the delay and one and a half passes are over. The start is 10, read after
        // the delay, so the second pass stands halfway from 10 to 110.
        Assert.Equal(60, X, 0.05f);
        Assert.Equal(0.5f, rehearsal.RunUntil(() => tween.IsDone), 0.001f);
        Assert.Equal(110, X);
    }

    [Fact]
    public void A_sequence_runs_a_callback_before_the_tween_that_starts_with_it()
    {
        new Sequence(node)
            .Append(node.MoveAnchoredXTo(-100, 0.5f))
            .AppendCall(() => node.AnchoredPosition = new Vector2(100, 0))
            .Insert(0.5f, node.MoveAnchoredXTo(0, 0.5f).WithEase(Ease.Linear));

        rehearsal.Run(0.75f);

        // The callback puts the picture at 100 just before the inserted tween reads its start, so
        // halfway to 0 is 50. In the other order the tween would start from -100 and give -50.
        Assert.Equal(50, X, 0.05f);
    }

    [Fact]
    public void An_endless_sequence_goes_on_until_its_id_is_killed()
    {
        var image = node.Require<Image>();
        new Sequence(image).Append(image.FadeTo(0, 0.5f)).Append(image.FadeTo(1, 0.5f)).WithLoops(Tween.Endless).WithId(0);

        // Five rounds of one second and the fade out of the sixth. Without the kill, the next half
        // second would bring the alpha back to 1.
        rehearsal.Run(5.5f);
        Assert.Equal(0, image.Alpha, 0.01f);
        rehearsal.Stage.Tweens.KillById(0);
        rehearsal.Run(0.5f);
        Assert.Equal(0, image.Alpha, 0.01f);
    }

    [Fact]
    public void A_tween_ends_with_its_target_and_does_not_complete()
    {
        var tween = node.ScaleTo(2, 1).OnComplete(() => Assert.Fail("It completed."));
        // The sequence belongs to the parent, which lives on, so only the end of the inner tween's
        // own target can keep it from completing.
        new Sequence(node.Parent!).Append(node.ScaleTo(3, 1).OnComplete(() => Assert.Fail("It completed in a sequence.")));

        node.Destroy();
        rehearsal.Run(2);

        Assert.True(tween.IsDone);
    }
}
