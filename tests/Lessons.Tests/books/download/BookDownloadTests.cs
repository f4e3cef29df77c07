/*
 * Tests the download of a book from launch to reader, against a course server that can be told to
 * fail. A Device keeps the server and the stored files while lessons come and go, so a test can
 * launch again and see what is reused. Its OpenBook yields the names of the files which that
 * launch fetched. Faults and changes to the book are set up before the launch that should meet
 * them, and log lines, requests and scene names tell a test how far the download has come.
 */
using System.Text.Json.Nodes;
using Lessons.Books;
using Lessons.Core;
using SampleCourse;

namespace Lessons.Tests;

public sealed class BookDownloadTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees files or requests of
    /// another.
    /// </summary>
    private readonly Device device = new();

    private CourseServer Course => device.Course;

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_first_launch_stores_the_book_and_a_second_fetches_no_file()
    {
        Assert.Equal(Course.Book.FileNames.Order(), device.OpenBook().Order());

        Assert.Equal("?courseClassSegmentId=1001", Course.RequestsTo(Endpoints.Book).Single().Query);
        Assert.True(File.Exists(device.BookFolder + "1001_backImg_page1.jpg"));
        Assert.True(File.Exists(device.BookFolder + "1001_hotCartoon_" + Course.AddressOf("ladybird.zip")));
        Assert.True(File.Exists(device.UnpackFolder + "Page_0/1/Android/spine.picturebook"));

        Assert.Empty(device.OpenBook());
    }

    [Fact]
    public void The_record_and_the_saved_description_have_their_stored_form()
    {
        device.OpenBook();

        var (count, size) = (Course.Book.FileNames.Count, Course.Book.FileNames.Sum(name => Course.Book.Files[name].Length));
        var record = Assert.Single(File.ReadAllLines(device.RecordPath));
        // Compares raw text instead of parsed JSON, which pins the order of the fields and their
        // types too: the counts are numbers, while the version and the ids are strings.
        Assert.StartsWith(
            $$"""{"dicForVersions":[{"alreadyLoadNum":{{count}},"allNum":{{count}},"alreadyLoadSize":{{size}},"""
            + $"\"allSize\":{size},\"versionName\":\"4\",\"themeId\":\"21\",\"bookID\":\"1001\","
            + "\"fileNameAndPath\":{\"1001_backImg_page1.jpg\":true,",
            record);
        Assert.Contains(
            "true},\"dictionarys\":{\"1001_backImg_page1.jpg\":"
            + $$"""{"url":"{{Course.AddressOf("page1.jpg")}}","size":{{Course.Book.Files["page1.jpg"].Length}}},""",
            record);
        // The last field holds the whole description as a string of JSON, so it is parsed a second
        // time. This copy carries the local paths, while the description file checked below keeps
        // the server's addresses.
        var (lastField, model) = device.RecordedEntry.AsObject().Last();
        Assert.Equal("testDetails", lastField);
        Assert.Equal(
            $"file://{device.BookFolder}1001_backImg_page1.jpg",
            (string?)JsonNode.Parse((string)model!)!["resData"]!["pageList"]![0]!["backImg"]!["localPath"]);

        var description = File.ReadAllText(device.DescriptionPath);
        Assert.Matches("""^\{\s+"code": """, description);
        Assert.Contains(Course.AddressOf("page1.jpg"), (string?)JsonNode.Parse(description)!["data"]);
        Assert.DoesNotContain("file://", description);

        // A fresh pass that finds every file writes the record alone.
        File.Delete(device.RecordPath);
        File.Delete(device.DescriptionPath);
        Assert.Empty(device.OpenBook());
        Assert.Equal((record, false), (File.ReadAllText(device.RecordPath), File.Exists(device.DescriptionPath)));
    }

    /// <summary>
    /// A failed status is named in the message. Replies that come with 200 share one text, whether
    /// they are no JSON, lack data or pages, or hold an address that is a local file or climbs out
    /// of its folder.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", "网络异常(500)")]
    [InlineData(200, """{"code":0,"message":"","data":null}""", "网络数据异常001")]
    [InlineData(200, "<html>", "网络数据异常001")]
    [InlineData(200, """{"data":"<html>"}""", "网络数据异常001")]
    [InlineData(200, """{"data":"{pageList: []}"}""", "网络数据异常001")]
    [InlineData(200, """{"data":"{pageList: [{narrationAudio: {audioUrl: 'http://h/a.mp3'}}]}"}""", "网络数据异常001")]
    [InlineData(200, """{"data":"{pageList: [{backImg: {url: 'file:///etc/passwd'}}]}"}""", "网络数据异常001")]
    [InlineData(200, """{"data":"{pageList: [{backImg: {url: 'http://h/../../../Book1001-old/a'}}]}"}""", "网络数据异常001")]
    public void A_description_that_cannot_be_used_ends_the_launch_and_stores_nothing(int status, string reply, string error)
    {
        Course.Fail(Endpoints.Book, Fault.Answer(reply, status));
        using var lesson = device.Launch();

        Assert.Equal(error, lesson.AwaitDialog());
        Assert.Null(lesson.Stage.Scenes.Find("Cancel"));
        lesson.Tap("Confirm");
        lesson.End();

        Assert.Equal("exit", lesson.Result["info"]);
        // The folder is missing altogether, so the description is judged before anything is
        // written.
        Assert.False(Directory.Exists(device.DataFolder + "/Books"));
    }

    [Fact]
    public void A_book_id_that_leads_out_of_the_books_folder_is_refused()
    {
        var message = Course.BookLaunch();
        message["bookID"] = "1/../../../../elsewhere";
        using var lesson = device.Launch(message);

        Assert.Equal("网络数据异常001", lesson.AwaitDialog());
        Assert.Empty(Course.FilesRequested);
    }

    [Fact]
    public void A_sound_without_an_address_and_a_record_that_cannot_be_written_do_not_stop_the_book()
    {
        Course.Book.Pages[0]!["hotAudioList"]![0] = new JsonObject();
        Course.Book.Pages[1]!["narrationAudio"] = new JsonObject();
        // A folder in the place of the record makes each attempt to write that file fail.
        Directory.CreateDirectory(device.RecordPath);

        Assert.Equal(Course.Book.FileNames.Count, device.OpenBook().Count);
    }

    [Theory]
    [InlineData("page1.jpg", nameof(Fault.WrongLength))]
    [InlineData("butterfly.zip", nameof(Fault.WrongLength))]
    [InlineData("butterfly.zip", nameof(Fault.WrongBytes))]
    [InlineData("butterfly.zip", nameof(Fault.CutShort))]
    public void A_file_that_arrives_damaged_gets_one_more_chance(string name, string damage)
    {
        // Attributes take constants alone, so the rows name a static property of Fault and it is
        // looked up here.
        var fault = (Fault)typeof(Fault).GetProperty(damage)!.GetValue(null)!;
        // Each launch tries a damaged file twice. The first launch uses up two of the three faults
        // and gives up; the second meets the last one, asks again and gets the good file, hence
        // the two requests below.
        Course.Fail(name, fault, times: 3);
        using (var lesson = device.Launch())
        {
            lesson.RunUntil(() => lesson.DialogText == "文件损坏053");
            Assert.Equal(2, Course.FilesRequested.Count(asked => asked == name));
            Assert.Null(device.PathOf(name));
            Assert.False(File.Exists(device.DescriptionPath));
        }

        Assert.Equal([name, name], device.OpenBook());
        Assert.True(File.Exists(device.UnpackFolder + "Page_0/0/Android/spine.picturebook"));
    }

    [Fact]
    public void A_good_archive_does_not_hide_a_broken_one_of_the_same_hot_spot()
    {
        // The bytes arrive as they were sent, so the checks on the transfer pass and the fault
        // shows when the archive is unpacked.
        Course.Book.Files["own.zip"] = "This is not an archive, though its length is right."u8.ToArray();
        Course.Book.Pages[0]!["hotResList"]![0]!["url"] = "own.zip";
        using var lesson = device.Launch();

        Assert.Equal("文件损坏053", lesson.AwaitDialog());
    }

    [Fact]
    public void An_archive_that_arrived_and_is_gone_costs_the_book_and_no_record_is_left()
    {
        using var lesson = device.Launch();
        // A request for page2.jpg is the sign that ladybird.zip is already stored, which the
        // deletion on the next step relies on.
        lesson.RunUntil(() => Course.FilesRequested.Contains("page2.jpg"));
        File.Delete(device.PathOf("ladybird.zip")!);

        Assert.Equal("网络数据异常056", lesson.AwaitDialog());
        lesson.End();
        Assert.False(Directory.Exists(device.BookFolder));
        Assert.False(Directory.Exists(device.UnpackFolder));
    }

    [Fact]
    public void The_download_waits_while_time_stands_and_the_tip_starts_it_over_without_fetching_twice()
    {
        using var lesson = device.Launch();
        lesson.RunUntil(() => Course.FilesRequested.Count == 3);
        lesson.Stage.Time.Scale = 0;
        lesson.Run(2);
        Assert.Equal(3, Course.FilesRequested.Count);

        lesson.Stage.Time.Scale = 1;
        lesson.Raise(UIEventCode.DownTipsConfirm, 0);
        lesson.RunUntil(() => lesson.SceneName == "NewPictureBook");

        // The line is logged once for each pass, so two prove the restart, while the request count
        // shows that the second pass kept the files of the first.
        Assert.Equal(2, lesson.Log.Count(line => line.StartsWith("版本号不同")));
        Assert.Equal(Course.Book.FileNames.Count, Course.FilesRequested.Count);
    }

    [Fact]
    public void An_empty_reply_leaves_the_loading_screen_as_it_is()
    {
        Course.Fail(Endpoints.Book, Fault.Answer(""));
        using var lesson = device.Launch();
        // Gives a retry, a dialog or a downloader three seconds to appear, since the checks below
        // expect none of them.
        lesson.Run(3);

        Assert.Single(Course.RequestsTo(Endpoints.Book));
        Assert.Equal((null, false), (lesson.DialogText, lesson.Has<DownLoadBooks>()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_reader_opens_with_time_running_and_the_timing_is_started_once(bool isTiming, int starts)
    {
        using var lesson = device.Launch();
        lesson.Main.isTiming = isTiming;
        // Time may be stopped from here on, once the description is saved; any earlier and the
        // download would wait for it to run again.
        lesson.RunUntil(() => lesson.Log.Contains("Json文件保存成功"));
        lesson.Stage.Time.Scale = 0;
        lesson.RunUntil(() => lesson.Log.Contains("所有资源加载成功"));

        Assert.Equal(1, lesson.Stage.Time.Scale);
        Assert.Equal(starts, lesson.Log.Count(line => line.EndsWith(nameof(UIEventCode.StartCalculateGameTime))));
    }

    [Fact]
    public void The_pass_over_the_saved_description_fetches_a_short_file_again_at_once()
    {
        device.OpenBook();
        File.Delete(device.PathOf("page1.jpg")!);
        var record = DownLoadBooks.ResumeFromPoint.Parse(File.ReadAllText(device.RecordPath), device.BookFolder)!;
        Course.Fail("page1.jpg", Fault.WrongLength, times: 1);
        using var lesson = device.Launch();
        lesson.RunUntil(lesson.Has<DownLoadBooks>);
        var downloader = lesson.Get<DownLoadBooks>();
        // Ends the pass that the launch began, so that the requests counted below come from
        // ReadLocalJson alone.
        downloader.StopRoutines();

        downloader.Start(downloader.ReadLocalJson(record.dicForVersions[0].dictionarys));
        lesson.RunUntil(() => lesson.SceneName == "NewPictureBook");

        // The single fault spoils the first reply and the second is good, so the file is repaired
        // within the pass and no damage is logged.
        Assert.Equal(["page1.jpg", "page1.jpg"], Course.FilesRequested);
        Assert.DoesNotContain(lesson.Log, line => line.StartsWith("文件损坏"));
    }

    [Fact]
    public void Started_from_the_shelf_it_shows_its_error_in_the_dialog_there()
    {
        using var lesson = device.Launch().OnShelf();
        File.Delete(device.RecordPath);
        lesson.Main.jsonText = "{}";

        // The component is added by hand to the root that holds the shelf's ExitPanel. With
        // jsonText an empty object, it fails on the title.
        lesson.Find("ExitPanel").Root.Add<DownLoadBooks>().Init(fromBookShelf: true);

        Assert.Equal("游戏数据异常(Title)", lesson.AwaitDialog());
        Assert.False(lesson.Shows("Cancel"));
    }

    [Fact]
    public void The_tip_names_the_book_and_its_size_and_the_first_unknown_template_is_reported()
    {
        using var lesson = device.Launch();
        lesson.RunUntil(lesson.Has<DownLoadBooks>);
        // The listener hears events from now on, so it has to be in place before ShowTip raises
        // its own.
        var (downloader, tips) = (lesson.Get<DownLoadBooks>(), lesson.Overhear(UIEventCode.DownTipsShow));

        downloader.ShowTip(2048);

        Assert.Equal($"{Course.Book.Description["bookTitle"]}+{Tools.Instance.FormatBytes(2048)}", tips.Single().Payload);
        Assert.True(downloader.CheckGameType(["15_11", "22_1"]));
        Assert.False(downloader.CheckGameType(["15_11", "1_1_1", "none"]));
        // Assert.Single shows that the check stops at the first unknown code: "none" comes after
        // 1_1_1 and is not reported.
        Assert.Equal("1_1_1模板当前未登记", Assert.Single(lesson.Log, line => line.EndsWith("模板当前未登记")));
    }

    [Fact]
    public void A_missing_template_code_is_not_a_known_one()
    {
        using var lesson = device.Launch();
        lesson.RunUntil(lesson.Has<DownLoadBooks>);

        Assert.False(lesson.Get<DownLoadBooks>().CheckGameType(["15_11", null!, "22_1"]));
        // A null code adds nothing to the message, so the logged line is the bare suffix; the
        // check returns false instead of throwing.
        Assert.Contains("模板当前未登记", lesson.Log);
    }
}
