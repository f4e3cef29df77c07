using System.Collections.Concurrent;
using SkiaSharp;

namespace Staging;

/// <summary>Chooses among the machine's fonts.</summary>
internal static class Typefaces
{
    private static readonly ConcurrentDictionary<string, SKTypeface?> Named = new();

    private static readonly Lazy<SKTypeface> Chinese = new(() =>
    {
        if (SKFontManager.Default.MatchCharacter('语') is { } typeface) return typeface;
        Log.Warning("No font with Chinese characters is installed.");
        return SKTypeface.Default;
    });

    /// <summary>The named font if the machine has it and it can show the text, else one that knows Chinese.</summary>
    public static SKTypeface For(string? fontFile, string text)
    {
        if (fontFile is null) return Chinese.Value;
        var named = Named.GetOrAdd(fontFile, file => SKFontManager.Default.MatchFamily(Path.GetFileNameWithoutExtension(file)));
        if (named is null) return Chinese.Value;
        using var font = new SKFont(named);
        return font.ContainsGlyphs(text.Replace("\n", "")) ? named : Chinese.Value;
    }
}
