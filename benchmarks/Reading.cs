/*
 * Measures a reading session in the player: the longest frame, the peak memory and the processor
 * use at rest. Measure calls Read for a book of 6 pages and one of 40, where the short one only
 * supplies the floor and limit for memory. Read has a background task click while its own thread
 * times bare sleeps, then takes the frame times from the player's log. Each window must be gone
 * before the next opens, since pages are recognised by the pixels of one shared screen.
 */
namespace Benchmarks;

/// <summary>Clicks through a short and a long book in the published player's window, and then leaves it alone.</summary>
internal static class Reading
{
    private const int FewPages = 6, ManyPages = 40;
    private const int FrameMilliseconds = 16;

    private static readonly string[] ClickNextArrow = ["mousemove", "1224", "360", "click", "1"];

    // Long enough for the arrow to come back and the narration to begin.
    private static readonly TimeSpan TimeOnAPage = TimeSpan.FromSeconds(1.1);
    /// <summary>
    /// Outlasts the narrations, which PhotoBook cuts to 15 s, so that the idle measurement begins
    /// after the last page's has ended.
    /// </summary>
    private static readonly TimeSpan RestOfNarration = TimeSpan.FromSeconds(16);
    private static readonly TimeSpan Stillness = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Measure(string player, WatchedScreen screen, CourseBook book)
    {
        var few = Read(player, screen, book.WithPages(FewPages), thenRest: false);
        var many = Read(player, screen, book.WithPages(ManyPages), thenRest: true);
        // A short book that peaks at 180 MB allows 225; from 200 MB on, the cap of 250 takes over.
        var mostMemory = Math.Min(1.25 * few.Peak, 250);
        return
        [
            new($"Longest frame of {ManyPages} pages", many.LongestFrame, "ms", many.LongestSleep, "an empty loop", Limit: 33),
            new($"Peak memory reading {ManyPages} pages", many.Peak, "MB", few.Peak, $"{FewPages} pages", mostMemory),
            new("Processor use while nothing moves", many.IdleUse, "%", many.FfplayIdleUse, "ffplay", Limit: 5),
        ];
    }

    private static Costs Read(string program, WatchedScreen screen, CourseBook book, bool thenRest)
    {
        using var stored = new StoredBook(program, screen, book);
        var pages = Enumerable.Range(0, book.Pages.Count).Select(page => screen.Showing(book, page)).ToArray();
        Costs costs;
        using (var player = stored.OpenPlayer(timeFrames: true))
        {
            player.Await(stored.FirstPageShows, "the first page");
            var reading = Task.Run(() => ClickThrough(player, pages));
            var longestSleep = LongestSleepDuring(reading);
            // Max throws on an empty sequence, so a log without frame times stops the benchmark
            // instead of reporting 0.
            costs = new Costs(FramesSinceFirstPage(player).Max(), longestSleep, player.PeakMegabytes);
            if (thenRest)
            {
                Thread.Sleep(RestOfNarration);
                costs = costs with { IdleUse = player.ProcessorUse(Stillness) };
            }
        }

        screen.AwaitBlank();
        return thenRest ? costs with { FfplayIdleUse = FfplayIdleUse(stored, screen) } : costs;
    }

    private static void ClickThrough(ChildProcess player, Func<bool>[] pages)
    {
        foreach (var (index, shows) in pages.Index())
        {
            // The first page is there already, so 40 pages take 39 clicks.
            if (index > 0) ChildProcess.Run("xdotool", ClickNextArrow);
            player.Await(shows, $"page {index + 1}");
            Thread.Sleep(TimeOnAPage);
        }
    }

    /// <summary>The longest frame of a loop that only sleeps, which is what the machine itself holds a program up by.</summary>
    private static double LongestSleepDuring(Task work)
    {
        var longest = 0.0;
        while (!work.IsCompleted) longest = Math.Max(longest, Figure.Milliseconds(() => Thread.Sleep(FrameMilliseconds)));
        // Rethrows what went wrong in ClickThrough, such as a page that did not show in time; the
        // loop above ends the same way for a failed task as for a finished one.
        work.GetAwaiter().GetResult();
        return longest;
    }

    // The reader hides the host's splash in the frame that brings its first page.
    private static IEnumerable<double> FramesSinceFirstPage(ChildProcess player) =>
        from line in player.Log.SkipWhile(line => !line.EndsWith("HideSplash", StringComparison.Ordinal))
        let parts = line.Split(StartupHook.Prefix)
        where parts.Length == 2
        select double.Parse(parts[1]);

    private static double FfplayIdleUse(StoredBook stored, WatchedScreen screen)
    {
        double use;
        using (var ffplay = stored.OpenFfplay())
        {
            ffplay.Await(stored.FirstPageShows, "the picture");
            use = ffplay.ProcessorUse(Stillness);
        }

        screen.AwaitBlank();
        return use;
    }

    /// <summary>
    /// The two idle figures stay 0 unless thenRest is set, and Measure reads them from the long
    /// book alone.
    /// </summary>
    private sealed record Costs(
        double LongestFrame, double LongestSleep, double Peak, double IdleUse = 0, double FfplayIdleUse = 0);
}
