using System.Text.RegularExpressions;

namespace Lessons.Core;

/// <summary>Keeps the host's tokens and keys out of the log.</summary>
public static partial class Credentials
{
    private const string Hidden = "***";
    private const string Keys = "accessToken|headerKey|RefreshToken|TestToken";

    /// <summary>
    /// Hides the values of the credential keys in JSON, also where it is broken, cut short or quoted in other JSON.
    /// </summary>
    public static string Mask(string? text) => KeyAndValue().Replace(text ?? "", "${key}${quote}" + Hidden + "${quote}");

    /// <summary>The value as it may be logged under its key.</summary>
    public static string Mask(string key, string value) => Keys.Split('|').Contains(key) ? Hidden : value;

    [GeneratedRegex($$"""
        (?<key> (?> (?:{{Keys}}) (?:\\*["'])? \s* (?<assigned>[:=])? \s* ))
        (?: (?<quote>["']) (?: \\. | (?!\k<quote>). )*    # quoted, up to the closing quote or the end
          | (?<quote>\\+") (?: (?!\k<quote>). )*          # quoted inside a JSON text
          | \[ [^\]]* | \{ [^}]*                          # a list or a record, where a text belongs
          | (?(assigned) | (?!)) )                        # bare
        [^,}\r\n]*
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant)]
    private static partial Regex KeyAndValue();
}
