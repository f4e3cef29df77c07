namespace Benchmarks;

/// <summary>A book that the published player has downloaded once, and the two programs that can show its first page.</summary>
internal sealed class StoredBook : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly CourseServer course = CourseServer.Start();
    private readonly string player;

    public StoredBook(string player, WatchedScreen screen, CourseBook book)
    {
        (this.player, course.Book, FirstPageShows) = (player, book, screen.Showing(book, 0));
        File.WriteAllText(folder["launch.json"], course.BookLaunch().ToJsonString());
        File.WriteAllBytes(folder["first.jpg"], book.PictureFile(0));
        using (var download = OpenPlayer()) download.Await(FirstPageShows, "the download");
        screen.AwaitBlank();
    }

    public Func<bool> FirstPageShows { get; }

    /// <param name="timeFrames">Whether the player is to log the length of each frame; see <see cref="StartupHook"/>.</param>
    public ChildProcess OpenPlayer(bool timeFrames = false) => new(
        player,
        ["--launch", folder["launch.json"], "--server", course.Url, "--data-dir", folder["data"]],
        new()
        {
            // Speakers that take their samples at the real pace, on a machine with or without a sound card.
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["DOTNET_STARTUP_HOOKS"] = timeFrames ? typeof(StartupHook).Assembly.Location : "",
        });

    public ChildProcess OpenFfplay() => new(
        "ffplay", ["-loglevel", "error", "-x", $"{WatchedScreen.Width}", "-y", $"{WatchedScreen.Height}", folder["first.jpg"]]);

    public void Dispose()
    {
        course.Dispose();
        folder.Dispose();
    }
}
