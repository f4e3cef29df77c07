/*
 * Plays the same lesson under the invariant culture and under one with a decimal comma, then
 * compares the host's result and the stage time taken. The course and the launch message carry
 * fractions, so that a misread number can show in either. Play changes the culture beyond its own
 * call, and Dispose puts it back for the tests that follow.
 */
using System.Globalization;
using Lessons.Tangram;
using Lessons.Tests.Tangram;

namespace Lessons.Tests.Sturdiness;

public sealed class CommaCultureTests : IDisposable
{
    // Read in this culture, "2.5" is twenty-five. Its minus sign is one that no stored file or peer knows.
    private static readonly CultureInfo Comma = new("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
    };

    private readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (usual, null);

    [Theory]
    [InlineData(Activity.Book)]
    [InlineData(Activity.Tangram)]
    public void A_lesson_takes_the_same_course_where_decimals_have_a_comma(Activity activity)
    {
        var (expected, actual) = (Play(activity, CultureInfo.InvariantCulture), Play(activity, Comma));

        Assert.Equal(expected.Result, actual.Result);
        // Stage time moves in frames of 0.25 s, so small differences pass, but a voicePrompt of
        // 1.5 read as 15 would add 13.5 s.
        Assert.Equal(expected.Seconds, actual.Seconds, tolerance: 3);
    }

    /// <summary>Plays to the end, and tells how long that took and what the host was told.</summary>
    private static (double Seconds, string Result) Play(Activity activity, CultureInfo culture)
    {
        // The default reaches threads that have no culture of their own, so that background work
        // reads numbers the same way.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        using var ordeal = new Ordeal();
        ordeal.Course.Book.Description["waitTime"] = 2.5;
        // A position of 120 becomes the text 120.5, which the comma culture would read as 1205.
        foreach (var part in ordeal.Course.Tangram.Puzzles[0]!["answerOptions"]!.AsArray())
            part!["positionX"] = $"{part["positionX"]}.5";
        var message = ordeal.Message(activity);
        message["voicePrompt"] = 1.5;
        (double, string) outcome = default;

        ordeal.Endure(message.ToJsonString(), child =>
        {
            Assert.Null(child.AwaitLessonOrDialog());
            var (lesson, start) = (child.Lesson, child.Lesson.Stage.Time.Now);
            if (activity == Activity.Tangram) SolveWhenPrompted(child);
            child.Until(() => child.IsDone);
            outcome = (lesson.Stage.Time.Now - start, lesson.Host.Results[0]);
        });

        return outcome;
    }

    private static void SolveWhenPrompted(Child child)
    {
        // Solving only after the prompt has come makes voicePrompt part of the measured time.
        child.Until(() => child.Lesson.Get<GamFrameworkUI>().VoicePromptNum > 0);
        child.Lesson.Solve();
        child.Tap("OkButton");
    }
}
