using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace SampleCourse;

/// <summary>Tangram puzzles as the course keeps them: the shape library, the configurations and their media.</summary>
public sealed partial class PuzzleSeries(JsonArray shapes, JsonArray puzzles, IDictionary<string, byte[]> files)
{
    const string MediaFolder = "./static/";

    static readonly string[] PictureLists = ["backgroundImages", "parseImages"];

    public JsonArray Shapes { get; } = shapes;

    /// <summary>The configurations, as a launch message carries them.</summary>
    public JsonArray Puzzles { get; } = puzzles;

    public IDictionary<string, byte[]> Files { get; } = files;

    /// <summary>A fresh copy of the sample puzzles, free to be edited.</summary>
    public static PuzzleSeries Sample()
    {
        var content = new ContentFolder("tangram");
        return new PuzzleSeries(content.Json("shapes.json").AsArray(), content.Json("puzzles.json").AsArray(), content.Media());
    }

    /// <summary>A copy that holds the puzzles at these indexes, in this order.</summary>
    public PuzzleSeries Only(params int[] indexes) => new(
        Shapes.DeepClone().AsArray(),
        [.. indexes.Select(index => Puzzles[index]!.DeepClone())],
        new ConcurrentDictionary<string, byte[]>(Files));

    /// <summary>The configurations as the server lists them, each with an address for its question's sound.</summary>
    public JsonArray GameList(Func<string, string> addressOf)
    {
        var list = Puzzles.DeepClone().AsArray();
        foreach (var entry in list.OfType<JsonObject>())
        {
            var sound = QuestionSound(entry);
            entry["questionAudioUrl"] = addressOf(sound);
            entry["questionAudioUrlName"] ??= sound;
        }
        return list;
    }

    /// <summary>The names of those among <see cref="Files"/> that a puzzle uses.</summary>
    internal IEnumerable<string> MediaOf(JsonObject puzzle, bool withSound)
    {
        var names = PictureLists
            .SelectMany(list => puzzle[list] as JsonArray ?? [])
            .Select(picture => FileName(picture?["url"]))
            .Append(FileName(puzzle["analysisVideoUrl"]));
        return (withSound ? names.Append(QuestionSound(puzzle)) : names).Where(Files.ContainsKey);
    }

    // A configuration names its sound without the extension.
    static string QuestionSound(JsonObject puzzle) => FileName(puzzle["questionAudioUrl"]) + ".mp3";

    static string FileName(JsonNode? reference) => $"{reference}".Replace(MediaFolder, "");
}
