namespace Staging;

/// <summary>The one place where a name from outside becomes a path.</summary>
public static class SafePath
{
    /// <summary>The folder followed by a relative name, as it stands, or nothing when that leads outside the folder.</summary>
    public static string? Inside(string folder, string? name)
    {
        var path = folder.TrimEnd('/') + "/" + name?.TrimStart('/');
        return Contains(folder, path) ? path : null;
    }

    /// <summary>Whether a path lies below a folder. Whole names are compared, and a path with a ".." step never does.</summary>
    public static bool Contains(string folder, string? path)
    {
        // Even a ".." that ends up inside has the folders before it created on the way.
        if (string.IsNullOrEmpty(folder) || string.IsNullOrEmpty(path) || (folder + path).Contains('\0')) return false;
        var below = path.StartsWith(folder, StringComparison.Ordinal) ? path[folder.Length..] : path;
        if (below.Split('/', '\\').Contains("..")) return false;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path);
        return full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal);
    }

    /// <summary>Whether a text is one file or folder name and nothing more.</summary>
    public static bool IsPlainName(string? name) =>
        name is not (null or "" or "." or "..") && name.AsSpan().IndexOfAny('/', '\\', '\0') < 0;
}
