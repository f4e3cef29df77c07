using System.Diagnostics;

namespace Player.Tests;

/// <summary>Waits in real time, with a bound that a busy machine does not reach.</summary>
internal static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    public static void Await(Func<bool> condition, Func<string> what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
            if (waited.Elapsed > Limit) throw new TimeoutException($"Waited in vain for {what()}");
    }
}
