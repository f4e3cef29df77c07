/*
 * Checks tweens whose course matters as much as their end. Each test starts a tween on one shared
 * label and hands it to Watch, which records a state at every check until the tween is done. The
 * assertions then look at extremes, strides and the last entry of that record.
 */
namespace Staging.Tests;

public sealed class EffectTweenTests : IDisposable
{
    private static readonly Vector2 Home = new(30, 40);

    private readonly Rehearsal rehearsal = new();
    private readonly SceneObject node = Label("node", "", 20, Color.White, Anchor.Center.Right(Home.X).Up(Home.Y));

    public EffectTweenTests() => rehearsal.Show(node);

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Punches_swing_to_both_sides_and_come_to_rest()
    {
        node.PunchScale(new Vector2(0.5f), 1, 4, 1);
        // Both punches last a second and the scale punch starts first, so it has come to rest as
        // well when this one is done.
        var seen = Watch(node.PunchPosition(new Vector2(20, 0), 1, 4, 1), () => (node.LocalPosition.X - Home.X, node.Scale.Y));

        Assert.InRange(seen.Max(state => state.Item1), 15, 20);
        Assert.InRange(seen.Min(state => state.Item1), -15, -10);
        Assert.InRange(seen.Max(state => state.Item2), 1.4f, 1.5f);
        Assert.Equal((0, 1), seen[^1]);
    }

    [Fact]
    public void A_snapping_shake_fades_out_on_whole_units()
    {
        var seen = Watch(node.ShakePosition(20, 1, 10, 90, snaps: true), () => node.LocalPosition - Home);

        Assert.All(seen, offset => Assert.Equal(Vector2.Round(offset), offset));
        // Rounding each coordinate can lengthen an offset a little, so the limit is 21 rather than
        // 20.
        Assert.InRange(seen.Max(offset => offset.Length()), 19, 21);
        Assert.InRange(seen.TakeLast(12).Max(offset => offset.Length()), 1, 7);
        Assert.Equal(Vector2.Zero, seen[^1]);
    }

    [Fact]
    public void A_path_passes_its_points_at_an_even_speed_and_is_never_travelled_upside_down()
    {
        Vector2[] points = [new(-70, 40), new(-470, 140)];
        var seen = Watch(node.MoveAlong(points, 2, 0.1f).WithEase(Ease.Linear), () => node.LocalPosition);

        var strides = seen.Zip(seen.Skip(1), Vector2.Distance).ToList();
        // The first leg is 100 long and the second about 412. A tenth of the way lies on the first
        // and half of it on the second, so equal time per leg would fail here.
        Assert.InRange(strides[strides.Count / 10] / strides[strides.Count / 2], 0.85f, 1.15f);
        Assert.Contains(seen, place => Vector2.Distance(place, points[0]) < 3);
        Assert.Equal((points[1], -1), (seen[^1], node.Scale.X));
        // The last leg runs 400 left and 100 up. Mirrored by the scale of -1, that is a tilt of
        // about -14 degrees, or 346.
        Assert.InRange(node.Rotation, 340, 350);
    }

    [Fact]
    public void Typing_never_cuts_a_letter_or_a_tag()
    {
        var text = node.Require<Text>();
        var seen = Watch(text.TypeIn("豆<b>🦊</b>!", 1), () => text.Content);

        // The fox is two chars in UTF-16 and has to appear whole, together with both of its tags.
        // Distinct drops the frames in which nothing new was typed.
        Assert.Equal(["", "豆", "豆<b>🦊</b>", "豆<b>🦊</b>!"], seen.Distinct());
    }

    private List<T> Watch<T>(Tween tween, Func<T> state)
    {
        List<T> seen = [];
        rehearsal.RunUntil(() =>
        {
            // The state is taken before the tween is asked whether it is done, so the last entry
            // is the final state.
            seen.Add(state());
            return tween.IsDone;
        });
        return seen;
    }
}
