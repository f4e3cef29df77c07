using System.Runtime.CompilerServices;
using Lessons.Books;
using Lessons.Tangram;

namespace Lessons.Tests.Sturdiness;

/// <summary>Plays whatever a launch turns out to show, in long frames, and sits out a stalled server in stage time.</summary>
/// <param name="lesson">The launch.</param>
/// <param name="stalledRequests">How many requests the course has left without their whole answer so far.</param>
internal sealed class Child(Lesson lesson, Func<int> stalledRequests)
{
    private const float FrameTime = 0.25f;

    private static readonly string[] WaysOut = ["Confirm", "ExitButton", "ReturnButton", "Back", "ReturnBtn", "Button"];

    private readonly HashSet<Task> stalled = [];

    public Lesson Lesson => lesson;

    public bool IsDone => lesson.Host.Results.Count > 0;

    public bool LessonIsOn =>
        lesson.Stage.Scenes.FindAll<NewPictureManager>() is [{ PageIsReady: true }] || lesson.Has<TangramMain>();

    public void Wait(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameTime) Step();
    }

    public void Until(Func<bool> condition, float limit = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var passed = 0f; !condition(); passed += FrameTime)
        {
            if (passed > limit)
                Assert.Fail($"Waited {limit} s for {what}. The log ends:\n{string.Join('\n', lesson.Log.TakeLast(8))}");
            Step();
        }
    }

    /// <summary>The text of the first dialog, or nothing when the lesson begins without one.</summary>
    public string? AwaitLessonOrDialog()
    {
        Until(() => LessonIsOn || lesson.DialogText is not null);
        return lesson.DialogText;
    }

    /// <summary>Uses every control of the lesson once, and looks at the screen; a dialog ends the game.</summary>
    public void TryEverything()
    {
        if (AwaitLessonOrDialog() is not null) return;
        Wait(1);
        foreach (var piece in lesson.Stage.Scenes.FindAll<TangramDragCollision>().Take(3))
        {
            var place = lesson.ScreenPoint(piece.Owner);
            if (!float.IsFinite(place.Length())) continue;
            Drag(place, place);
            Drag(place, lesson.Stage.Screen.Size * new Vector2(0.7f, 0.5f));
        }

        foreach (var button in (string[])["PlayAudio", "NextBtn", "PreBtn", "SpeakerButton", "OkButton"])
            if (!IsDone && lesson.DialogText is null && Tap(button)) Wait(1.5f);
        lesson.Draw();
    }

    /// <summary>Takes the nearest way out until the host has a result, and stays a little in case another follows.</summary>
    public void Leave()
    {
        Until(() =>
        {
            if (!IsDone) _ = WaysOut.Any(Tap);
            Wait(1);
            return IsDone;
        }, limit: 5, what: "a way out");
        Wait(2);
    }

    /// <summary>Taps a button, if it is there and nothing lies over it.</summary>
    public bool Tap(string name)
    {
        if (lesson.Stage.Scenes.Find(name) is not { } button) return false;
        var place = lesson.ScreenPoint(button);
        if (Pointer.TargetAt(place) != button) return false;
        Drag(place, place);
        return true;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        lesson.Stage.Pointer.Press(from);
        Step();
        lesson.Stage.Pointer.Move(to);
        Step();
        lesson.Stage.Pointer.Release(to);
        Step();
    }

    // A short patience would give up on work that is merely slow. The course knows what will never end, so it is asked.
    private void Step()
    {
        Task[] running = [];
        var patience = lesson.Patience;
        Assert.True(SpinWait.SpinUntil(OnlyStalledWorkRuns, patience), "Background work does not end.");
        stalled.UnionWith(running);
        if (running.Length > 0) lesson.Patience = TimeSpan.Zero;
        lesson.Step(1, FrameTime);
        lesson.Patience = patience;

        bool OnlyStalledWorkRuns()
        {
            var newlyStalled = stalledRequests() - stalled.Count;
            running = [.. lesson.Stage.Background.Running.Except(stalled)];
            return running.Length <= newlyStalled;
        }
    }
}
