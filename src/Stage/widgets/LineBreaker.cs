namespace Staging;

/// <summary>Wraps mixed Chinese and Latin text: between any two Chinese characters, and at spaces between words.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）》」』”’…,.;:!?)\u00A0";
    private const string NeverLast = "（《「『“‘(\u00A0";

    public static IEnumerable<string> Wrap(string paragraph, float width, Func<string, float> measure)
    {
        var start = 0;
        var lastChance = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (char.IsLowSurrogate(paragraph[i]) || paragraph[i] == ' ') continue;
            if (MayBreakBetween(paragraph[i - 1], paragraph[i])) lastChance = i;
            var end = i + (char.IsSurrogatePair(paragraph, i) ? 2 : 1);
            if (measure(paragraph[start..end]) <= width) continue;

            // A word wider than the line is cut wherever it must be.
            var cut = lastChance > start ? lastChance : i;
            yield return paragraph[start..cut].TrimEnd(' ');
            start = cut;
        }

        yield return paragraph[start..];
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverLast.Contains(before) && !NeverFirst.Contains(after) && (before == ' ' || IsChinese(before) || IsChinese(after));

    private static bool IsChinese(char character) => character >= '\u2E80';
}
