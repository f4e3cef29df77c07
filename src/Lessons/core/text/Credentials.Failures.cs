using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Lessons.Core;

public static partial class Credentials
{
    /// <summary>
    /// The description of a failed read of the text. The reader quotes the text where it stopped, a character, an escape or
    /// a whole number, and its path names the keys it was in; when it stopped inside a credential's value, that quote and
    /// the keys within the value are hidden.
    /// </summary>
    public static string Mask(JsonException failure, string? text)
    {
        var description = failure.Message;
        var path = failure switch
        {
            JsonReaderException reader => reader.Path,
            JsonSerializationException serializer => serializer.Path,
            _ => null,
        };
        if (path is null || CredentialInPath().Match(path) is not { Success: true } credential) return Mask(description);

        var pathAt = description.LastIndexOf($" Path '{path}'", StringComparison.Ordinal);
        var (said, place) = pathAt < 0 ? (description, "") : (description[..pathAt], description[pathAt..]);

        // The reader also names what it expected there, a closing quote for one, which is no part of the value.
        var read = text ?? "";
        var values = ValuesAsRead(read).Select(value => read[value.Start..value.End]);
        if (QuotedInput().Match(said).Groups["input"] is { Success: true } input && values.Any(value => value.Contains(input.Value)))
            said = said[..input.Index] + Hidden + said[(input.Index + input.Length)..];

        var inside = credential.Index + credential.Length;
        if (pathAt >= 0 && inside < path.Length)
            place = $" Path '{path[..inside]}.{Hidden}'" + place[$" Path '{path}'".Length..];

        return Mask(said + place);
    }

    [GeneratedRegex($@"(?<=^|\.)(?:{Keys})(?=$|[.\[])", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex CredentialInPath();

    // The reader's descriptions put what they quote last, after a colon, except for a number that is no number.
    [GeneratedRegex(@"^(?:Input string '(?<input>.*)' is not a valid number|.*?: (?<input>.+))\.$", RegexOptions.Singleline)]
    private static partial Regex QuotedInput();
}
