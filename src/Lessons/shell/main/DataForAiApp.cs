namespace Lessons.Shell;

/// <summary>The launch message. Field names are its JSON keys.</summary>
public sealed class DataForAiApp
{
    public string? accessToken;

    /// <summary>The signing key, in Base64.</summary>
    public string? headerKey;

    public string? versionID;
    public string? versionName;
    public string? classID;
    public string? segmentID;

    /// <summary>The class segment of the picture book.</summary>
    public string? bookID;

    public string? themeId;
    public string? serverType;
    public string? coinCount;
    public string? device;
    public string? monthType;
    public List<GameList>? gameList;
    public bool isChallenge;
    public bool isBreakThrough;

    /// <summary>The seconds without a touch after which the child is prompted.</summary>
    public string? voicePrompt;

    /// <summary>One activity of the lesson step.</summary>
    public sealed class GameList
    {
        public string? url;

        /// <summary>A JSON object as text; for the tangram, a puzzle.</summary>
        public string? config;

        public bool afterIsTurn;
        public bool hasTurn;
        public int lineIndex;
        public int sortedGameIndex;
        public bool isCompleted;
    }
}
