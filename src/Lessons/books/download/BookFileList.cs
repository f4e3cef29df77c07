using static Lessons.Core.GameJsonModel;

namespace Lessons.Books;

/// <summary>Turns a book's description into the files to fetch, and writes their local paths into the description.</summary>
public sealed class BookFileList
{
    private const string PictureEffect = "2";

    private readonly string folder;
    private readonly string bookId;
    private readonly OrderedDictionary<string, FileInfos> files = [];

    // Two spellings of a name can be one file, and some file systems do not tell capitals apart.
    private readonly HashSet<string> places =
        new(OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);

    private BookFileList(string folder, string bookId) => (this.folder, this.bookId) = (folder, bookId);

    /// <summary>The expected-file map, in the order of fetching.</summary>
    /// <exception cref="InvalidDataException">The book cannot be shown, or names a file that must not be fetched.</exception>
    public static OrderedDictionary<string, FileInfos> Build(ResData book, string folder, string bookId)
    {
        if (book.pageList is not [_, ..]) throw new InvalidDataException("The book has no pages.");
        var list = new BookFileList(folder, bookId);
        foreach (var page in book.pageList) list.AddPage(page);
        return list.files;
    }

    // Every local path is written, also the empty one: a path that came with the description could point anywhere.
    private void AddPage(PageList? page)
    {
        if (page?.backImg is not { url.Length: > 0 } picture) throw new InvalidDataException("A page has no picture.");
        AddPicture(FileKind.PagePicture, picture);

        foreach (var spot in page.hotResList = Filled(page.hotResList))
        {
            spot.localPath = AddIfSet(FileKind.HotResource, spot.url, spot.size);
            spot.hotCartoon?.localPath = AddIfSet(FileKind.HotCartoon, spot.hotCartoon.url, spot.hotCartoon.size);
            if (spot.hotEffect == PictureEffect) AddPicture(FileKind.HotPicture, spot.hotPic);
            else spot.hotPic?.localPath = "";
        }

        foreach (var sound in page.hotAudioList = Filled(page.hotAudioList)) AddSound(FileKind.HotAudio, sound);
        if (page.narrationAudio is { } narration)
            narration.localPath = AddIfSet(FileKind.Narration, narration.audioUrl, narration.size);

        foreach (var avatar in page.avatarList = Filled(page.avatarList)) AddPicture(FileKind.Avatar, avatar);
        foreach (var dialog in page.dialogList = Filled(page.dialogList))
        {
            AddSound(FileKind.DialogAudio, dialog.dialogAudio);
            AddPicture(FileKind.DialogPicture, dialog.dialogPic);
        }
    }

    /// <summary>Lists are matched by index, so a gap becomes an empty record and keeps its place.</summary>
    private static T[] Filled<T>(T?[]? records) where T : class, new() =>
        [.. (records ?? []).Select(record => record ?? new T())];

    private void AddPicture(FileKind kind, ImageFile? picture) => picture?.localPath = AddIfSet(kind, picture.url, picture.size);

    private void AddSound(FileKind kind, SoundData? sound) => sound?.localPath = Add(kind, sound.audioUrl, sound.size);

    private string AddIfSet(FileKind kind, string url, long size) => url.Length == 0 ? "" : Add(kind, url, size);

    /// <summary>Lists a file unless it is listed already, and returns its local path.</summary>
    private string Add(FileKind kind, string url, long size)
    {
        if (url.Length > 0 && !Request.IsWebAddress(url)) throw new InvalidDataException($"{url} is not a web address.");

        if (size is < int.MinValue or > int.MaxValue) throw new InvalidDataException($"No book has a file of {size} bytes.");
        var file = BookFile.In(folder, FileKey.For(bookId, kind, url), url, size);
        if (!CanKeep(file)) file = BookFile.In(folder, FileKey.Substitute(bookId, kind, url), url, size);
        if (files.TryAdd(file.Key, new FileInfos { url = url, size = size })) places.Add(Path.GetFullPath(file.Path));
        return file.IsBlank ? "" : FileAddress.Scheme + file.Path;
    }

    private bool CanKeep(BookFile file)
    {
        if (files.TryGetValue(file.Key, out var listed)) return listed.url == file.Url;
        var place = Path.GetFullPath(file.Path);
        return FileKey.IsStorable(file.Key)
            && !places.Contains(place)
            && !places.Any(other => IsBelow(place, other) || IsBelow(other, place));
    }

    private static bool IsBelow(string path, string folder) =>
        path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
