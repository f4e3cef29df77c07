/*
 * Declares the player's options and turns a parsed line into the checked values of one run.
 * Command gives the options to the parser, and Read takes their values one after another, stopping
 * with a CannotStartException at the first that is of no use. Reading is more than checking: it
 * may use up standard input, and it creates the data folder.
 */
using System.CommandLine;
using System.Globalization;

namespace Player;

/// <summary>What the command line asks for, read and checked.</summary>
internal sealed record Invocation(string LaunchMessage, LessonSettings Settings, string DataFolder, int Width, int Height)
{
    private const int LongestSide = 8192;

    private static readonly Option<string> Launch = new("--launch")
    {
        Description = "The launch message; - reads standard input.",
        HelpName = "FILE",
        Required = true,
    };

    private static readonly Option<string> Server = new("--server")
    {
        Description = "The host of the course API, without /app-api.",
        HelpName = "URL",
        Required = true,
    };

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The persistent data folder; by default one in the user's application data.",
        HelpName = "DIR",
    };

    private static readonly Option<string> Size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    private static readonly Option<string> SettingsPath = new("--settings")
    {
        Description = "JSON with the other hosts, tokens, keys and scene settings.",
        HelpName = "FILE",
    };

    public static RootCommand Command() =>
        new("Plays one lesson and prints its result message.") { Launch, Server, DataDir, Size, SettingsPath };

    /// <exception cref="CannotStartException">A value, a file or the folder is of no use.</exception>
    public static Invocation Read(ParseResult line)
    {
        // Size, server and settings come before the launch message, so a mistake in them is
        // refused without waiting for standard input.
        var (width, height) = ReadSize(line.GetRequiredValue(Size));
        var settings = SettingsFile.Read(line.GetValue(SettingsPath), ReadServer(line.GetRequiredValue(Server)));
        var launch = line.GetRequiredValue(Launch);
        var message = CannotStartException.Unless(
            () => launch == "-" ? StandardStreams.ReadInput() : File.ReadAllText(launch), "The launch message cannot be read");
        var folder = CannotStartException.Unless(
            () => Writable(line.GetValue(DataDir) ?? DefaultDataFolder()), "The data folder cannot be written");
        return new Invocation(message, settings, folder, width, height);
    }

    /// <summary>
    /// 1280x720 splits into two sides; 1280 or 1x2x3 gives another number of parts and is refused.
    /// </summary>
    private static (int Width, int Height) ReadSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? (width, height)
            : throw new CannotStartException($"--size must be WxH, as in 1280x720, each side from 1 to {LongestSide}.");

    /// <summary>
    /// NumberStyles.None takes digits alone, so +5, -5 and a 5 with a space give null, as do 0,
    /// 8193 and numbers too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide
            ? side
            : null;

    /// <summary>
    /// Trailing slashes are cut, so that a path beginning with a slash can be appended without
    /// doubling it.
    /// </summary>
    private static string ReadServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? text.TrimEnd('/')
            : throw new CannotStartException("--server must be an http or https address.");

    /// <summary>
    /// Create makes the system folder if it is missing; without it the call could return an empty
    /// path, and the result would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "lesson-player");

    private static string Writable(string folder)
    {
        // A folder that exists is left as it is, and FullName makes a relative path absolute.
        var full = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
        // A stored file that is never committed tries the folder and leaves nothing in it.
        new StoredFile(Path.Combine(full, "trial")).Dispose();
        return full;
    }
}
