using System.Text.Json.Nodes;
using Lessons.Tests.Tangram;
using SampleCourse;

namespace Lessons.Tests.Sturdiness;

/// <summary>A device and a small course that outlive their launches, and what must hold after each of those.</summary>
internal sealed class Ordeal : IDisposable
{
    /// <summary>How many ".." steps lead from the data folder to the edge of what is watched.</summary>
    private const int Depth = 8;
    private const string Decoy = "decoy";

    private readonly TemporaryFolder surroundings = new();
    private string? stalling;

    public Ordeal()
    {
        DataFolder = surroundings.Path;
        for (var i = 0; i < Depth; i++)
        {
            File.WriteAllText($"{DataFolder}/{Decoy}", Decoy);
            DataFolder = Directory.CreateDirectory(DataFolder + "/data").FullName;
        }

        // One file of every kind is enough, and a second page to turn to.
        Course.Book = Course.Book.WithPages(2);
        KeepInEachList(Course.Book.Pages[0]!, 1);
        KeepInEachList(Course.Book.Pages[1]!, 0);
        Course.Tangram = Course.Tangram.Only(0);
        Course.FillCourseStorage(DataFolder);

        static void KeepInEachList(JsonNode page, int count)
        {
            foreach (var list in page.AsObject().Select(member => member.Value).OfType<JsonArray>())
                list.RemoveRange(count, list.Count - count);
        }
    }

    public CourseServer Course { get; } = CourseServer.Start();
    public string DataFolder { get; }

    /// <summary>A file next to the data folder, which no launch may touch.</summary>
    public string Outsider => Path.GetFullPath($"{DataFolder}/../{Decoy}");

    public string[] StoredFiles =>
        [.. Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    public JsonObject Message(Activity activity) => activity == Activity.Book ? Course.BookLaunch() : Course.TangramLaunch();

    public void Fail(string pathEnd, Fault fault)
    {
        Course.Fail(pathEnd, fault);
        if (fault == Fault.Stall || fault == Fault.StallMidway) stalling = pathEnd;
    }

    /// <summary>Has an endpoint answer with a payload of the test's own.</summary>
    public void Serve(string endpoint, string payload) =>
        Course.Fail(endpoint, Fault.Answer(new JsonObject { ["data"] = payload }.ToJsonString()));

    /// <summary>Launches, lets the child play, and sees that the screen can be left and that no harm is done.</summary>
    public void Endure(string message, Action<Child> play)
    {
        Course.ForgetRequests();
        using var lesson = Lesson.Launch(message, new() { Course = Course, DataFolder = DataFolder });
        var child = new Child(lesson, () => stalling is null ? 0 : Course.Requests.Count(seen => seen.Path.EndsWith(stalling)));

        play(child);
        child.Leave();
        lesson.End();

        Assert.Single(lesson.Host.Results);
        string[] secrets = [Course.Credentials.AccessToken, Course.Credentials.HeaderKey, Course.Credentials.Authorization];
        Assert.DoesNotContain(lesson.Log, line => secrets.Any(line.Contains));
        AssertSurroundingsAreUntouched();
    }

    public void Endure(Activity activity, Action<Child> play) => Endure(Message(activity).ToJsonString(), play);

    /// <summary>Mends the course and plays the activity, which must have all its pictures and sounds.</summary>
    public void AssertNextLaunchWorks(Activity activity)
    {
        Course.Mend();
        stalling = null;
        Endure(activity, child =>
        {
            Assert.Null(child.AwaitLessonOrDialog());
            var lesson = child.Lesson;
            if (activity == Activity.Tangram) child.Until(() => lesson.Frame.IsWorking, limit: 1);
            else Assert.Equal([1, 1], lesson.Reader.everyPageSourceList.Select(page => page.narrations.Count));
        });
    }

    public void Dispose()
    {
        Course.Dispose();
        surroundings.Dispose();
    }

    private void AssertSurroundingsAreUntouched()
    {
        for (var folder = surroundings.Path; folder != DataFolder; folder += "/data")
        {
            Assert.Equal(["data", Decoy], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal(Decoy, File.ReadAllText($"{folder}/{Decoy}"));
        }
    }
}
