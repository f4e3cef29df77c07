/*
 * Breaks off, damages or outdates a book's download and checks that the next launch fetches just
 * the files it has to. `Device` keeps the data folder and the course server across launches, and
 * its `Launch` clears the request log, so `FilesRequested` speaks of the latest launch alone. Most
 * tests prepare a state on the device or the server and then call `OpenBook`, which runs to the
 * reader, asserts that the book is whole and returns what was fetched. How a launch ends matters:
 * `Kill` loses what the destroy steps write, while plain disposal keeps it.
 */
using System.Text.Json.Nodes;
using SampleCourse;

namespace Lessons.Tests;

public sealed class BookResumeTests : IDisposable
{
    private readonly Device device = new();

    private CourseServer Course => device.Course;

    /// <summary>
    /// Evaluated afresh on each enumeration, from the files then on the device. Tests copy it into
    /// an array before `OpenBook`, which would otherwise have filled the gaps by the time it is
    /// read. Sorting makes the comparison independent of the fetching order.
    /// </summary>
    private IEnumerable<string> MissingFiles => Course.Book.FileNames.Except(device.WholeFiles).Order();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void After_a_kill_only_what_is_missing_or_has_been_replaced_is_fetched(int filesBeforeTheKill)
    {
        using (var lesson = device.Launch())
        {
            lesson.RunUntil(() => Course.FilesRequested.Count == filesBeforeTheKill);
            device.Kill(lesson);
        }

        // `Kill` lets background work run out first, so one file beyond the counted requests may
        // still have arrived.
        Assert.InRange(device.WholeFiles.Count(), filesBeforeTheKill, filesBeforeTheKill + 1);
        ServeFirstPictureFromElsewhere();
        // Taken after the picture was replaced, so page1.jpg counts as missing even if its old
        // bytes had arrived.
        string[] missing = [.. MissingFiles];

        Assert.Equal(missing, device.OpenBook().Order());
    }

    [Fact]
    public void A_file_that_one_launch_left_unfinished_and_the_next_finished_survives_a_kill()
    {
        using (var lesson = device.Launch())
        {
            // Disposal without `Kill` lets the destroy steps write the record, which then holds
            // two finished files and a third that is not.
            lesson.RunUntil(() => lesson.Log.Count(line => line.Contains("没有本地缓存")) == 3);
        }

        Assert.Equal([true, true, false], device.RecordedEntry["fileNameAndPath"]!.AsObject().Select(file => (bool)file.Value!));

        using (var lesson = device.Launch())
        {
            // By the third request the leftover file, fetched first, has been dealt with. The kill
            // then drops whatever the destroy steps would have recorded, so the last launch can
            // only know of it from what was saved during the download.
            lesson.RunUntil(() => Course.FilesRequested.Count == 3);
            Assert.Equal("card-butterfly.jpg", Course.FilesRequested[0]);
            device.Kill(lesson);
        }

        Assert.DoesNotContain("card-butterfly.jpg", device.OpenBook());
    }

    [Fact]
    public void A_server_that_is_cut_off_costs_none_of_the_files_that_had_arrived()
    {
        // Five files get through before the answers are cut short.
        Course.Fail(path => path.StartsWith(Endpoints.Files), Fault.CutShort, after: 5);
        using (var lesson = device.Launch())
        {
            lesson.RunUntil(() => lesson.DialogText == "网络异常,请重新登录036");
            lesson.RunUntil(() => lesson.DialogText == "文件损坏053");
        }

        Course.Mend();
        Assert.Equal(5, device.WholeFiles.Count());
        string[] missing = [.. MissingFiles];

        Assert.Equal(missing, device.OpenBook().Order());
    }

    [Fact]
    public void Files_that_were_damaged_on_the_device_or_changed_on_the_server_are_fetched_again()
    {
        device.OpenBook();
        // One byte short, so the name is right but the content is not.
        File.WriteAllBytes(device.PathOf("page2.jpg")!, Course.Book.Files["page2.jpg"][..^1]);
        File.Delete(device.PathOf("butterfly.zip")!);
        Assert.Equal(["butterfly.zip", "page2.jpg"], device.OpenBook());

        // The name stays the same and only the content behind it changes.
        Course.Book.Files["page2.jpg"] = Course.Book.Files["page3.jpg"];
        Assert.Equal(["page2.jpg"], device.OpenBook());

        ServeFirstPictureFromElsewhere();
        Assert.Equal(["page1.jpg"], device.OpenBook());
        // With nothing changed since the last launch, no file is requested, so the replaced
        // picture was recorded properly.
        Assert.Empty(device.OpenBook());
    }

    [Fact]
    public void A_file_that_is_damaged_during_a_resumed_pass_makes_it_start_over()
    {
        device.OpenBook();
        File.Delete(device.PathOf("page1.jpg")!);
        using var lesson = device.Launch();
        // The damage must come once the pass is under way, which the first request shows.
        lesson.RunUntil(() => Course.FilesRequested.Count == 1);

        File.WriteAllBytes(device.PathOf("page2.jpg")!, [1]);
        lesson.RunUntil(() => lesson.SceneName == "NewPictureBook");

        Assert.Equal(["page1.jpg", "page2.jpg"], Course.FilesRequested);
        // The integrity check is logged once for the pass that finds the damage and once for the
        // pass that repairs it.
        Assert.Equal(2, lesson.Log.Count(line => line == "检查文件完整性"));
        Assert.Empty(MissingFiles);
    }

    [Fact]
    public void The_files_of_a_page_that_the_book_has_lost_are_not_waited_for()
    {
        device.OpenBook();
        File.Delete(device.PathOf("page2.jpg")!);
        Course.Book = Course.Book.WithPages(1);
        // The server can no longer deliver the picture that the device lacks, so a launch that
        // still waited for it would not reach the reader.
        Course.Book.Files.Remove("page2.jpg");

        Assert.Empty(device.OpenBook());
        // The lost page's other files are removed from the book's folder as well.
        Assert.Null(device.PathOf("page2-narration.mp3"));
    }

    /// <summary>
    /// The records are empty, cut off in mid-word, or null at one level after another. The last is
    /// well formed, but its key climbs out of the book's folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"dicForVersions":[{"alreadyLoa""")]
    [InlineData("{dicForVersions: null}")]
    [InlineData("{dicForVersions: [null]}")]
    [InlineData("{dicForVersions: [{BOOK, dictionarys: null}]}")]
    [InlineData("{dicForVersions: [{BOOK, dictionarys: {key: null}}]}")]
    [InlineData("{dicForVersions: [{BOOK, dictionarys: {'../Book1001-old/a': {}}}]}")]
    public void A_damaged_record_counts_as_none_and_costs_no_file(string record)
    {
        // Book1001-old begins with the same characters as the book's own folder, so a bare prefix
        // comparison would take this file for one of the book's.
        var neighbour = device.BookFolder.TrimEnd('/') + "-old/a";
        StoredFile.Write(neighbour, "another book's file");
        // Stored under the name the file list gives this picture, so it has to be recognised
        // without help from the record.
        StoredFile.Write(device.BookFolder + "1001_backImg_page1.jpg", Course.Book.Files["page1.jpg"]);
        StoredFile.Write(device.RecordPath, record.Replace("BOOK", "versionName: '4', themeId: '21', bookID: '1001'"));

        Assert.DoesNotContain("page1.jpg", device.OpenBook());
        Assert.True(File.Exists(neighbour));
        Assert.Equal(Course.Book.FileNames.Count, (int)device.RecordedEntry["allNum"]!);
    }

    /// <summary>Other bytes of the same length, at an address that differs only in what the key leaves out.</summary>
    private void ServeFirstPictureFromElsewhere()
    {
        // Works on a copy and flips one bit, which keeps the length. The third byte from the end
        // lies before the two-byte marker that closes a JPEG.
        var picture = Course.Book.Files["page1.jpg"].ToArray();
        picture[^3] ^= 1;
        Course.Book.Files["page1.jpg"] = picture;

        // A whole address is not among the book's file names, so a key that the player ignores keeps the name there.
        Course.Book.Description["cover"] = new JsonObject { ["url"] = "page1.jpg" };
        // A scheme ignores case, so HTTP: reaches the same server although the address is a
        // different string.
        var served = Course.Book.Pages[0]!["backImg"]!;
        (served["url"], served["size"]) = (Course.AddressOf("page1.jpg").Replace("http:", "HTTP:"), picture.Length);
    }
}
