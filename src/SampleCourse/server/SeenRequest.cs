using System.Text.Json.Nodes;

namespace SampleCourse;

/// <summary>A request as it reached the course, whether or not it was then answered.</summary>
/// <param name="Path">The path, unescaped and without the query.</param>
/// <param name="Query">The query as sent, with its "?", or the empty text.</param>
/// <param name="Headers">The headers; their names are compared without case.</param>
/// <param name="Signed">Whether it carried the user's token and a signature that held.</param>
public sealed record SeenRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body, bool Signed)
{
    public JsonNode Json => JsonNode.Parse(Body) ?? throw new InvalidOperationException($"The body sent to {Path} is null.");

    /// <summary>The name of the file asked for, or null when the request is not for a file.</summary>
    public string? FileName =>
        Path.StartsWith(Endpoints.Files, StringComparison.Ordinal)
            ? Path[(Path.IndexOf('/', Endpoints.Files.Length) + 1)..]
            : null;
}
