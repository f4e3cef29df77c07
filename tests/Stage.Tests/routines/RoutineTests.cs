/*
 * Checks how routines wait, stop, fail and follow the time scale. A probe on a shown object starts
 * them and a rehearsal moves the frames on. Most tests start naps, which write to the shared diary
 * when they wake and when they end, and then compare the diary with the expected order.
 */
namespace Staging.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();
    private readonly List<string> diary = [];
    private readonly Probe actor = new();

    public RoutineTests() => rehearsal.Show(Group("actor").With(actor));

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Each_kind_of_wait_takes_its_number_of_frames()
    {
        var time = rehearsal.Stage.Time;
        List<int> frames = [];
        var routine = actor.Start(Story());
        rehearsal.RunUntil(() => routine.IsDone);

        // A second is 60 frames here, so the half-second nap takes 30. The last nap is a frame
        // short of a quarter second, 14 frames, yet 15 are expected: waiting for a separately
        // started routine costs one frame more.
        Assert.Equal([1, 0, 60, 0, 5, 30, 15], frames);

        IEnumerable<Wait> Story()
        {
            Func<int, Wait>[] waits =
            [
                _ => Wait.Frame,
                _ => Wait.FrameEnd,
                _ => Wait.Seconds(1),
                _ => Wait.Until(() => true),
                start => Wait.Until(() => time.FrameCount == start + 5),
                _ => Wait.For(Nap("inner", 0.5f)),
                _ => actor.Start(Nap("other", 0.25f - Rehearsal.FrameTime)),
            ];
            foreach (var wait in waits)
            {
                var start = time.FrameCount;
                yield return wait(start);
                frames.Add(time.FrameCount - start);
            }
        }
    }

    [Fact]
    public void Stopping_reaches_just_the_routines_meant_and_runs_their_clean_up()
    {
        actor.Start("named", Nap("by name", 1));
        var handle = actor.Start(Nap("by handle", 1));
        actor.Start(Nap("spared", 1));

        // No frame has run yet, and an iterator's finally block runs only once its body has been
        // entered. The expected "ended" entries therefore also show that Start runs a routine up
        // to its first wait at once.
        actor.Stop("named");
        handle.Stop();
        rehearsal.Run(1);
        actor.Start(Nap("hidden", 1));
        // Switching the owner off ends the nap for good. It is not taken up again when the owner
        // comes back, so "hidden woke" is missing from the diary.
        actor.Owner.Active = false;
        actor.Owner.Active = true;
        rehearsal.Run(2);

        Assert.Equal(["by name ended", "by handle ended", "spared woke", "spared ended", "hidden ended"], diary);
    }

    [Fact]
    public void A_routine_that_stops_all_runs_on_to_its_next_wait_and_spares_what_it_starts_then()
    {
        actor.Start(Nap("sibling", 1));
        actor.Start(Coup());
        rehearsal.Run(2);

        Assert.Equal(["sibling ended", "successor woke", "successor ended"], diary);

        IEnumerable<Wait> Coup()
        {
            yield return Wait.Frame;
            // The caller is stopped too, but only takes effect at its next wait: the successor
            // still starts, while "went on" is never written.
            actor.StopRoutines();
            actor.Start(Nap("successor", 1));
            yield return Wait.Frame;
            diary.Add("went on");
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        actor.Start(Failing());
        // This nap is due about when the other routine throws, so it shows that the fault does not
        // take its neighbour along.
        actor.Start(Nap("other", Rehearsal.FrameTime));

        Assert.Contains("broken", Assert.Single(rehearsal.ExpectFaults(() => rehearsal.Step())));
        rehearsal.Run(1);
        Assert.Contains("other woke", diary);

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_while_timed_waits_and_tweens_stand()
    {
        rehearsal.Stage.Time.Scale = 0;
        actor.Start(Nap("timed", 0.5f));
        actor.Start(Nap("frame", 0));
        actor.Owner.ScaleTo(2, 0.5f);

        rehearsal.Run(2);
        Assert.Equal(["frame woke", "frame ended"], diary);
        Assert.Equal(Vector2.One, actor.Owner.Scale);

        // The two seconds at scale zero must not count, so the nap and the tween still need their
        // whole half second from here.
        rehearsal.Stage.Time.Scale = 1;
        rehearsal.Run(0.5f);
        Assert.Contains("timed woke", diary);
        Assert.Equal(new Vector2(2), actor.Owner.Scale);
    }

    /// <summary>
    /// The finally block also runs when a waiting routine is stopped, so "ended" without "woke" in
    /// the diary means that the nap was cut off.
    /// </summary>
    private IEnumerable<Wait> Nap(string name, float seconds)
    {
        try
        {
            yield return Wait.Seconds(seconds);
            diary.Add($"{name} woke");
        }
        finally
        {
            diary.Add($"{name} ended");
        }
    }
}
