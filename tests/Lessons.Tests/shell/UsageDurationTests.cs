/*
 * Starts the usage-time reporter as a coroutine and compares the body of the one request it may
 * send with the expected JSON.
 */
using SampleCourse;

namespace Lessons.Tests;

public sealed class UsageDurationTests
{
    /// <summary>
    /// A null report means that no request goes out: 3600 seconds still counts, while 3601 and 0 do
    /// not. Version 3 has monthAge in its body, version 4 does not.
    /// </summary>
    [Theory]
    [InlineData("4", 0, null)]
    [InlineData("4", 3601, null)]
    [InlineData("4", 3600, """{"version":"4","basicId":"b","monthInfo":"5","duration":"3600"}""")]
    [InlineData("3", 1, """{"version":"3","basicId":"b","monthAge":"30","monthInfo":"5","duration":"1"}""")]
    public void A_plausible_duration_is_reported(string version, int seconds, string? report)
    {
        using var lesson = Lesson.Start();
        var main = lesson.Main;
        (main.courseVersion, main.basicId, main.monthage, main.courseMonth) = (version, "b", "30", "5");
        var reporter = main.Owner.Add<CalculateGameDuration>();

        var routine = reporter.Start(reporter.SetUsageDuration(seconds));
        lesson.RunUntil(() => routine.IsDone);

        Assert.Equal(report, lesson.Course.RequestsTo(Endpoints.UsageDuration).SingleOrDefault()?.Body);
        Assert.DoesNotContain(lesson.Log, line => line.Contains("上报失败"));
    }
}
