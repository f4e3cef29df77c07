using SampleCourse;

namespace Lessons.Tests;

/// <summary>What a test wants different about its <see cref="Lesson"/>. A course or folder given here outlives it.</summary>
public sealed record LessonSetup
{
    public CourseServer? Course { get; init; }
    public string? DataFolder { get; init; }
    public (int Width, int Height) Screen { get; init; } = (1280, 720);
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    /// <summary>Changes the settings, whose servers are all the course.</summary>
    public Action<LessonSettings>? Settings { get; init; }

    public Func<StageSetup, StageSetup>? Stage { get; init; }
}
