/*
 * Posts the net time spent on a course step, together with the course's values from main, to the
 * usage address. The work is done by SetUsageDuration, which has to be run as a routine because it
 * waits for the reply. StartTiming, StopTiming, SavePreferences, Report and SetUsageDuration2 have
 * no effect, so the caller measures the time and passes it in.
 */
namespace Lessons.Shell;

/// <summary>Reports how long a course step was used.</summary>
public sealed class CalculateGameDuration : SingletonBaseUI<CalculateGameDuration>
{
    private const int LongestDuration = 3600;
    private const float TimeoutSeconds = 5;

    public readonly List<int> durationList = [];

    /// <summary>The seconds that do not count as use.</summary>
    public readonly List<int> durationSecondsList = [];

    public string? module;
    public long startTimeSpan, endTimeSpan, unfocusTimeSpan, backTimeSpan;

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        if (eventCode == UIEventCode.StartCalculateGameTime) module = data?.ToString();
    }

    public void StartTiming() { }

    public void StopTiming() { }

    public void SavePreferences() { }

    public void Report() { }

    /// <summary>Reports a use of <paramref name="time"/> seconds, if that is between one second and an hour.</summary>
    public IEnumerable<Wait> SetUsageDuration(int time)
    {
        GetMainInfo();
        if (main.basicId == "")
        {
            Log.Error("basicId为空");
            yield break;
        }

        // With a time of 100 and excluded seconds of 30 and 20, 50 is reported. A result of 0 or
        // less, or above 3600, ends the routine without a request; 1 and 3600 themselves are sent.
        var duration = time - durationSecondsList.Sum();
        if (duration is < 1 or > LongestDuration) yield break;
        // The dictionary keeps the order of insertion, so monthAge, present only for version "3",
        // stands between basicId and monthInfo in the JSON.
        var report = new OrderedDictionary<string, string> { ["version"] = main.courseVersion, ["basicId"] = main.basicId };
        if (main.courseVersion == "3") report["monthAge"] = main.monthage;
        report["monthInfo"] = main.courseMonth;
        report["duration"] = $"{duration}";

        var (url, json) = (Defines.BaseUrl + Defines.SetUsageDuration, Json.Write(report));
        Log.Error("环节游戏计时,上报参数==>" + url + json);
        // The using declaration disposes of the request when the routine ends, so its text and
        // error must be read before that.
        using var request = BearerRequest.Post(url, json, main.TestToken);
        request.Timeout = TimeoutSeconds;
        yield return request.Send();
        if (request.Succeeded) Log.Info("环节游戏计时上报提交 :" + request.Text);
        else Log.Error("环节游戏计时上报失败:" + request.Error);
    }

    public Task SetUsageDuration2(int time) => Task.CompletedTask;
}
