namespace Lessons.Tangram;

/// <summary>Puzzle media are named now by "file://" addresses and now by plain paths.</summary>
internal static class FileAddress
{
    private const string Scheme = "file://";

    public static string Of(string path) => path.StartsWith(Scheme, StringComparison.Ordinal) ? path : Scheme + path;

    public static string ToPath(string? address) => address?.Replace(Scheme, "") ?? "";
}
