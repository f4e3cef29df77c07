using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace SampleCourse;

/// <summary>Runs the player as a host would, leaving it the standard output and standard error of this program.</summary>
static class PlayerProcess
{
    const int Interrupt = 2;
    const int Terminate = 15;

    /// <summary>Hands the player its launch message and returns its exit code.</summary>
    public static int Run(string program, IEnumerable<string> arguments, string launchMessage)
    {
        using var player = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        using var interrupt = PassOn(PosixSignal.SIGINT, Interrupt, player);
        using var terminate = PassOn(PosixSignal.SIGTERM, Terminate, player);
        try
        {
            using var input = player.StandardInput.BaseStream;
            input.Write(Encoding.UTF8.GetBytes(launchMessage));
        }
        catch (IOException)
        {
            // The player ended before it read the message, and its exit code tells why.
        }
        player.WaitForExit();
        return player.ExitCode;
    }

    // The course outlives the signal, so that the player can finish its reports and end in its own way.
    static PosixSignalRegistration PassOn(PosixSignal signal, int number, Process player) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            if (!OperatingSystem.IsWindows() && !player.HasExited)
                _ = SendSignal(player.Id, number);
        });

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int processId, int signal);
}
