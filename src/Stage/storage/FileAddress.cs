namespace Staging;

/// <summary>A local file is named either by a "file://" address or by its plain path.</summary>
public static class FileAddress
{
    public const string Scheme = "file://";

    public static string Of(string path) => Scheme + ToPath(path);

    public static string ToPath(string? name) =>
        name?.StartsWith(Scheme, StringComparison.Ordinal) == true ? name[Scheme.Length..] : name ?? "";
}
