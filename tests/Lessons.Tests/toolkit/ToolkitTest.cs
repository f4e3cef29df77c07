using Lessons.Toolkit;

namespace Lessons.Tests.Toolkit;

/// <summary>A lesson that waits for its launch message, with the toolkit service up and an empty canvas named "Canvas".</summary>
public abstract class ToolkitTest : IDisposable
{
    private protected readonly TemporaryFolder folder = new();
    private protected Lesson lesson = null!;
    private protected SceneObject canvas = null!;

    protected ToolkitTest() => Restart(new LessonSetup());

    protected static UTTool Tool => UTTool.ins;

    protected IEnumerable<string> Errors => lesson.LogAt(LogLevel.Error);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        lesson.Dispose();
        folder.Dispose();
    }

    private protected void Restart(LessonSetup setup)
    {
        lesson?.Dispose();
        lesson = Lesson.Start(setup);
        canvas = lesson.Show();
    }

    /// <summary>The lines that are logged while something is done.</summary>
    protected string[] Logged(Action steps)
    {
        var before = lesson.Log.Count();
        steps();
        return [.. lesson.Log.Skip(before)];
    }
}
