/*
 * Prepares the process, parses the arguments and plays one lesson. A parse error, an unusable
 * value or a missing display ends in Refuse, with one line on standard error and the CannotStart
 * code; otherwise the host's own code becomes the process's.
 */
using System.CommandLine;
using Staging.Desktop;

namespace Player;

/// <summary>Stands where the host app stands: hands the lessons one launch message and prints their one result.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        WarmUp.Begin();
        var command = Invocation.Command();
        command.SetAction(line => (int)Play(line));
        // With no token replacer, an argument that starts with @ is taken literally and not read
        // as a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? (int)Refuse(error.Message)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static ExitCode Play(ParseResult line)
    {
        try
        {
            var invocation = Invocation.Read(line);
            using var host = new DesktopHost();
            return host.Play(invocation);
        }
        catch (Exception failure) when (failure is CannotStartException or NoDisplayException)
        {
            return Refuse(failure.Message);
        }
    }

    private static ExitCode Refuse(string reason)
    {
        StandardStreams.WriteError($"lesson-player: {reason.ReplaceLineEndings(" ")}");
        return ExitCode.CannotStart;
    }
}
