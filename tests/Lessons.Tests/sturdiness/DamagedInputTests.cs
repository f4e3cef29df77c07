/*
 * Feeds spoiled launches, replies, stored records and media to whole lessons and checks that they
 * do no harm. Inputs maps a name to an action that spoils one thing and plays; the theory runs it
 * once per seed. Most of the checking happens in Ordeal.Endure, which demands a single host
 * result, a log without secrets and untouched surroundings. Actions that end in
 * AssertNextLaunchWorks also show that the damage does not outlast its launch. The remaining tests
 * pin the outcome of particular kinds of damage.
 */
using System.Text;
using System.Text.Json.Nodes;
using SampleCourse;

namespace Lessons.Tests.Sturdiness;

public sealed class DamagedInputTests : IDisposable
{
    private const int Seeds = 2;

    /// <summary>
    /// A new entry here becomes a test case by itself, because Cases reads the keys.
    /// </summary>
    internal static readonly Dictionary<string, Action<Ordeal, Damage>> Inputs = new()
    {
        ["book launch"] = (ordeal, damage) => Play(ordeal, damage.Json(ordeal.Message(Activity.Book))),
        ["tangram launch"] = (ordeal, damage) => Play(ordeal, damage.Json(ordeal.Message(Activity.Tangram))),
        ["book description"] = (ordeal, damage) => PlayReply(
            ordeal, Activity.Book, Endpoints.Book, damage.Json(ordeal.Course.Book.Describe(ordeal.Course.AddressOf))),
        ["game list"] = SpoilGameList,
        ["shape library"] = (ordeal, damage) =>
            PlayReply(ordeal, Activity.Tangram, Endpoints.ShapeLibrary, damage.Json(ordeal.Course.Tangram.Shapes)),
        ["shape text"] = SpoilShapeText,
        ["puzzle"] = SpoilPuzzle,
        ["record"] = SpoilRecord,
        ["preferences"] = SpoilPreferences,
        ["served book file"] = SpoilServedFile,
        ["stored book file"] = (ordeal, damage) => SpoilStoredFile(ordeal, damage, Activity.Book),
        ["stored tangram file"] = (ordeal, damage) => SpoilStoredFile(ordeal, damage, Activity.Tangram),
    };

    private readonly Ordeal ordeal = new();

    /// <summary>
    /// Twelve inputs with seeds 1 and 2 give 24 cases. Only the name and the seed are passed, which
    /// is enough to repeat the same damage.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from input in Inputs.Keys from seed in Enumerable.Range(1, Seeds) select new object[] { input, seed };

    public void Dispose() => ordeal.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damaged_input_does_no_harm(string input, int seed) => Inputs[input](ordeal, new Damage(seed));

    /// <summary>
    /// The token is valid text inside an array or object, where a parser's complaint might quote
    /// it. Endure searches the log for it; the test itself checks the dialog.
    /// </summary>
    [Theory]
    [InlineData("""["Bearer", "TOKEN"]""")]
    [InlineData("""{"kind": "Bearer", "value": "TOKEN"}""")]
    public void A_token_of_the_wrong_type_stays_out_of_the_log(string token)
    {
        var message = ordeal.Message(Activity.Book);
        message["accessToken"] = JsonNode.Parse(token.Replace("TOKEN", ordeal.Course.Credentials.AccessToken));

        ordeal.Endure(message.ToJsonString(), child => Assert.StartsWith("网络异常032", child.AwaitLessonOrDialog()));
    }

    [Fact]
    public void A_size_that_no_file_can_have_is_a_bad_description()
    {
        // The JSON stays well formed, and only the value is impossible.
        ordeal.Course.Book.Pages[0]!["backImg"]!["size"] = long.MaxValue;

        ordeal.Endure(Activity.Book, child => Assert.Equal("网络数据异常001", child.AwaitLessonOrDialog()));
    }

    [Fact]
    public void An_archive_whose_entry_cannot_be_found_is_not_taken_for_an_empty_one()
    {
        // The first byte belongs to the signature of the first entry's local header. Zeroing it
        // keeps the length and the directory at the end of the zip, so the entry is still listed
        // although its data cannot be reached.
        ordeal.Course.Fail("butterfly.zip", Fault.Answer([0, .. ordeal.Course.Book.Files["butterfly.zip"][1..]]));

        ordeal.Endure(Activity.Book, child => Assert.Equal("文件损坏053", child.AwaitLessonOrDialog()));
    }

    [Fact]
    public void A_file_of_the_hosts_that_cannot_be_decoded_is_left_where_it_is()
    {
        ordeal.Course.FillCourseStorage(ordeal.DataFolder, withEverySound: true);
        // StoredFiles reads the disk anew at each call, so the list is kept here. The final check
        // allows new files but no missing ones.
        var files = ordeal.StoredFiles;
        foreach (var file in files) File.WriteAllText(file, "neither picture nor sound");

        Play(ordeal, Activity.Tangram);

        Assert.Empty(files.Except(ordeal.StoredFiles));
    }

    /// <summary>
    /// The first case is wide: 15 levels of 4 copies lead to 4^15, about a billion, references. The
    /// second is deep: a chain of 20,000 levels, which plain recursion might not survive.
    /// </summary>
    [Theory]
    [InlineData(15, 4)]
    [InlineData(20_000, 1)]
    public void A_shape_that_is_composed_beyond_all_measure_is_cut_short(int levels, int copiesEach)
    {
        var tangram = ordeal.Course.Tangram;
        for (var level = 0; level < levels; level++)
        {
            // With one copy, level0 gets the resource "0,0,0;0,0,0,level1/0,0". The last level
            // names a type that is not added here.
            var units = string.Join(';', Enumerable.Repeat($"0,0,0,level{level + 1}", copiesEach));
            tangram.Shapes.Add(new JsonObject { ["typeName"] = $"level{level}", ["resource"] = $"0,0,0;{units}/0,0" });
        }

        tangram.Puzzles[0]!["configOptions"]![0]!["typeOptions"] = "level0";

        ordeal.Endure(Activity.Tangram, child =>
        {
            Assert.Null(child.AwaitLessonOrDialog());
            Assert.Contains(child.Lesson.Log, line => line.EndsWith("too large to draw."));
        });
    }

    private static void Play(Ordeal ordeal, string message) => ordeal.Endure(message, child => child.TryEverything());

    private static void Play(Ordeal ordeal, Activity activity) => ordeal.Endure(activity, child => child.TryEverything());

    /// <summary>
    /// The spoiled reply is served for the first launch only; the second gets the mended course and
    /// must be complete, whatever the first one stored.
    /// </summary>
    private static void PlayReply(Ordeal ordeal, Activity activity, string endpoint, string payload)
    {
        ordeal.Serve(endpoint, payload);
        Play(ordeal, activity);
        ordeal.AssertNextLaunchWorks(activity);
    }

    private static void SpoilGameList(Ordeal ordeal, Damage damage)
    {
        var address = ordeal.Course.AddressOf("fish-question.mp3");
        JsonArray list = [new JsonObject { ["questionAudioUrl"] = address, ["questionAudioUrlName"] = "a.mp3" }];
        PlayReply(ordeal, Activity.Tangram, Endpoints.GameList, damage.Json(list));
    }

    private static void SpoilShapeText(Ordeal ordeal, Damage damage)
    {
        List<JsonNode> shapes = [.. ordeal.Course.Tangram.Shapes.OfType<JsonNode>().Take(3)];
        var shape = damage.Any(shapes);
        // The replacements include the names of these three shapes, so a shape can come to contain
        // itself or another that leads back to it.
        shape["resource"] = damage.Fields($"{shape["resource"]}", shapes.ConvertAll(type => $"{type["typeName"]}"));
        Play(ordeal, Activity.Tangram);
    }

    private static void SpoilPuzzle(Ordeal ordeal, Damage damage)
    {
        // The clone keeps the course's own puzzle intact. The spoiled one travels inside the
        // launch message, as text.
        var (message, puzzle) = (ordeal.Message(Activity.Tangram), ordeal.Course.Tangram.Puzzles[0]!.DeepClone());
        puzzle["optionIsRotate"] = true;
        message["gameList"]![0]!["config"] = damage.Json(puzzle);
        Play(ordeal, message.ToJsonString());
    }

    private static void SpoilRecord(Ordeal ordeal, Damage damage)
    {
        // A sound launch has to come first, since it writes the record that is spoiled below.
        ordeal.AssertNextLaunchWorks(Activity.Book);
        var path = ordeal.StoredFiles.Single(file => file.EndsWith("ResumeFromBreakPoint.json"));
        var record = JsonNode.Parse(File.ReadAllText(path))!;
        var entry = record["dicForVersions"]![0]!;
        // The key may be a path such as "../decoy". It goes into both dictionaries before the
        // general damage, so that the record can name files outside the data folder.
        var key = damage.Text();
        (entry["fileNameAndPath"]![key], entry["dictionarys"]![key]) = (false, new JsonObject());
        File.WriteAllText(path, damage.Json(record));
        ordeal.AssertNextLaunchWorks(Activity.Book);
    }

    private static void SpoilPreferences(Ordeal ordeal, Damage damage)
    {
        // The Tangram entry lists a file outside the data folder and an awkward path below it.
        // Neither may lead the next launch to touch the decoys.
        var sound = new JsonObject
        {
            ["Tangram"] = $"{ordeal.Outsider},{ordeal.DataFolder}/Download/Tangram/{damage.Text()}",
            ["BookDexHaveRead"] = damage.Json(new JsonArray("a", "b")),
        };
        var text = damage.Any([sound.ToJsonString(), damage.Json(sound)]);
        var bytes = Encoding.UTF8.GetBytes(text);
        // Two times in three the bytes stay as they are, so that well-formed preferences with bad
        // contents are tried too.
        File.WriteAllBytes(ordeal.DataFolder + "/preferences.json", damage.Any([bytes, bytes, damage.BytesOrLength(bytes)]));
        ordeal.AssertNextLaunchWorks(damage.Any(Enum.GetValues<Activity>()));
    }

    private static void SpoilServedFile(Ordeal ordeal, Damage damage)
    {
        var name = damage.Any(["page1.jpg", "page2.jpg", "card-butterfly.jpg", "page1-narration.mp3", "butterfly.zip"]);
        // Bytes keeps the length, so comparing sizes cannot reveal the damage.
        ordeal.Course.Fail(name, Fault.Answer(damage.Bytes(ordeal.Course.Book.Files[name])));
        Play(ordeal, Activity.Book);
        ordeal.AssertNextLaunchWorks(Activity.Book);
        Assert.Contains(ordeal.StoredFiles, file => file.Contains("/Page_0/0/"));
    }

    private static void SpoilStoredFile(Ordeal ordeal, Damage damage, Activity activity)
    {
        // The first launch fills the storage, the second meets the spoiled file and may show a
        // dialog, and the third must be whole again.
        ordeal.AssertNextLaunchWorks(activity);
        var path = damage.Any([.. ordeal.StoredFiles.Where(file => activity == Activity.Tangram || !file.Contains("/class/"))]);
        File.WriteAllBytes(path, damage.BytesOrLength(File.ReadAllBytes(path)));
        Play(ordeal, activity);
        ordeal.AssertNextLaunchWorks(activity);
    }
}
