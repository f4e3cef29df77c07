namespace SampleCourse;

public sealed partial class CourseServer
{
    readonly List<FaultRule> faults = [];
    TaskCompletionSource mending = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Fails the next requests whose path ends in <paramref name="pathEnd"/>: an endpoint or a file's name.</summary>
    public void Fail(string pathEnd, Fault fault, int times = int.MaxValue) =>
        Fail(path => path.EndsWith(pathEnd, StringComparison.Ordinal), fault, times);

    /// <summary>Lets <paramref name="after"/> matching requests pass and fails the next ones; the earliest rule wins.</summary>
    public void Fail(Func<string, bool> path, Fault fault, int times = int.MaxValue, int after = 0)
    {
        lock (faults)
            faults.Add(new FaultRule(path, fault, times, after));
    }

    /// <summary>Switches every fault off and lets stalled replies go on.</summary>
    public void Mend()
    {
        lock (faults)
        {
            faults.Clear();
            mending.SetResult();
            mending = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    Fault? TakeFault(string path, out Task mended)
    {
        lock (faults)
        {
            mended = mending.Task;
            return faults.Select(rule => rule.Take(path)).FirstOrDefault(fault => fault is not null);
        }
    }

    sealed class FaultRule(Func<string, bool> matches, Fault fault, int times, int after)
    {
        int seen;

        public Fault? Take(string path) => matches(path) && ++seen > after && seen - after <= times ? fault : null;
    }
}
