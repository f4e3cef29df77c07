namespace Lessons.Core;

/// <summary>The tags that say how long a cached texture is kept.</summary>
public static class TextureLifetime
{
    /// <summary>Until the return to the host.</summary>
    public const string Public = "Public";

    /// <summary>Until the next scene unload.</summary>
    public const string Private = "Private";
}
