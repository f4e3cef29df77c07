namespace Lessons.Books;

/// <summary>The two folders of one book: that of its downloaded files and that of its unpacked animations.</summary>
public sealed class BookFolders(string versionName, string themeId, string bookId)
{
    private readonly string theme = $"{LaunchId.AsFolder(versionName)}/{LaunchId.AsFolder(themeId)}";
    private readonly string book = LaunchId.AsFolder(bookId);

    /// <summary>The folder that holds all the theme's books.</summary>
    public string Theme => Tools.Instance.BookPath($"{theme}/");

    public string Downloads => Tools.Instance.BookPath($"{theme}/Book{book}/");

    public string Unpacked => Tools.Instance.ABPackOutPutPath($"BookShelf/{theme}/Books_{book}/");

    public static BookFolders Of(Main main) => new(main.versionName, main.themeId, main.bookID);

    public string UnpackedFor(int page, int hotRes) => $"{Unpacked}Page_{page}/{hotRes}";

    /// <summary>Deletes both folders, so that the next launch fetches the book anew.</summary>
    public void Delete()
    {
        Tools.Instance.DeleteDictory(Downloads);
        DeleteUnpacked();
    }

    public void DeleteUnpacked() => Tools.Instance.DeleteDictory(Unpacked);
}
