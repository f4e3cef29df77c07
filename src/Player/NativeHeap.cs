using System.Runtime.InteropServices;

namespace Player;

/// <summary>The C library's heap, where the pixels of every picture lie.</summary>
internal static class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 512 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, the GNU C library keeps the most that each
    /// thread ever held, and pictures are decoded on all of them.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _)) _ = SetOption(MappingThreshold, LargeBlock);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
