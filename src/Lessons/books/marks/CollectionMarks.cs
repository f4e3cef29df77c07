namespace Lessons.Books;

/// <summary>What a child has collected: every finished book earns one picture of the collection.</summary>
public static class CollectionMarks
{
    /// <summary>Only one course version has a collection to show.</summary>
    public static bool IsOffered(Main main) => main.versionName == "4";

    /// <summary>Marks a picture of the collection as seen; true when it had not been.</summary>
    public static bool MarkPicture(Main main, int number)
    {
        var progress = LevelProgress.Instance;
        var mark = FormattableString.Invariant($"{Collector(main)}_{progress.curr_MaxMonth}_{number}_DexHaveRead");
        return StoredMarks.Add(Defines.DexHaveRead, progress.dexHasReadList, mark);
    }

    /// <summary>Marks the current book's picture; true when that adds to a collection that the child can see.</summary>
    public static bool MarkBook(Main main) => MarkPicture(main, LevelProgress.Instance.currBookIndex + 1) && IsOffered(main);

    /// <summary>Tells the usage log of a child's very first picture, once.</summary>
    public static void FlagFirst(Main main)
    {
        var key = Collector(main) + "_IsFirstDex";
        if (Stage.Current.Preferences.Has(key)) return;
        main.upLoadBI.PictureFirstGetAtlasMoudle();
        Stage.Current.Preferences.Set(key, 1);
    }

    private static string Collector(Main main) => $"{main.versionName}_{main.themeId}_{main.webID}_{main.nickName}";
}
