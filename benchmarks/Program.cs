/*
 * Runs the benchmarks named on the command line, or the whole table in its order when none is
 * named, prints their figures, and exits with 0 if each keeps its limit, 1 if not and 2 for wrong
 * arguments.
 */
using Benchmarks;

if (args is not [var player, var screenFile, .. var chosen])
{
    Console.Error.WriteLine("Usage: benchmarks PLAYER SCREEN-FILE [NAME...]; ./bench sets this up.");
    return 2;
}

var book = PhotoBook.Make();
using var screen = new WatchedScreen(screenFile);
OrderedDictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["turn"] = () => [.. PageTurn.Measure(book, 1280, 720), .. PageTurn.Measure(book, 1920, 1080)],
    ["drag"] = PieceDrag.Measure,
    ["start"] = () => StartUp.Measure(player, screen, book),
    ["reading"] = () => Reading.Measure(player, screen, book),
};
if (chosen.Except(benchmarks.Keys).Any())
{
    Console.Error.WriteLine($"The benchmarks are: {string.Join(", ", benchmarks.Keys)}.");
    return 2;
}

Console.WriteLine(Figure.Heading);
var allReached = true;
// SelectMany is lazy, so a benchmark starts only once the figures before it are printed.
foreach (var figure in (chosen is [] ? [.. benchmarks.Keys] : chosen).SelectMany(name => benchmarks[name]()))
{
    Console.WriteLine(figure);
    allReached &= figure.IsReached;
}

return allReached ? 0 : 1;
