using System.Globalization;
using System.Text;

namespace Lessons.Core;

public static partial class Credentials
{
    /// <summary>
    /// The stretches of the text that the JSON reader takes for values of the credential keys. The reader decodes escapes in
    /// a key, matches it in any case, takes either quote or none around it and skips whitespace and comments between tokens,
    /// so a key is known by what it decodes to, not by how it is written. A JSON text inside a string is read the same way.
    /// Broken or cut-off text is read as far as it goes.
    /// </summary>
    private static List<(int Start, int End)> ValuesAsRead(string text)
    {
        var found = new List<(int Start, int End)>();
        var at = 0;
        while (at < text.Length)
        {
            if (text[at] is '"' or '\'')
            {
                var quoted = QuotedAt(text, at);
                if (IsCredential(quoted.Text) && ValueAfterColon(text, quoted.End) is { } value)
                {
                    found.Add((value.Start, value.End));
                    at = value.After;
                    continue;
                }
                // Only a text with a colon can hold a key and its value.
                if (quoted.Text.Contains(':'))
                    found.AddRange(ValuesAsRead(quoted.Text).Select(inner => (quoted.At[inner.Start], quoted.At[inner.End])));
                at = quoted.End;
            }
            else if (IsNameChar(text[at]))
            {
                var end = at;
                while (end < text.Length && IsNameChar(text[end])) end++;
                if (IsCredential(text[at..end]) && ValueAfterColon(text, end) is { } value)
                {
                    found.Add((value.Start, value.End));
                    at = value.After;
                    continue;
                }
                at = end;
            }
            else at = CommentEnd(text, at) ?? at + 1;
        }
        return found;
    }

    /// <summary>The value that follows a key, when a colon follows it; nothing when the text ends before the value.</summary>
    private static (int Start, int End, int After)? ValueAfterColon(string text, int at)
    {
        var colon = AfterGap(text, at);
        if (colon >= text.Length || text[colon] != ':') return null;
        var start = AfterGap(text, colon + 1);
        return start < text.Length ? ValueAt(text, start) : null;
    }

    /// <summary>
    /// A text's content up to its closing quote, a record or list up to its matching close, a bare value up to the next
    /// separator or line break; each at most to the end of the text. After is where the value's token ends.
    /// </summary>
    private static (int Start, int End, int After) ValueAt(string text, int start)
    {
        if (text[start] is '"' or '\'')
        {
            var quoted = QuotedAt(text, start);
            return (start + 1, quoted.At[^1], quoted.End);
        }

        var end = start;
        var depth = 0;
        while (end < text.Length)
        {
            var next = text[end];
            if (depth > 0 && next is '"' or '\'')
            {
                end = QuotedAt(text, end).End;
                continue;
            }
            if (depth > 0 && CommentEnd(text, end) is { } afterComment)
            {
                end = afterComment;
                continue;
            }
            if (next is '{' or '[' or '(') depth++;
            else if (next is '}' or ']' or ')')
            {
                if (depth == 0) break;
                if (--depth == 0 && text[start] is '{' or '[') return (start, end + 1, end + 1);
            }
            else if (depth == 0 && next is ',' or '\r' or '\n') break;
            end++;
        }
        var after = end;
        while (end > start && char.IsWhiteSpace(text[end - 1])) end--;
        return (start, end, after);
    }

    /// <summary>
    /// The decoded content of the quoted text at the given quote, where each of its characters stands in the text, and
    /// where the quoted text ends. The last place is that of the closing quote, or the end of the text when there is none.
    /// </summary>
    private static Quoted QuotedAt(string text, int start)
    {
        var quote = text[start];
        var decoded = new StringBuilder();
        var places = new List<int>();
        var at = start + 1;
        while (at < text.Length && text[at] != quote)
        {
            places.Add(at);
            if (text[at] != '\\')
            {
                decoded.Append(text[at++]);
                continue;
            }
            if (at + 1 == text.Length)
            {
                places.RemoveAt(places.Count - 1);
                at = text.Length;
                break;
            }
            var escaped = text[at + 1];
            if (escaped == 'u' && at + 6 <= text.Length && ushort.TryParse(
                text.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            {
                decoded.Append((char)code);
                at += 6;
                continue;
            }
            decoded.Append(escaped switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', _ => escaped });
            at += 2;
        }
        places.Add(at);
        return new Quoted(decoded.ToString(), [.. places], Math.Min(at + 1, text.Length));
    }

    private static int AfterGap(string text, int at)
    {
        while (at < text.Length)
        {
            if (char.IsWhiteSpace(text[at])) at++;
            else if (CommentEnd(text, at) is { } end) at = end;
            else break;
        }
        return at;
    }

    /// <summary>Where a comment that starts here ends; an unclosed one runs to the end of the text.</summary>
    private static int? CommentEnd(string text, int at)
    {
        if (text[at] != '/' || at + 1 == text.Length) return null;
        if (text[at + 1] == '*')
        {
            var close = text.IndexOf("*/", at + 2, StringComparison.Ordinal);
            return close < 0 ? text.Length : close + 2;
        }
        if (text[at + 1] == '/')
        {
            var lineEnd = text.IndexOfAny(['\r', '\n'], at + 2);
            return lineEnd < 0 ? text.Length : lineEnd;
        }
        return null;
    }

    // The characters of a key written without quotes.
    private static bool IsNameChar(char character) => char.IsLetterOrDigit(character) || character is '_' or '$';

    /// <param name="Text">The content as the reader decodes it.</param>
    /// <param name="At">Where each character of the content starts in the text, and last where the content ends.</param>
    /// <param name="End">Just past the closing quote, or the end of the text.</param>
    private readonly record struct Quoted(string Text, int[] At, int End);
}
