using System.Collections.Concurrent;

namespace Staging;

/// <summary>Work on other threads, and the way its results come back to the main thread.</summary>
public sealed class Background
{
    private readonly ConcurrentQueue<Action> results = new();
    private readonly ConcurrentDictionary<Task, bool> running = new();

    /// <summary>The work that has not ended yet.</summary>
    public Task[] Running => [.. running.Keys.Where(task => !task.IsCompleted)];

    /// <summary>Runs work on a worker thread; a failure is logged as a fault.</summary>
    public Task Run(Action work) => Track(Task.Run(() => Log.Guard(work)));

    /// <summary>Runs work on a worker thread and hands its result to <paramref name="done"/> at the start of a frame.</summary>
    public Task Run<T>(Func<T> work, Action<T> done) => Run(() =>
    {
        var result = work();
        Post(() => done(result));
    });

    /// <summary>Counts a task among the running work, so that a stepped clock can wait for it.</summary>
    public Task Track(Task task)
    {
        running[task] = true;
        task.ContinueWith(ended => running.TryRemove(ended, out _), TaskScheduler.Default);
        return task;
    }

    /// <summary>Has the main thread run a callback at the start of its next frame.</summary>
    public void Post(Action callback) => results.Enqueue(callback);

    /// <summary>Runs the callbacks posted so far.</summary>
    public void DeliverResults()
    {
        for (var left = results.Count; left > 0 && results.TryDequeue(out var callback); left--) Log.Guard(callback);
    }

    /// <summary>Blocks until the running work has ended; false when the limit came first.</summary>
    public bool WaitUntilIdle(TimeSpan limit) => WaitFor(Running, limit);

    /// <summary>Blocks until the tasks have ended, well or badly; false when the limit came first.</summary>
    public static bool WaitFor(Task[] tasks, TimeSpan limit) => Task.WaitAny([Task.WhenAll(tasks)], limit) >= 0;
}
