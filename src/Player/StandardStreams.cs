/*
 * Reads the launch message, writes the result and sends errors and log lines through one shared
 * error stream, encoding text itself instead of relying on the console's encoding.
 */
using System.Text;

namespace Player;

/// <summary>The player's three streams, in UTF-8 whatever the terminal's language.</summary>
internal static class StandardStreams
{
    private static readonly Stream Error = Console.OpenStandardError();

    public static string ReadInput()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
        return input.ReadToEnd();
    }

    public static void WriteResult(string message)
    {
        using var output = Console.OpenStandardOutput();
        output.Write(Encoding.UTF8.GetBytes(message + "\n"));
    }

    public static void WriteError(string line)
    {
        // One write under the lock keeps lines from several threads whole.
        lock (Error) Error.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }

    public static void WriteLog(LogLevel level, string line) => WriteError($"[{level}] {line}");
}
