using System.Text;

namespace Lessons.Core;

/// <summary>Makes an id from the launch message safe for the place it goes to.</summary>
public static class LaunchId
{
    /// <summary>The id as one folder name: itself if it is one, otherwise a spelling that is. Safe to apply twice.</summary>
    public static string AsFolder(string? id) =>
        SafePath.IsPlainName(id) ? id! : "%" + Convert.ToHexString(Encoding.UTF8.GetBytes(id ?? ""));

    /// <summary>The id as one value of a query.</summary>
    public static string AsQuery(string? id) => Uri.EscapeDataString(id ?? "");
}
