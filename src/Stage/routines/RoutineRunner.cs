namespace Staging;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume() => Resume(atFrameEnd: false);

    public void ResumeAtFrameEnd() => Resume(atFrameEnd: true);

    private void Resume(bool atFrameEnd)
    {
        routines.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].AwaitsFrameEnd == atFrameEnd) routines[i].Resume();
    }
}
