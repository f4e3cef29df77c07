using System.Text.Json.Nodes;
using Lessons.Shell;
using SkiaSharp;

namespace Benchmarks;

/// <summary>A lesson's real scenes in this process, on a stepped clock, with frames that can be timed one by one.</summary>
internal sealed class OffscreenLesson : Rehearsal
{
    private readonly SKSurface surface;

    public OffscreenLesson(CourseServer course, JsonObject launch, int width, int height) : base(setup => LessonModule.Prepare(
        setup with { ScreenWidth = width, ScreenHeight = height }, new IdleHost(), new() { AiCourseHost = course.Url }))
    {
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        course.FillCourseStorage(Stage.Folders.Persistent, withEverySound: true);
        LessonModule.Open(Stage);
        LessonModule.Launch(launch.ToJsonString());
    }

    /// <summary>Runs and draws one frame, and returns the milliseconds that took.</summary>
    public double TimeFrame()
    {
        Stage.Background.WaitUntilIdle(Patience);
        Clock.Advance(FrameTime);
        return Figure.Milliseconds(() =>
        {
            Stage.RunFrame();
            Stage.Draw(surface.Canvas);
        });
    }

    /// <summary>Runs and draws frames, so that pictures are sharp and sounds have begun.</summary>
    public void Settle(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameTime) TimeFrame();
    }

    public override void Dispose()
    {
        using (surface) base.Dispose();
    }

    private sealed class IdleHost : IHostApp
    {
        public void finishOrbixGame(string message) { }

        public void HideSplash() { }
    }
}
