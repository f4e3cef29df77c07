using System.Runtime.CompilerServices;

namespace Lessons.Toolkit;

/// <summary>Lets an asynchronous method go on, on the main thread, in the first frame in which a condition holds.</summary>
internal sealed class FrameAwaiter(Func<bool> condition) : INotifyCompletion
{
    private readonly Background background = Stage.Current.Background;

    public bool IsCompleted => condition();

    public static FrameAwaiter Until(Func<bool> condition) => new(condition);

    /// <summary>Waits by the stage's clock, whatever the time scale.</summary>
    public static FrameAwaiter Delay(int milliseconds)
    {
        var clock = Stage.Current.Clock;
        var start = clock.GetTimestamp();
        return Until(() => clock.GetElapsedTime(start).TotalMilliseconds >= milliseconds);
    }

    public FrameAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => background.Post(() =>
    {
        if (IsCompleted) continuation();
        else OnCompleted(continuation);
    });

    public void GetResult() { }
}
