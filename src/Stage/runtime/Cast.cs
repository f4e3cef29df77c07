namespace Staging;

/// <summary>Every component whose creation step has run, in that order.</summary>
internal sealed class Cast
{
    private readonly List<Component> members = [];
    private readonly Queue<Component> newcomers = new();
    private int walks;

    public void Join(Component component) => members.Add(component);

    public void AwaitFirstActive(Component component) => newcomers.Enqueue(component);

    public void RunFirstActiveSteps()
    {
        while (newcomers.TryDequeue(out var component)) component.RunFirstActive();
    }

    /// <summary>Runs a step on each component that is under way; those that join meanwhile wait for the next walk.</summary>
    public void Each(Action<Component> step)
    {
        if (walks++ == 0) members.RemoveAll(static member => member.IsGone);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                if (members[i].IsUnderWay) step(members[i]);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        walks--;
    }
}
