/*
 * Feeds book data to `BookFileList.Build` and checks its two results: the returned list, keyed by
 * file name, and the `localPath` values it writes back into the same model. The first test fixes
 * the keys, their order and the paths for one page; the second writes real files to the paths of
 * two troublesome addresses. The last test leaves `Build` aside and checks how a resume record
 * takes in a new entry through `Put`.
 */
using Lessons.Books;
using Newtonsoft.Json;
using static Lessons.Core.GameJsonModel;

namespace Lessons.Tests;

public class BookFileListTests
{
    private const string Folder = "/data/Book7/";
    private const string Store = "https://files.example/0123456789abcdef01234567/";

    /// <summary>
    /// The second hot spot, with hotEffect '1' and no address of its own, adds nothing to the list,
    /// not even its picture.
    /// </summary>
    [Fact]
    public void A_page_lists_its_files_in_order_and_learns_their_local_paths()
    {
        var book = Book($$$"""
            {backImg: {url: '{{{Store}}}page.jpg', size: 11},
             hotResList: [
               {url: 'http://h/own.zip', hotEffect: '2', hotCartoon: {url: 'http://h/a.zip'}, hotPic: {url: 'http://h/card.png'}},
               {hotEffect: '1', localPath: 'file:///etc/passwd',
                hotPic: {url: 'http://h/no.png', localPath: 'file:///etc/passwd'}}],
             hotAudioList: [{audioUrl: 'http://h/a.mp3'}, {}],
             narrationAudio: {audioUrl: 'http://h/short.mp3'},
             avatarList: [{url: 'http://h/fox.png'}, {url: 'http://h/fox.png'}],
             dialogList: [{dialogAudio: {audioUrl: 'http://h/0.mp3'}, dialogPic: {url: 'http://h/0.png'}},
                          {dialogAudio: {audioUrl: 'http://h/1.mp3'}}]}
            """);

        var files = BookFileList.Build(book, Folder, "7");

        Assert.Equal(
        [
            "7_backImg_page.jpg", "7_hotResList_http://h/own.zip", "7_hotCartoon_http://h/a.zip", "7_hotPic_http://h/card.png",
            "7_hotAudioList_http://h/a.mp3", "7_hotAudioList_", "7_narrationAudioList_http://h/short.mp3",
            "7_avatarList_http://h/fox.png", "7_dialogAudio_http://h/0.mp3", "7_dialogPic_http://h/0.png",
            "7_dialogAudio_http://h/1.mp3",
        ], files.Keys);
        Assert.Equal((Store + "page.jpg", 11), (files.GetAt(0).Value.url, files.GetAt(0).Value.size));

        var page = book.pageList![0];
        Assert.Equal("file:///data/Book7/7_backImg_page.jpg", page.backImg!.localPath);
        // Both avatars get the path, though only one key stands for them.
        Assert.All(
            page.avatarList!, avatar => Assert.Equal("file:///data/Book7/7_avatarList_http://h/fox.png", avatar.localPath));
        // Paths that came in with the JSON must not survive for entries without a download, so
        // `Build` empties them.
        var unlisted = page.hotResList![1];
        Assert.All([unlisted.localPath, unlisted.hotPic!.localPath, page.hotAudioList![1].localPath], Assert.Empty);
    }

    /// <summary>
    /// In turn: addresses that differ only in the part a key drops, a doubled slash, a file whose
    /// name is needed as a folder (both ways round), names ending in a slash or dot, names over 255
    /// bytes (90 characters of three UTF-8 bytes make 270), and a path of over 4,500 characters
    /// beside one with a NUL.
    /// </summary>
    public static TheoryData<string, string> AwkwardAddresses => new()
    {
        { Store + "page.jpg", Store.Replace("0123", "3210") + "page.jpg" },
        { Store + "a/b.jpg", Store + "a//b.jpg" },
        { Store + "a", Store + "a/b.jpg" },
        { Store + "a/b.jpg", Store + "a" },
        { Store + "a/", Store + "b/." },
        { Store + "a.jpg?token=" + new string('x', 300), Store + new string('图', 90) },
        { Store + string.Concat(Enumerable.Repeat("deep/", 900)) + "a.jpg", Store + "nul\0.jpg" },
    };

    [Theory]
    [MemberData(nameof(AwkwardAddresses))]
    public void Names_that_collide_or_that_no_file_can_have_still_get_a_file_each(string first, string second)
    {
        using var folder = new TemporaryFolder();
        var book = new ResData
        {
            pageList = [.. new[] { first, second }.Select(url => new PageList { backImg = new() { url = url } })],
        };

        BookFileList.Build(book, folder.Path + "/", "7");

        var paths = book.pageList.Select(page => page.backImg!.localPath["file://".Length..]).ToArray();
        // Both files are written before either is read, so a shared path would show as the second
        // text replacing the first.
        StoredFile.Write(paths[0], first);
        StoredFile.Write(paths[1], second);
        Assert.Equal([first, second], paths.Select(File.ReadAllText));
    }

    [Fact]
    public void An_entry_replaces_those_of_its_book_in_place_and_is_otherwise_appended()
    {
        // Book "a" stands at positions 0 and 2 and both are replaced, while "B" does not match "b"
        // and goes to the end: 1, 2, 3 becomes 4, 2, 4, 5.
        var record = new DownLoadBooks.ResumeFromPoint { dicForVersions = [Entry("a", 1), Entry("b", 2), Entry("a", 3)] };

        record.Put(Entry("a", 4));
        record.Put(Entry("B", 5));

        Assert.Equal([4, 2, 4, 5], record.dicForVersions.Select(entry => entry.allNum));

        static DownLoadBooks.ResumeFromPoint.DicForVersion Entry(string book, int files) =>
            new() { bookID = book, allNum = files };
    }

    /// <summary>
    /// Json.NET accepts the unquoted names and single quotes that the page text uses.
    /// </summary>
    private static ResData Book(string page) => JsonConvert.DeserializeObject<ResData>($"{{pageList: [{page}]}}")!;
}
