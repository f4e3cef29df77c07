using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace SampleCourse;

/// <summary>A picture book as the course keeps it: a description that names its files, and those files.</summary>
public sealed class CourseBook(JsonObject description, IDictionary<string, byte[]> files)
{
    static readonly string[] AddressKeys = ["url", "audioUrl"];

    /// <summary>Names stand for addresses and sizes are absent; a whole address or a size put here is served as it is.</summary>
    public JsonObject Description { get; } = description;

    public IDictionary<string, byte[]> Files { get; } = files;

    public JsonArray Pages => Description["pageList"]!.AsArray();

    /// <summary>The names of the files that the description mentions, each once.</summary>
    public IReadOnlyList<string> FileNames => [.. Mentions(Description).Select(mention => mention.Name).Distinct()];

    /// <summary>A fresh copy of the sample book, free to be edited.</summary>
    public static CourseBook Sample()
    {
        var content = new ContentFolder("book");
        return new CourseBook(content.Json("book.json").AsObject(), content.Media());
    }

    /// <summary>A copy cut or cycled to <paramref name="count"/> pages; a repeated page has its files under new names.</summary>
    public CourseBook WithPages(int count)
    {
        var book = new CourseBook(Description.DeepClone().AsObject(), new ConcurrentDictionary<string, byte[]>(Files));
        book.Pages.Clear();
        for (var index = 0; index < count; index++)
        {
            var page = Pages[index % Pages.Count]!.DeepClone();
            if (index >= Pages.Count)
                book.CopyFiles(page, prefix: $"p{index + 1}-");
            book.Pages.Add(page);
        }
        return book;
    }

    /// <summary>The description as it is served, with addresses and sizes.</summary>
    public JsonObject Describe(Func<string, string> addressOf)
    {
        var served = Description.DeepClone().AsObject();
        foreach (var (record, key, name) in Mentions(served))
        {
            record[key] = addressOf(name);
            if (Files.TryGetValue(name, out var bytes))
                record["size"] ??= bytes.Length;
        }
        return served;
    }

    void CopyFiles(JsonNode page, string prefix)
    {
        foreach (var (record, key, name) in Mentions(page))
        {
            record[key] = prefix + name;
            if (Files.TryGetValue(name, out var bytes))
                Files[prefix + name] = bytes;
        }
    }

    static List<(JsonObject Record, string Key, string Name)> Mentions(JsonNode root) =>
    [
        .. from record in Records(root)
           from key in AddressKeys
           let name = record[key]?.ToString()
           where !string.IsNullOrEmpty(name) && !name.Contains("://")
           select (record, key, name),
    ];

    static IEnumerable<JsonObject> Records(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member => Records(member.Value)).Prepend(record),
        JsonArray list => list.SelectMany(Records),
        _ => [],
    };
}
