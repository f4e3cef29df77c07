/*
 * Sends a numbered signal to a process through libc's kill, and skips a process that has exited,
 * whose id may belong to another by then.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Player.Tests;

internal sealed record Signal(int Number)
{
    public static readonly Signal Interrupt = new(2);
    public static readonly Signal Kill = new(9);
    public static readonly Signal Terminate = new(15);

    public void SendTo(Process process)
    {
        if (!process.HasExited) _ = Send(process.Id, Number);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
