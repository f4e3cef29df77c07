/*
 * Checks the toolkit's work on local data: platform paths, saved files, bundles, digits, time
 * stamps, an interval timer and zip archives. A test that needs another platform or other folders
 * calls Restart first, which replaces the lesson but keeps the temporary folder. Expected values
 * are mostly exact, including the number of log lines and of callbacks.
 */
using Lessons.Toolkit;

namespace Lessons.Tests.Toolkit;

public sealed class ToolkitStorageTests : ToolkitTest
{
    [Theory]
    [InlineData(PlatformKind.Android, "KEPT/Download/a.png", "DATA/StreamingAssets/a.png", "KEPT/a.png")]
    [InlineData(PlatformKind.IOS, "KEPT/Download/a.png", "file://DATA/StreamingAssets/a.png", "DATA/StreamingAssets/a.png")]
    [InlineData(PlatformKind.MacEditor,
        "DATA/StreamingAssets/Download/a.png", "file://DATA/StreamingAssets/a.png", "DATA/StreamingAssets/a.png")]
    [InlineData(PlatformKind.Other, "", "", "")]
    public void Each_platform_has_its_places(PlatformKind platform, string writable, string address, string readable)
    {
        Restart(new LessonSetup { Platform = platform });
        var folders = lesson.Stage.Folders;
        string[] places = [Tool.CanWritePath("a.png"), Tool.StreamingAssetsPathSet("a.png"), Tool.OnlyReadPath("a.png")];

        // The real folders differ from run to run, so they are replaced by fixed words before
        // comparing: a file a.png in the persistent folder becomes KEPT/a.png.
        Assert.Equal(
            [writable, address, readable],
            places.Select(place => place.Replace(folders.Persistent, "KEPT").Replace(folders.Data, "DATA")));
        // File.Exists is false for an empty path, which fits PlatformKind.Other. On the other
        // platforms the file must be there, although this test writes none itself.
        Assert.Equal(readable != "", File.Exists(places[2]));
    }

    [Fact]
    public void Files_hold_exactly_what_was_saved_last_and_a_missing_one_is_made_empty()
    {
        // Ten bytes are saved first and three after them, so a save that failed to shorten the
        // file would show up as seven leftover bytes.
        Tool.SaveBytesToFile(new byte[10], "b", "notes");
        Tool.SaveBytesToFile([1, 2, 3], "b", "notes");
        Tool.SaveStringToFile("豆豆", "t", "notes");
        // The folder argument has no effect for models: the file is found directly in the
        // persistent folder, and loading it under another folder name works as well.
        Tool.SaveModelToFile(new Pupil("豆豆", 4), "pupil.json", "unused");

        Assert.Equal([1, 2, 3], Tool.LoadBytesFromFile("b", "notes"));
        // Each of the two characters takes three bytes in UTF-8, which makes 6; a byte order mark
        // would make it 9.
        Assert.Equal(("豆豆", 6), (Tool.LoadStringFromFile("t", "notes"), Tool.GetFileSize(Tool.CanWritePath("notes/t"))));
        Assert.Contains("\"Age\":4", File.ReadAllText(lesson.Stage.Folders.Persistent + "/pupil.json"));
        Assert.Equal(new Pupil("豆豆", 4), Tool.LoadModelFromFile<Pupil>("pupil.json", "other"));
        // Tuple items are evaluated from left to right, so the load has already made the file and
        // its folders when File.Exists looks.
        Assert.Equal(("", true), (Tool.LoadStringFromFile("new", "deep/er"), File.Exists(Tool.CanWritePath("deep/er/new"))));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_built_in_text_is_read_on_Android_too()
    {
        // The text is written before the restart, and the new lesson takes this folder as its
        // streaming assets, so the text counts as built in.
        StoredFile.Write(folder["texts/hello.txt"], "你好");
        Restart(new() { Stage = stage => stage with { Folders = stage.Folders with { StreamingAssets = folder.Path } } });

        Assert.Equal("你好", Tool.GetStringFromFileOnlyReadPath("hello.txt", "texts"));
    }

    [Fact]
    public void A_failure_gives_one_line_and_the_fallback()
    {
        // This platform has an empty writable path, so saving and loading by name must fail, and
        // each call has to return its fallback instead of throwing.
        Restart(new LessonSetup { Platform = PlatformKind.Other });
        StoredFile.Write(folder["f"], "");
        var lines = Logged(() =>
        {
            Tool.SaveStringToFile("text", "f", "p");
            Assert.Equal("", Tool.LoadStringFromFile("f", "p"));
            Assert.Equal([0], Tool.LoadBytesFromFile("f", "p"));
            Assert.Equal([0], Tool.LoadBytesFromFilePath(folder["none"]));
            // The name "f" belongs to a plain file written above, so no folder can be made beneath
            // it and the save must fail.
            Tool.SaveModelToFile(1, folder["f/inside a file"], "p");
            Assert.Null(Tool.JsonStringToModel<Pupil>("{"));
            Tool.SaveRecordFile(new AudioClip([0], 1, 8000), "f");
        });

        // Seven calls leave six lines, as the two byte loads leave only one between them.
        // JsonStringToModel reports under the name LoadModelFromJsonString.
        Assert.Equal(
            [
                "SaveStringToFile", "LoadStringFromFile", "LoadBytesFromFile", "SaveModelToFile", "LoadModelFromJsonString",
                "SaveRecordFile",
            ],
            lines.Select(line => line.Split(" error = ")[0]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_local_bundle_is_found_in_the_platforms_folder(int type)
    {
        var shipped = Tool.StreamingAssetsPath("Spine/Android/Volume/hotvolume.hotvolume");
        // The shipped bundle is stored under another name, so it must be found by its file name,
        // while its asset keeps the name it was packed with.
        Tool.SaveBytesToFile(File.ReadAllBytes(shipped), "speaker", "UTUtility/AssetBundles/Android");
        List<Bundle?> given = [];
        Tool.GetLocalABFiles("speaker", isPathCanWrite: true, type, given.Add);
        Tool.GetLocalABFiles("missing", isPathCanWrite: true, type, given.Add);
        lesson.Step(2);

        Assert.NotNull(given[0]!.Load<SkeletonData>("audio_SkeletonData"));
        // Skipping the first bundle leaves what the missing one gave: type 0 makes no call at all,
        // type 1 calls back with null.
        Assert.Equal(type == 0 ? [] : [null], given.Skip(1));
    }

    /// <summary>
    /// Only ASCII digits count, so the full-width ５ is dropped and "3-4" becomes 34. The last
    /// number is one more than an int can hold: its digits are kept, but the number falls back to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("age 3-4 ５", "34", 34)]
    [InlineData("none", "", 0)]
    [InlineData("2147483648", "2147483648", 0)]
    public void Digits_are_picked_out_of_a_text(string text, string digits, int number) =>
        Assert.Equal((digits, number), (Tool.GetNumberStrFromString(text), Tool.GetNumberFromString(text)));

    /// <summary>
    /// The stamp rounds to the nearest even second, 10.5 to 10 and 11.5 to 12, while the clock text
    /// cuts the fraction off and still shows 11.
    /// </summary>
    [Theory]
    [InlineData(10.5, 10, "00:00:10")]
    [InlineData(11.5, 12, "00:00:11")]
    public void A_time_stamp_rounds_halves_to_even(double seconds, long stamp, string time)
    {
        // Moving the start by the gap between the wanted time and the current one makes the clock
        // read exactly the wanted time.
        lesson.Clock.Start += DateTimeOffset.UnixEpoch.AddSeconds(seconds) - lesson.Clock.GetUtcNow();

        Assert.Equal((stamp, "19700101", time), (Tool.TimeStampSecond(), Tool.YearMonthDay(), Tool.HourMinuteSecond()));
    }

    [Fact]
    public void The_interval_timer_fires_at_once_and_then_once_an_interval()
    {
        List<int> fired = [];
        for (var frame = 0; frame < 10; frame++)
        {
            lesson.Step(secondsEach: 0.25f);
            // Four frames of 0.25 seconds make one interval, hence frames 0, 4 and 8. The action
            // reads the shared loop variable, so it must run within the call to record the right
            // frame.
            Tool.IntervalHandle(1, () => fired.Add(frame));
        }

        Assert.Equal([0, 4, 8], fired);
    }

    [Theory]
    [InlineData("")]
    [InlineData("钥匙 key")]
    public void An_archive_unpacks_to_the_bytes_that_were_packed(string key)
    {
        var noise = new byte[70_000];
        // A fixed seed repeats the same noise, which hardly compresses, so the archive has to
        // carry nearly all 70,000 bytes.
        new Random(3).NextBytes(noise);
        StoredFile.Write(folder["in/top.bin"], noise);
        StoredFile.Write(folder["in/book/deep/页.txt"], "第一页");
        List<bool> outcomes = [];

        // A packed folder keeps its own name but loses its parents: in/book comes out as out/book,
        // and in/top.bin as out/top.bin.
        UTZipWrapper.Zip([folder["in/top.bin"], folder["in/book"]], folder["a.zip"], key, new UTTool.ZipCallback(), outcomes.Add);
        UTZipWrapper.UnzipFile(folder["a.zip"], folder["out"], key, new UTTool.UnzipCallback(), outcomes.Add);
        // This call takes no key, so it may succeed only for the archive that was packed without
        // one.
        Tool.UnZipFile(folder["a.zip"], folder["keyless"], outcomes.Add);

        Assert.Equal([true, true, key == ""], outcomes);
        Assert.Equal(noise, File.ReadAllBytes(folder["out/top.bin"]));
        Assert.Equal("第一页", File.ReadAllText(folder["out/book/deep/页.txt"]));
        Assert.Equal(["压缩结果 _result： True", "解压结果 _result： True"], lesson.Log.Where(line => line.Contains("_result")).Take(2));
    }

    /// <summary>
    /// With a callback object the action gets exactly one result. Without it, a missing item still
    /// reports false, but a success or an empty archive path reports nothing.
    /// </summary>
    [Theory]
    [InlineData("there", "a.zip", true, new[] { true })]
    [InlineData("there", "a.zip", false, new bool[0])]
    [InlineData("missing", "a.zip", true, new[] { false })]
    [InlineData("missing", "a.zip", false, new[] { false })]
    [InlineData("there", null, true, new[] { false })]
    [InlineData("there", null, false, new bool[0])]
    public void Without_a_callback_only_a_failed_item_reaches_the_action(
        string item, string? archive, bool hasCallback, bool[] expected)
    {
        StoredFile.Write(folder["there"], "text");
        List<bool> outcomes = [];
        UTZipWrapper.Zip([folder[item]], archive is null ? "" : folder[archive], "", hasCallback ? new() : null, outcomes.Add);

        Assert.Equal(expected, outcomes);
    }

    /// <summary>
    /// As a record it compares by value, so a loaded pupil equals a newly made one.
    /// </summary>
    private sealed record Pupil(string Name, int Age);
}
