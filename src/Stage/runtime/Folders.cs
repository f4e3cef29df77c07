namespace Staging;

/// <summary>Where the program's files lie. No path ends in a separator.</summary>
/// <param name="Data">The application's own folder, which holds the built-in files.</param>
/// <param name="Persistent">The writable folder that is kept between runs.</param>
public sealed record Folders(string Data, string Persistent)
{
    /// <summary>Built-in files that are fetched by address.</summary>
    public string StreamingAssets { get; init; } = Data + "/StreamingAssets";

    /// <summary>Built-in files that are loaded by name.</summary>
    public string Resources { get; init; } = Data + "/Resources";
}
