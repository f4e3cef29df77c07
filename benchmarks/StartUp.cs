/*
 * Times nine starts each of the player and ffplay on one StoredBook, whose constructor has already
 * done the download, and holds the player's median to 2.5 times ffplay's.
 */
namespace Benchmarks;

/// <summary>Starts the player and ffplay by turns, and times each until the screen shows the first page.</summary>
internal static class StartUp
{
    private const int Rounds = 9;

    public static IEnumerable<Figure> Measure(string player, WatchedScreen screen, CourseBook book)
    {
        using var stored = new StoredBook(player, screen, book);
        List<double> starts = [], bareStarts = [];
        for (var round = 0; round < Rounds; round++)
        {
            starts.Add(Time(() => stored.OpenPlayer()));
            bareStarts.Add(Time(stored.OpenFfplay));
        }

        var floor = Figure.Percentile(bareStarts, 50);
        return [new("Start to the first page, median", Figure.Percentile(starts, 50), "ms", floor, "ffplay", 2.5 * floor)];

        double Time(Func<ChildProcess> open)
        {
            var watch = Stopwatch.StartNew();
            using (var program = open())
            {
                program.Await(stored.FirstPageShows, "the first page");
                // Stopped here so that ending the program and clearing the screen are not counted.
                watch.Stop();
            }

            // A first page left on the screen would satisfy the next Await at once.
            screen.AwaitBlank();
            return watch.Elapsed.TotalMilliseconds;
        }
    }
}
