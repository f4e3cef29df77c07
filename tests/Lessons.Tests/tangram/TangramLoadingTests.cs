/*
 * Runs the tangram lesson against a local course server and checks what it does with the replies,
 * files and folders it meets before the first puzzle is shown. A test first bends the server's
 * data or replies, or seeds the data folder, and only then launches, since the lesson starts
 * loading at launch. Launches within one test share one data folder, so a second launch meets the
 * downloads and preferences the first left behind. Most checks read the dialog text, the server's
 * request log or the files on disk.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lessons.Tangram;
using SampleCourse;

namespace Lessons.Tests.Tangram;

public sealed class TangramLoadingTests : IDisposable
{
    /// <summary>
    /// Question sound of the third sample puzzle, which is why the fault test reads it back through
    /// TangramGameData[2].
    /// </summary>
    private const string LastSound = "cat-question.mp3";

    /// <summary>
    /// Pairs the dialog a fault must end in with the change that causes it. Unusable puzzle data
    /// expects 077, an unreadable reply 072, a sound that can't be fetched 073 and an archive that
    /// can't be opened 075, while a failed request shows its HTTP status, or 0 when the connection
    /// drops.
    /// </summary>
    private static readonly Dictionary<string, (string Dialog, Action<CourseServer> Spoil)> Faults = new()
    {
        ["no puzzles"] = ("网络数据错误077", course => course.Tangram.Puzzles.Clear()),
        ["an empty configuration"] = ("网络数据错误077", course => course.Tangram.Puzzles[0] = null),
        ["a wrong value"] = ("网络数据错误077", course => course.Tangram.Puzzles[0]!["angle"] = "steep"),
        ["a missing list"] = ("网络数据错误077", course => course.Tangram.Puzzles[0]!["answerOptions"] = null),
        ["an empty silhouette"] = ("网络数据错误077", course => course.Tangram.Puzzles[1]!["answerOptions"] = new JsonArray()),
        ["a silhouette of unknown shapes"] = ("网络数据错误077", course => ShapeSilhouette(course, 2, "cloud")),
        ["a silhouette of shapes without units"] = ("网络数据错误077", course => ShapeSilhouette(course, 0, "cloud", "rain;0,0,0,mist/0,0")),
        ["a name that climbs"] = ("网络数据错误077", course => course.Tangram.Puzzles[0]!["analysisVideoUrl"] = "../../../../../a.mp4"),
        ["a scene that climbs"] = ("网络数据错误077", course => course.Tangram.Puzzles[0]!["sceneId"] = "1/../../../.."),
        ["no library"] = ("网络异常(404)", course => course.Fail(Endpoints.ShapeLibrary, Fault.Status(404))),
        ["no answer"] = ("网络异常(0)", course => course.Fail(Endpoints.GameList, Fault.Drop)),
        ["an empty reply"] = ("网络数据错误072", course => course.Fail(Endpoints.ShapeLibrary, Fault.Answer(""))),
        ["a reply without data"] = ("网络数据错误072", course => course.Fail(Endpoints.ShapeLibrary, Fault.Answer("{}"))),
        ["garbage"] = ("网络数据错误072", course => course.Fail(Endpoints.GameList, Fault.WrongBytes)),
        ["an empty game list"] = ("网络数据错误072", course => ListGames(course)),
        ["a refused name"] = ("网络数据错误072", course =>
            ListGames(course, (course.AddressOf(LastSound), "a.mp3"), ("x", "../b.mp3"))),
        ["a local address"] = ("网络异常073", course => ListGames(course, ("file://" + typeof(Lesson).Assembly.Location, "a.mp3"))),
        ["a sound cut short"] = ("网络异常073", course => course.Fail(LastSound, Fault.CutShort)),
        ["a broken archive"] = ("网络异常075", course => ListArchive(course, [1, 2, 3])),
    };

    private readonly CourseServer course = CourseServer.Start();
    /// <summary>
    /// xUnit builds a new instance for each test case, so folder and server are shared by the
    /// launches of one case but not between cases.
    /// </summary>
    private readonly TemporaryFolder data = new();

    /// <summary>
    /// Only the names go to xUnit as test data; the test looks the dialog and the delegate up again
    /// by name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    private string Downloads => data.Path + "/Download/Tangram";

    public void Dispose()
    {
        course.Dispose();
        data.Dispose();
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_fault_ends_in_its_dialog_and_the_next_launch_works(string fault)
    {
        // The storage is filled before the fault is applied, so it holds the files of the
        // unspoiled puzzles.
        course.FillCourseStorage(data.Path);
        Faults[fault].Spoil(course);
        // The first lesson is disposed at the end of this block, before the next one opens the
        // same data folder.
        using (var lesson = Launch())
        {
            Assert.Equal(Faults[fault].Dialog, lesson.AwaitDialog());
            lesson.Tap("Confirm");
            Assert.Equal(["""{"info":"exit"}"""], lesson.Host.Results);
        }

        // Mend lifts the failures set on the server, but puzzles edited in place stay spoiled, so
        // the sample series is also built anew.
        course.Mend();
        course.Tangram = PuzzleSeries.Sample();
        using var next = Launch();
        next.AwaitPuzzle(0);
        // Comparing the bytes shows that nothing partial from the failed launch, such as the sound
        // cut short, was kept and used.
        Assert.Equal(course.Tangram.Files[LastSound], File.ReadAllBytes(next.Main.TangramGameData[2].questionAudioLocalPath!));
    }

    [Theory]
    [InlineData(Endpoints.GameList)]
    [InlineData(Endpoints.ShapeLibrary)]
    [InlineData(LastSound)]
    public void The_scene_opens_once_when_the_slowest_reply_is_in(string slowest)
    {
        // The fish sound is put in place beforehand and must not be requested again, while the
        // boat sound is refused once and so needs a second try. The scene thus has a kept file, a
        // retry and a stalled reply to wait for together.
        Directory.CreateDirectory(Downloads);
        File.WriteAllBytes(Downloads + "/fish-question.mp3", course.Tangram.Files["fish-question.mp3"]);
        course.Fail("boat-question.mp3", Fault.Status(500), times: 1);
        course.Fail(slowest, Fault.Stall);
        using var lesson = Launch();
        var timings = lesson.Overhear(UIEventCode.StartCalculateGameTime);
        // The shorter patience applies only while a reply is stalled. The old value is put back
        // before Mend lets the load finish.
        var patience = lesson.Patience;
        lesson.Patience = TimeSpan.FromMilliseconds(200);
        lesson.Run(2);
        Assert.NotEqual(TangramScene.Name, lesson.SceneName);

        lesson.Patience = patience;
        course.Mend();
        lesson.AwaitPuzzle(0);
        // Single fails on a second match, so the scene change is logged once however the replies
        // are ordered.
        Assert.Single(lesson.Log, "跳转游戏场景");
        Assert.Equal("999", Assert.Single(timings).Payload);
        Assert.All(lesson.Main.TangramGameData, puzzle => Assert.True(File.Exists(puzzle.questionAudioLocalPath)));
        Assert.DoesNotContain("fish-question.mp3", course.FilesRequested);
        Assert.Contains("segmentId=345", course.RequestsTo(Endpoints.GameList).Single().Query);
    }

    [Fact]
    public void Downloads_that_are_no_longer_needed_are_deleted_and_nothing_else()
    {
        // The path becomes .../Download/Tangram-old/keep.mp3. It begins with the same text as the
        // download folder but lies beside it, so comparing bare prefixes would take it for a
        // download.
        var stranger = Downloads + "-old/keep.mp3";
        StoredFile.Write(stranger, "keep");
        using (var first = Launch())
        {
            first.AwaitPuzzle(0);
            var recorded = first.Stage.Preferences.GetString("Tangram");
            // The preference holds the full paths of the downloads, joined by commas; both sides
            // are sorted because their order doesn't matter.
            Assert.Equal(Directory.GetFiles(Downloads).Order(), recorded.Split(',').Order());
            // Adds an empty entry, the stranger's path, and the same file reached through the
            // download folder with "..". A cleanup that trusted the list, or checked only how a
            // path begins, would delete the stranger.
            first.Stage.Preferences.Set("Tangram", $"{recorded},,{stranger},{Downloads}/../Tangram-old/keep.mp3");
        }

        // With every sound in the course storage the second launch needs no game list, so all the
        // recorded downloads are out of use.
        course.FillCourseStorage(data.Path, withEverySound: true);
        course.ForgetRequests();
        using var second = Launch();
        second.AwaitPuzzle(0);

        Assert.Empty(course.RequestsTo(Endpoints.GameList));
        Assert.Empty(Directory.GetFiles(Downloads));
        Assert.True(File.Exists(stranger));
        // The default "unset" would come back if the key were gone, so the entry must be rewritten
        // rather than removed.
        Assert.Equal("", second.Stage.Preferences.GetString("Tangram", "unset"));
    }

    [Fact]
    public void A_file_that_never_has_its_stated_size_is_fetched_twice_and_not_kept()
    {
        // The refused game list stops the launch at a dialog, so the download called below is the
        // only one running.
        course.Fail(Endpoints.GameList, Fault.Status(500));
        StoredFile.Write(Downloads + "/a.mp3", "old");
        using var lesson = Launch();
        lesson.AwaitDialog();

        var path = "";
        // The stated size of 5 doesn't match the sound served. It is fetched, fetched once more
        // and given up with dialog 074, and the old a.mp3 must be gone as well.
        lesson.Get<NetWorkLoadKWJ>().AutomationGameDownload(
            course.AddressOf(LastSound), "a.mp3", _size: 5, "Download/Tangram", ref path, TangramScene.Name, null, 0, 2);
        lesson.RunUntil(() => lesson.DialogText == "网络异常074");

        Assert.Equal([LastSound, LastSound], course.FilesRequested);
        Assert.Empty(Directory.GetFiles(Downloads));
    }

    [Fact]
    public void An_archive_is_unpacked_and_entries_without_a_puzzle_are_ignored()
    {
        using var bytes = new MemoryStream();
        // The archive has to be closed before ToArray is called, because ZipArchive writes its
        // directory of entries on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("a.mp3").Open()) entry.Write("sound"u8);
        course.Tangram = course.Tangram.Only(0);
        // The list has two entries but the series one puzzle. The archive goes to puzzle 0, and
        // the sound listed second must not be requested.
        ListArchive(course, bytes.ToArray());
        using var lesson = Launch();
        lesson.AwaitPuzzle(0);

        // For an archive the local path is the folder it was unpacked to, not a file inside it.
        Assert.Equal(data.Path + "/AssetBundle/ZIP1", lesson.Main.TangramGameData[0].questionAudioLocalPath);
        Assert.Equal("sound", File.ReadAllText(data.Path + "/AssetBundle/ZIP1/a.mp3"));
        Assert.Equal(["sound.zip"], course.FilesRequested);
    }

    [Theory]
    [InlineData(PlatformKind.Android, "./static/a.mp3", "file://", "a.mp3")]
    [InlineData(PlatformKind.Android, @".\/static\/a.mp4", "", "a.mp4")]
    [InlineData(PlatformKind.IOS, "clips/a.mp4", "file://", "clips/a.mp4")]
    public void A_media_name_becomes_a_course_path(PlatformKind platform, string name, string scheme, string file)
    {
        // AppPath is static and is given only ids and a name, so platform and folder come from the
        // stage set up here, which must exist before the call.
        using var stage = new Rehearsal(setup => setup with { Platform = platform });

        Assert.Equal(
            $"{scheme}{stage.Stage.Folders.Persistent}/class/class-1/segment-2/scene-3/static/{file}",
            NetWorkLoadKWJ.AppPath("1", "2", "3", name));
    }

    private static void ListArchive(CourseServer course, byte[] archive)
    {
        course.Fail("sound.zip", Fault.Answer(archive));
        ListGames(course, (course.AddressOf("sound.zip"), "sound.zip"), (course.AddressOf(LastSound), LastSound));
    }

    /// <summary>
    /// The reply's data field is a string that itself holds JSON, hence the two serializations. The
    /// anonymous property names are the names sent, so renaming them changes the reply. With no
    /// sounds the inner list is "[]".
    /// </summary>
    private static void ListGames(CourseServer course, params (string Url, string Name)[] sounds)
    {
        var list = JsonSerializer.Serialize(
            sounds.Select(sound => new { questionAudioUrl = sound.Url, questionAudioUrlName = sound.Name }));
        course.Fail(Endpoints.GameList, Fault.Answer(JsonSerializer.Serialize(new { data = list })));
    }

    /// <summary>Makes a puzzle's silhouette of one shape type, which the library lists with a resource if one is given.</summary>
    private static void ShapeSilhouette(CourseServer course, int puzzle, string type, string? resource = null)
    {
        // Only the silhouette is changed; the pieces keep their types. A type given without a
        // resource stays unknown to the library.
        foreach (var part in course.Tangram.Puzzles[puzzle]!["answerOptions"]!.AsArray()) part!["typeOption"] = type;
        if (resource is not null) course.Tangram.Shapes.Add(new JsonObject { ["typeName"] = type, ["resource"] = resource });
    }

    /// <summary>
    /// Passing the same data folder each time is what lets a test see what an earlier launch left
    /// on disk.
    /// </summary>
    private Lesson Launch() => Lesson.Launch(course.TangramLaunch(), new() { Course = course, DataFolder = data.Path });
}
