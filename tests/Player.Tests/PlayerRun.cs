using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Player.Tests;

/// <summary>The real program, started as a host starts it, with its output and its log kept.</summary>
internal sealed class PlayerRun : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> log = new();

    /// <param name="arguments">The command line.</param>
    /// <param name="input">What standard input holds.</param>
    /// <param name="environment">Variables to set; none of the machine's own display or sound is used.</param>
    public PlayerRun(IEnumerable<string> arguments, string input = "", Dictionary<string, string>? environment = null)
    {
        // Tests that a shell runs in the background would hand an ignored SIGINT down to the player.
        var program = Path.Combine(AppContext.BaseDirectory, "lesson-player");
        var start = new ProcessStartInfo("env", ["--default-signal=INT", program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            Environment = { ["SDL_AUDIO_DRIVER"] = "none", ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" },
        };
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, log);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var standardInput = process.StandardInput.BaseStream;
        standardInput.Write(Encoding.UTF8.GetBytes(input));
    }

    public IReadOnlyList<string> Output => [.. output];
    public IReadOnlyList<string> Log => [.. log];
    public bool HasEnded => process.HasExited;

    /// <summary>The number of log lines that end in a text.</summary>
    public int TimesLogged(string text) => log.Count(line => line.EndsWith(text, StringComparison.Ordinal));

    /// <summary>Waits for something that must happen while the player runs.</summary>
    public void Await(Func<bool> condition, string what)
    {
        Patience.Await(() => condition() || HasEnded, () => $"{what}. {LogEnd}");
        if (!HasEnded) return;
        process.WaitForExit();
        Assert.True(condition(), $"The player ended with {process.ExitCode} before {what}. {LogEnd}");
    }

    public void AwaitLog(string text, int times = 1) => Await(() => TimesLogged(text) >= times, $"the line \"{text}\" ({times})");

    /// <summary>Waits for the exit code, and fails if any step of the lesson raised an exception.</summary>
    public int AwaitEnd()
    {
        Patience.Await(() => HasEnded, () => $"the player's end. {LogEnd}");
        process.WaitForExit();
        Assert.DoesNotContain(log, line => line.StartsWith("[Fault]", StringComparison.Ordinal));
        return process.ExitCode;
    }

    public void Send(Signal signal) => signal.SendTo(process);

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private string LogEnd => "The log ends:\n" + string.Join('\n', log.TakeLast(20));

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
