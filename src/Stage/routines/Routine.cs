/*
 * Drives nested step sequences as one routine. Start runs the first steps at once, then the runner
 * calls Resume, which goes on only if the current wait is over. The top of the stack is the
 * innermost sequence; when it ends, the one beneath continues. An exception is logged and ends the
 * whole routine.
 */
namespace Staging;

/// <summary>The handle of work that a component does in steps, between waits.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private int waitFrame;
    private double waitEnd;
    private bool stepping;

    private Routine(Component owner, string? name) => (this.owner, Name) = (owner, name);

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal string? Name { get; }

    internal bool AwaitsFrameEnd => wait.Kind == WaitKind.FrameEnd;

    public static implicit operator Wait(Routine routine) => Wait.Until(() => routine.IsDone);

    /// <summary>Ends the routine and runs its pending clean-up. Stopped from inside, it goes on to its next wait first.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Routines.Remove(this);
        // An iterator cannot be disposed while it is executing, so Run calls Stop again once the
        // step has returned.
        if (stepping) return;
        while (stack.TryPop(out var steps)) Log.Guard(steps.Dispose);
    }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps, string? name, string label)
    {
        var routine = new Routine(owner, name);
        if (owner.IsGone || !owner.Owner.IsActiveOnStage)
        {
            Log.Warning($"{label} was not started: {owner} is not active.");
            routine.IsDone = true;
            return routine;
        }

        routine.stack.Push(steps.GetEnumerator());
        // Registered before the first run, so that steps which finish or stop at once can be
        // removed again by Stop.
        owner.Routines.Add(routine);
        Stage.Current.Routines.Add(routine);
        routine.Run(resuming: false);
        return routine;
    }

    internal void Resume() => Run(resuming: true);

    private void Run(bool resuming)
    {
        if (IsDone) return;
        stepping = true;
        try
        {
            if (!resuming || WaitIsOver()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            IsDone = true;
        }

        stepping = false;
        if (IsDone || stack.Count == 0) Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                continue;
            }

            var time = Stage.Current.Time;
            (wait, waitFrame, waitEnd) = (steps.Current, time.FrameCount, time.Now + steps.Current.Duration);
            // A condition that already holds lets the loop take the next step in the same frame.
            // The IsDone test comes first, so a routine stopped during its step does not evaluate
            // the condition.
            if (wait.Steps is { } inner) stack.Push(inner.GetEnumerator());
            else if (IsDone || wait.Condition?.Invoke() != true) return;
        }
    }

    private bool WaitIsOver()
    {
        var time = Stage.Current.Time;
        return wait.Kind switch
        {
            WaitKind.Time => time.FrameCount > waitFrame && time.Now + StageTime.Tolerance >= waitEnd,
            WaitKind.Condition => wait.Condition!(),
            _ => true,
        };
    }
}
