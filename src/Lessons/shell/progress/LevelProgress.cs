namespace Lessons.Shell;

/// <summary>The reader's state and the read marks, carried from scene to scene.</summary>
public sealed class LevelProgress
{
    public int CurrQuesIndex = 1;

    /// <summary>The hot spots whose hand hint has been shown.</summary>
    public List<string> picture_Hand_CaCheList = [];

    /// <summary>Whether each page was playing by itself before a hot spot's animation.</summary>
    public Dictionary<int, bool> picture_AutoPlayStatusBeforeSpine = [];

    /// <summary>Whether each page plays by itself.</summary>
    public Dictionary<int, bool> picture_AutoPlayStatusEach = [];

    /// <summary>Whether a collection panel follows the book.</summary>
    public bool ShowDexPanel;

    public List<string> bookHasReadList = [];
    public List<string> dexHasReadList = [];
    public List<string> alreadReadbookIdList = [];
    public int currBookIndex;
    public int curr_MaxMonth;
    public int currMonth = -1;

    public static LevelProgress Instance { get; private set; } = new();

    internal static void Reset() => Instance = new LevelProgress();
}
