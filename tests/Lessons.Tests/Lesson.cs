using System.Text.Json;
using System.Text.Json.Nodes;
using SampleCourse;

namespace Lessons.Tests;

/// <summary>One run of the module against a course server on loopback, begun from fresh process-wide state.</summary>
public sealed class Lesson : Rehearsal
{
    private readonly bool ownsCourse;

    private Lesson(LessonSetup setup, CourseServer course, RecordingHost host)
        : base(stage => Prepare(stage, setup, course, host))
    {
        (Course, Host, ownsCourse) = (course, host, setup.Course is null);
        LessonModule.Open(Stage);
        Main = Main.Find()!;
    }

    public CourseServer Course { get; }
    public RecordingHost Host { get; }
    public Main Main { get; }
    public string DataFolder => Stage.Folders.Persistent;
    public string? SceneName => Stage.Scenes.Active?.Name;

    /// <summary>The result message, of which there must be exactly one.</summary>
    public Dictionary<string, string> Result =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Assert.Single(Host.Results))!;

    /// <summary>The board of the dialog that is open, also while it slides.</summary>
    public SceneObject? OpenBoard =>
        (Stage.Scenes.FindAll<AlertPanel>().FirstOrDefault()?.Board ?? Stage.Scenes.FindAll<ExitPanel>().FirstOrDefault()?.Board)
        is { IsActiveOnStage: true } board ? board : null;

    public string? DialogText => OpenBoard?.AllBelow<Text>().Single(text => text.IsLive).Content;

    /// <summary>Opens the first scene, which then waits for <see cref="Send(string)"/>.</summary>
    public static Lesson Start(LessonSetup? setup = null) =>
        new(setup ?? new(), setup?.Course ?? CourseServer.Start(), new RecordingHost());

    public static Lesson Launch(string message, LessonSetup? setup = null) => Start(setup).Send(message);

    public static Lesson Launch(JsonObject message, LessonSetup? setup = null) => Start(setup).Send(message);

    public static Lesson LaunchBook(LessonSetup? setup = null)
    {
        var lesson = Start(setup);
        return lesson.Send(lesson.Course.BookLaunch());
    }

    /// <summary>Fills the course storage as the host would, and launches the puzzles.</summary>
    public static Lesson LaunchTangram(LessonSetup? setup = null)
    {
        var lesson = Start(setup);
        lesson.Course.FillCourseStorage(lesson.DataFolder, withEverySound: false);
        return lesson.Send(lesson.Course.TangramLaunch());
    }

    public Lesson Send(JsonObject message) => Send(message.ToJsonString());

    public Lesson Send(string message)
    {
        LessonModule.Launch(message);
        return this;
    }

    /// <summary>Runs until a dialog has slid in, and returns its text.</summary>
    public string AwaitDialog()
    {
        // A board that was already in needs a frame to lay its buttons out again.
        Step();
        RunUntil(() => OpenBoard is { AnchoredPosition.Y: 0 });
        return DialogText!;
    }

    public T Get<T>() where T : class => Assert.Single(Stage.Scenes.FindAll<T>());

    public bool Has<T>() where T : class => Stage.Scenes.FindAll<T>().Count > 0;

    public void Raise(UIEventCode code, object? payload = null) => EventMgr.Instance.DispatchEvent(code, payload);

    /// <summary>A list that takes the events with these codes from now on.</summary>
    public List<(UIEventCode Code, object? Payload)> Overhear(params UIEventCode[] codes)
    {
        var listener = Main.Owner.Add<Listener>();
        EventMgr.Instance.AddHandlers([.. codes], listener);
        return listener.Heard;
    }

    public override void Dispose()
    {
        using (ownsCourse ? Course : null) base.Dispose();
    }

    private static StageSetup Prepare(StageSetup stage, LessonSetup setup, CourseServer course, IHostApp host)
    {
        var settings = new LessonSettings();
        settings.AiCourseHost = settings.TestAiCourseHost = settings.CourseHost = settings.TestCourseHost = course.Url;
        settings.TokenServer = settings.TestTokenServer = course.Url;
        settings.Main.TestToken = course.Credentials.Authorization;
        setup.Settings?.Invoke(settings);
        stage = stage with
        {
            Folders = stage.Folders with { Persistent = setup.DataFolder ?? stage.Folders.Persistent },
            ScreenWidth = setup.Screen.Width,
            ScreenHeight = setup.Screen.Height,
            Platform = setup.Platform,
        };
        return LessonModule.Prepare(setup.Stage?.Invoke(stage) ?? stage, host, settings);
    }

    private sealed class Listener : MonoBase
    {
        public List<(UIEventCode, object?)> Heard { get; } = [];

        public override void ExecuteUIEvent(UIEventCode eventCode, object? data) => Heard.Add((eventCode, data));
    }
}
