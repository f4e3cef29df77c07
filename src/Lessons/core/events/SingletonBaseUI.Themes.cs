namespace Lessons.Core;

public abstract partial class SingletonBaseUI<T>
{
    /// <summary>Whether the launch's version and theme mean a kind of game.</summary>
    /// <param name="gameType">The kind of game, such as "bookGame".</param>
    /// <param name="severType">"0" for production, "1" for the test server.</param>
    /// <param name="ThemeType">The themes to ask: "0" all, "1" those released, "2" those under test.</param>
    public bool GameThemeType(string gameType, string? severType, string ThemeType) => ThemeType switch
    {
        "0" => isReleaseThemeType(gameType, severType) || isTestThemeType(gameType, severType),
        "1" => isReleaseThemeType(gameType, severType),
        "2" => isTestThemeType(gameType, severType),
        _ => false,
    };

    public bool isReleaseThemeType(string gameType, string? severType) =>
        ThemeTable.Release.Holds(gameType, severType, RequireMain().versionName, main.themeId);

    public bool isTestThemeType(string gameType, string? severType) =>
        ThemeTable.Test.Holds(gameType, severType, RequireMain().versionName, main.themeId);
}
