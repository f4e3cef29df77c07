/*
 * Starts the course server, builds the chosen lesson's launch message and runs the player against
 * it, returning the player's exit code as its own. The server must start first, since its address
 * goes into the player's arguments, and it stops only once the player has exited. Failures to
 * serve, to write the media or to start the player end in Refuse.
 */
using System.CommandLine;
using System.ComponentModel;

namespace SampleCourse;

/// <summary>Serves the sample course for as long as the player plays one of its lessons.</summary>
static class Program
{
    // Stored files are named after their addresses, so a second run finds them only behind the same port.
    const int DefaultPort = 28417;
    /// <summary>
    /// The player also exits with 2 when it cannot start, so the code alone does not tell which
    /// program refused.
    /// </summary>
    const int CannotStart = 2;

    static readonly Argument<string> Lesson = new Argument<string>("lesson") { Description = "The lesson to play." }
        .AcceptOnlyFromAmong("book", "tangram");

    static readonly Option<string> Player = new("--player") { Description = "The lesson-player program.", Required = true };
    static readonly Option<string> DataDir = new("--data-dir") { Description = "The player's persistent data folder." };
    static readonly Option<string> Size = new("--size") { Description = "The size of the window, as WxH." };

    static int Main(string[] args)
    {
        var command = new RootCommand("Plays a lesson of the sample course.") { Lesson, Player, DataDir, Size };
        command.SetAction(Play);
        var line = command.Parse(args);
        // The null timeout leaves SIGINT and SIGTERM to PlayerProcess, which passes them on to the
        // player and waits for it.
        return line.Errors is [var error, ..]
            ? Refuse(error.Message.ReplaceLineEndings(" "))
            : line.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static int Play(ParseResult line)
    {
        // An empty data folder would get past the ?? below, which supplies the default only for
        // null.
        if (line.GetValue(Player) is "" || line.GetValue(DataDir) is "")
            return Refuse("A path cannot be empty.");

        try
        {
            using var course = CourseServer.Start(DefaultPort);
            Console.Error.WriteLine($"sample-course: serving at {course.Url}");

            var dataFolder = line.GetValue(DataDir) ?? DefaultDataFolder();
            var isTangram = line.GetValue(Lesson) == "tangram";
            if (isTangram)
                course.FillCourseStorage(dataFolder);

            // The dash makes the player read the launch message from standard input, where
            // PlayerProcess writes it.
            List<string> arguments = ["--launch", "-", "--server", course.Url, "--data-dir", dataFolder];
            if (line.GetValue(Size) is { } size)
                arguments.AddRange(["--size", size]);
            var launch = isTangram ? course.TangramLaunch() : course.BookLaunch();
            return PlayerProcess.Run(line.GetRequiredValue(Player), arguments, launch.ToJsonString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or Win32Exception)
        {
            return Refuse(failure.Message);
        }
    }

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "lesson-player");

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"sample-course: {reason}");
        return CannotStart;
    }
}
