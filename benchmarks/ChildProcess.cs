/*
 * Starts a program, gathers what it writes to standard error, and lets a benchmark wait on it,
 * read its memory and processor use, or end it. The constructor starts both the process and the
 * reading of its log, which fills from other threads while Await polls. The maker of an instance
 * must dispose it, since that is what ends a program still running.
 */
using System.Collections.Concurrent;

namespace Benchmarks;

/// <summary>A running program, with its log and what it costs.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = new();

    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Log => log;

    /// <summary>The most memory that was ever resident, shared libraries included.</summary>
    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / 1e6;

    private Process Refreshed
    {
        get
        {
            // Process keeps the figures it has read once, so without this a second reading would
            // repeat the first.
            process.Refresh();
            return process;
        }
    }

    public static void Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        // Without a time limit, this also waits until the redirected log is read to its end, so
        // Failure quotes the true last lines.
        child.process.WaitForExit();
        if (child.process.ExitCode != 0) throw child.Failure("its success");
    }

    public void Await(Func<bool> condition, string what)
    {
        // The condition is tested first, so a program that ended after meeting it still passes.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            if (process.HasExited || waited.Elapsed > Patience) throw Failure(what);
    }

    /// <summary>Watches for a while, and returns the percentage of one core that all threads used together.</summary>
    public double ProcessorUse(TimeSpan time)
    {
        var before = Refreshed.TotalProcessorTime;
        Thread.Sleep(time);
        // Two threads busy throughout give 200; 0.25 s of processor time in 5 s gives 5.
        return 100 * (Refreshed.TotalProcessorTime - before) / time;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private InvalidOperationException Failure(string what) =>
        new($"Waited in vain for {what}. The log of {process.StartInfo.FileName} ends:\n{string.Join('\n', log.TakeLast(15))}");
}
