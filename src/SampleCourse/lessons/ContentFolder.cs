using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace SampleCourse;

/// <summary>One of the sample lessons as it ships beside the program: JSON descriptions and the media they name.</summary>
sealed class ContentFolder(string lesson)
{
    readonly string folder = Path.Combine(AppContext.BaseDirectory, "content", lesson);

    public JsonNode Json(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, name)))!;

    public ConcurrentDictionary<string, byte[]> Media() =>
        new(new DirectoryInfo(folder).EnumerateFiles()
            .Where(file => file.Extension != ".json")
            .Select(file => KeyValuePair.Create(file.Name, File.ReadAllBytes(file.FullName))));
}
