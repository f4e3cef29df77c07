using System.IO.Compression;

namespace AssetMaker;

/// <summary>Turns a source into its asset; the last extension of the source's name says how.</summary>
sealed class Workshop(DrawingLibrary library)
{
    const string Drawing = ".svg";
    const string Recipe = ".sound";
    const string BundleFolder = ".bundle-source";
    const string FilmFolder = ".film-source";

    // A fixed time keeps a bundle byte for byte the same until its content changes.
    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Every source below a folder, in name order. A bundle's or film's folder counts as one source.</summary>
    public static IEnumerable<string> SourcesIn(string folder) =>
        Directory.EnumerateFileSystemEntries(folder)
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Directory.Exists(path) && !IsMadeWhole(path) ? SourcesIn(path) : [path]);

    public static string OutputName(string source) =>
        Path.GetExtension(source) is Drawing or Recipe || IsMadeWhole(source) ? Path.ChangeExtension(source, null) : source;

    public byte[] Make(string source)
    {
        var format = Path.GetExtension(OutputName(source));
        return Path.GetExtension(source) switch
        {
            Drawing => Painter.Paint(PuzzleFigures.Fill(library.Complete(source)), format),
            Recipe => SoundRecipe.Perform(File.ReadLines(source)).Encode(format),
            BundleFolder => Pack(source),
            FilmFolder => Film.Shoot(
                library.Complete(Path.Combine(source, "picture.svg")),
                SoundRecipe.Perform(File.ReadLines(Path.Combine(source, "sound.sound")))),
            _ => File.ReadAllBytes(source),
        };
    }

    static bool IsMadeWhole(string folder) => Path.GetExtension(folder) is BundleFolder or FilmFolder;

    byte[] Pack(string folder)
    {
        var bundle = new MemoryStream();
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            foreach (var source in SourcesIn(folder))
            {
                var name = Path.GetRelativePath(folder, OutputName(source));
                var entry = archive.CreateEntry(name.Replace(Path.DirectorySeparatorChar, '/'));
                entry.LastWriteTime = EntryTime;
                using var content = entry.Open();
                content.Write(Make(source));
            }
        }
        return bundle.ToArray();
    }
}
