namespace Lessons.Books;

/// <summary>One file of a book: its key, where it comes from and where it lies on the device.</summary>
public sealed record BookFile(string Key, string Url, long Size, string Path)
{
    /// <summary>A sound record without an address is listed like any other, but there is nothing to fetch for it.</summary>
    public bool IsBlank => Url.Length == 0;

    public bool IsPresent => IsBlank || File.Exists(Path);

    public long Length => File.Exists(Path) ? Tools.Instance.GetFileSize(Path) : 0;

    /// <summary>The size check: the file is not empty and has the length that the book names.</summary>
    public bool IsWhole => IsBlank || (Size > 0 && Length == Size);

    /// <summary>The entry of an expected-file map; a key that leads out of the folder is refused.</summary>
    public static BookFile In(string folder, string key, string url, long size) =>
        new(key, url, size, FileKey.PathIn(folder, key) ?? throw new InvalidDataException($"{key} leads out of its folder."));
}
