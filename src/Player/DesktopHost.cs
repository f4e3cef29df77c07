using System.Runtime.InteropServices;
using Staging.Desktop;

namespace Player;

/// <summary>Runs one lesson in a window until it gives its result, the window is closed or a signal comes.</summary>
internal sealed class DesktopHost : IHostApp, IDisposable
{
    private static readonly TimeSpan TimeForReports = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource ending = new();
    private readonly PosixSignalRegistration[] signals;
    private string? result;

    public DesktopHost() => signals = [EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM)];

    public ExitCode Play(Invocation invocation)
    {
        using var window = new StageWindow("Lesson Player", invocation.Width, invocation.Height);
        var setup = new StageSetup
        {
            Folders = new Folders(Path.Combine(AppContext.BaseDirectory, "assets"), invocation.DataFolder),
            Platform = PlatformKind.Android,
            Log = StandardStreams.WriteLog,
        };
        using var stage = LessonModule.Start(window.Equip(setup), this, invocation.Settings);
        LessonModule.Launch(invocation.LaunchMessage);
        window.Run(stage, ending.Token);
        if (result is null) return ExitCode.Interrupted;

        // A host may end the player as soon as it has the result, and the last puzzle's reports have only just left.
        stage.Network.WaitForPosts(TimeForReports);
        StandardStreams.WriteResult(result);
        return ExitCode.Finished;
    }

    public void finishOrbixGame(string message)
    {
        result ??= message;
        ending.Cancel();
    }

    public void HideSplash() => Log.Info("HideSplash");

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    private PosixSignalRegistration EndOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        ending.Cancel();
    });
}
