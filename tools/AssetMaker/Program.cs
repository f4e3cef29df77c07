/*
 * Makes the assets of a repository from the sources below tools/sources, or only those whose
 * relative path contains one of the given filters. Workshop builds each one and Store writes it
 * under the root. The exit code is 2 for wrong usage and 1 for no match or any failure.
 */
using AssetMaker;

if (args is not [var root, .. var filters])
{
    Console.Error.WriteLine("usage: AssetMaker REPOSITORY [PART-OF-PATH...]");
    return 2;
}

var sourceFolder = Path.Combine(root, "tools", "sources");
var workshop = new Workshop(new DrawingLibrary(Path.Combine(root, "tools", "drawings")));
var sources = Workshop.SourcesIn(sourceFolder)
    .Select(path => Path.GetRelativePath(sourceFolder, path))
    .Where(source => filters.Length == 0 || filters.Any(source.Contains))
    .ToList();
if (sources.Count == 0)
{
    Console.Error.WriteLine("No source matches.");
    return 1;
}

var failures = 0;
Parallel.ForEach(sources, source =>
{
    try
    {
        var content = workshop.Make(Path.Combine(sourceFolder, source));
        var output = Workshop.OutputName(source);
        Store(Path.Combine(root, output), content);
        Console.WriteLine($"{content.Length,9:N0}  {output}");
    }
    catch (Exception error)
    {
        // Sources are made in parallel, so a plain increment could lose a count.
        Interlocked.Increment(ref failures);
        Console.Error.WriteLine($"{source}: {error.Message}");
    }
});
return failures == 0 ? 0 : 1;

static void Store(string path, byte[] content)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    // Writing beside the target and then moving keeps a half-written file from taking its name.
    File.WriteAllBytes(path + ".new", content);
    File.Move(path + ".new", path, overwrite: true);
}
