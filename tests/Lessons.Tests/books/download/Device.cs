using System.Text.Json.Nodes;
using SampleCourse;

namespace Lessons.Tests;

/// <summary>A data folder and a course with a book of two pages, which both outlive a launch.</summary>
internal sealed class Device : IDisposable
{
    private TemporaryFolder data = new();

    public Device() => Course.Book = Course.Book.WithPages(2);

    public CourseServer Course { get; } = CourseServer.Start();

    public string DataFolder => data.Path;
    public string BookFolder => $"{DataFolder}/Books/4/21/Book{CourseServer.BookId}/";
    public string UnpackFolder => $"{DataFolder}/BookShelf/4/21/Books_{CourseServer.BookId}/";
    public string RecordPath => BookFolder + "ResumeFromBreakPoint.json";
    public string DescriptionPath => BookFolder + "JsonTestDetails.json";

    public JsonNode RecordedEntry => JsonNode.Parse(File.ReadAllText(RecordPath))!["dicForVersions"]![0]!;

    /// <summary>The names of the book's files that lie in its folder with the right content.</summary>
    public IEnumerable<string> WholeFiles =>
        Course.Book.FileNames
            .Where(name => PathOf(name) is { } path && File.ReadAllBytes(path).SequenceEqual(Course.Book.Files[name]));

    public string? PathOf(string name) =>
        Directory.EnumerateFiles(BookFolder, "*" + name, SearchOption.AllDirectories).SingleOrDefault();

    public Lesson Launch(JsonObject? message = null)
    {
        Course.ForgetRequests();
        return Lesson.Launch(message ?? Course.BookLaunch(), new() { Course = Course, DataFolder = DataFolder });
    }

    /// <summary>Launches the book, sees that the reader opens on a whole book, and returns the files that were fetched.</summary>
    public IReadOnlyList<string> OpenBook()
    {
        using var lesson = Launch();
        lesson.RunUntil(() => lesson.SceneName == "NewPictureBook");
        Assert.Equal(Course.Book.FileNames, WholeFiles);
        return Course.FilesRequested;
    }

    /// <summary>Ends a launch as a kill does: the folder stays as it is now, and what the destroy steps write is lost.</summary>
    public void Kill(Lesson lesson)
    {
        Assert.True(lesson.Stage.Background.WaitUntilIdle(lesson.Patience));
        using var abandoned = data;
        data = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(abandoned.Path, "*", SearchOption.AllDirectories))
            StoredFile.Write(data.Path + file[abandoned.Path.Length..], File.ReadAllBytes(file));
        lesson.End();
    }

    public void Dispose()
    {
        Course.Dispose();
        data.Dispose();
    }
}
