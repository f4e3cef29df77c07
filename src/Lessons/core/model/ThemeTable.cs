/*
 * Holds two fixed tables, Release and Test, that SingletonBaseUI asks with Main's version and
 * theme. A lookup takes the first row whose kind and server fit and searches only that row's
 * pairs; no fitting row means false.
 */
namespace Lessons.Core;

/// <summary>Which pairs of course version and theme mean which kind of game, on each server.</summary>
internal sealed class ThemeTable(params ThemeTable.Row[] rows)
{
    private const string Production = "0";
    private const string Testing = "1";
    /// <summary>
    /// Null in a row fits whatever server is asked for, null included.
    /// </summary>
    private const string? AnyOther = null;

    /// <summary>
    /// Must stay above Release: static initialisers run in textual order, and Release would
    /// otherwise copy a null array into its rows.
    /// </summary>
    private static readonly (int, int)[] Tangrams =
        [(1, 95), (2, 95), (3, 95), (4, 95), (5, 95), (6, 95), (7, 95), (8, 95), (9, 95), (11, 95), (12, 95)];

    /// <summary>
    /// Row order matters where a kind has both a Production and an AnyOther row. For wordGame on
    /// server "0" the Production row is found first, so version 5 with theme 8 is false here, while
    /// server "1" falls to the AnyOther row and gets true.
    /// </summary>
    public static ThemeTable Release { get; } = new(
        new("bookGame", AnyOther, [(2, 94), (4, 21)]),
        new("Tangram", Production, Tangrams),
        new("Tangram", Testing, Tangrams),
        new("chineseWordGame", Production, [(6, 23), (6, 24), (6, 25), (7, 101), (7, 102), (7, 103)]),
        new("chineseWordGame", Testing, [(6, 19), (6, 20), (6, 21), (7, 48), (7, 123), (7, 124)]),
        new("wordGame", Production, [(5, 7), (5, 63)]),
        new("wordGame", AnyOther, [(5, 8), (5, 15)]),
        new("logicFourGame", Production, [(6, 14), (7, 17), (8, 15), (9, 16)]),
        new("logicFourGame", Testing, [(6, 13)]),
        new("ThinkingGame", Production, [(4, 40), (4, 48), (4, 51), (4, 54), (4, 57), (4, 60)]),
        new("ThinkingGame", Testing, [(4, 29), (4, 32)]),
        new("RecordGameQXD", Testing, [(5, 41)]));

    /// <summary>
    /// Tangram has no row here, so asking for it gives false on either server.
    /// </summary>
    public static ThemeTable Test { get; } = new(
        new("bookGame", Production, [(4, 26), (5, 29), (3, 122), (4, 100), (5, 91), (6, 35), (7, 36), (8, 37), (9, 38)]),
        new("chineseWordGame", Production, [(6, 20), (6, 27), (6, 28), (6, 30), (6, 31), (6, 32), (7, 125), (7, 126), (7, 127)]),
        new("wordGame", Production, [(5, 8)]),
        new("logicFourGame", Production, [(6, 19), (6, 39), (7, 88), (8, 89), (9, 90)]),
        new("ThinkingGame", Production,
            [(4, 66), (4, 70), (4, 73), (4, 76), (4, 79), (4, 82), (3, 104), (3, 107), (3, 110), (3, 113), (3, 116), (3, 119)]),
        new("ThinkingGame", Testing, [(3, 49), (3, 52), (3, 55)]));

    /// <summary>Versions and themes are compared as texts, so "04" is not 4.</summary>
    public bool Holds(string kind, string? server, string version, string theme) =>
        Array.Find(rows, row => row.Kind == kind && (row.Server is AnyOther || row.Server == server)) is { } found
        && found.Pairs.Any(pair => $"{pair.Version}" == version && $"{pair.Theme}" == theme);

    internal sealed record Row(string Kind, string? Server, (int Version, int Theme)[] Pairs);
}
