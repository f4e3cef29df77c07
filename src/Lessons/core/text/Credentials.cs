using System.Text;
using System.Text.RegularExpressions;

namespace Lessons.Core;

/// <summary>Keeps the host's tokens and keys out of the log.</summary>
public static partial class Credentials
{
    private const string Hidden = "***";
    private const string Keys = "accessToken|headerKey|RefreshToken|TestToken";
    private static readonly string[] Names = Keys.Split('|');

    /// <summary>
    /// Hides the values of the credential keys in JSON, under every spelling of a key that the JSON reader accepts, also
    /// where the JSON is broken, cut short or quoted in other JSON.
    /// </summary>
    public static string Mask(string? text)
    {
        text ??= "";
        // The pattern also hides what no reader takes for a value, such as a key without its colon or "key=value"; the
        // reading finds the keys however they are spelled. Where both hide one value, the stretch that starts first stands.
        var hidden = KeyAndValue().Matches(text)
            .Select(match => (
                Start: match.Groups["key"].Index + match.Groups["key"].Length,
                End: match.Index + match.Length,
                Stand: match.Groups["quote"].Value + Hidden + match.Groups["quote"].Value))
            .Concat(ValuesAsRead(text).Select(value => (value.Start, value.End, Stand: Hidden)))
            .OrderBy(stretch => stretch.Start)
            .ThenByDescending(stretch => stretch.End);

        var masked = new StringBuilder(text.Length);
        int? shown = null;
        foreach (var (start, end, stand) in hidden)
        {
            if (start <= shown)
            {
                shown = Math.Max(shown.Value, end);
                continue;
            }
            masked.Append(text, shown ?? 0, start - (shown ?? 0)).Append(stand);
            shown = end;
        }
        return masked.Append(text, shown ?? 0, text.Length - (shown ?? 0)).ToString();
    }

    /// <summary>The value as it may be logged under its key.</summary>
    public static string Mask(string key, string value) => Names.Contains(key) ? Hidden : value;

    private static bool IsCredential(string key) =>
        Names.Any(name => name.Equals(key, StringComparison.OrdinalIgnoreCase));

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
