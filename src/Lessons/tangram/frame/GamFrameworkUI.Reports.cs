/*
 * Builds the two reports that End sends after a correct answer, one on the finished puzzle and one
 * on the coins earned. Both take the launch data and the current puzzle from main, and go through
 * Post, which only logs the outcome and marks the token as refreshed.
 */
using System.Globalization;
using Lessons.Toolkit;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lessons.Tangram;

// Tells the course servers of a solved puzzle. Nothing waits for their replies.
public sealed partial class GamFrameworkUI
{
    /// <summary>When the puzzle began, in milliseconds since 1970.</summary>
    public long StartTime { get; private set; }

    public long EndTime { get; private set; }

    /// <summary>
    /// Follows main.GameProgress, so End must report before it raises that number; afterwards this
    /// would be the next puzzle, or an index past the last one.
    /// </summary>
    private GameJsonModel.TangramResData Puzzle => main.TangramGameData[main.GameProgress];

    public void ReportGameFinish()
    {
        EndTime = Tools.Instance.GetTimeStamp(false);
        var launch = main.AiAppData;
        var report = new JObject
        {
            ["level"] = launch.versionName,
            ["classId"] = NumberOrZero<int>(launch.classID),
            ["segmentId"] = NumberOrZero<int>(launch.segmentID),
            ["sceneId"] = NumberOrZero<long>(Puzzle.sceneId),
            ["startTime"] = StartTime,
            ["endTime"] = EndTime,
            ["questionText"] = Puzzle.questionText,
            ["answerText"] = "[七巧板]",
            ["browser"] = null,
            ["audioUploadUrl"] = "",
            ["imageUploadUrl"] = "",
            ["relatedAudioUploadUrl"] = "",
            ["device"] = launch.device,
            ["correctFlag"] = true,
            ["isTavoRuLaiDian"] = false,
            ["isTavoRuLaiTiaoZhan"] = false,
            ["classPerformanceAudioUrl"] = null,
            ["classPerformanceImgUrl"] = null,
        };
        Post(Defines.ReportGameFinish, report,
            success: "游戏结束上报接口请求成功_" + Describe(report, "level"),
            anomaly: "游戏结束上报接口请求异常" + Describe(report, "level"),
            failure: "游戏结束上报接口请求异常_" + Describe(report, "device"));
    }

    /// <summary>
    /// The number sent is what this puzzle earned, 0 if nothing. GameFinish has already added it to
    /// launch.coinCount, so the log lines show the new total instead.
    /// </summary>
    public void ReportGoldCoinNum(int goldCoinNum)
    {
        var launch = main.AiAppData;
        var report = new JObject { ["classId"] = launch.classID, ["segmentId"] = launch.segmentID, ["sceneId"] = Puzzle.sceneId };
        // Taken before tavoRuCoin joins the report; otherwise the log would list that name twice,
        // with two different numbers.
        var values = $"{Describe(report, "classId")}_tavoRuCoin={launch.coinCount}";
        report["tavoRuCoin"] = goldCoinNum;
        Post(Defines.ReportGoldCoinNum, report,
            success: "金币数量上报成功_" + values,
            anomaly: "金币数量上报异常_" + values,
            failure: "金币数量上报接口请求异常_" + values);
    }

    /// <summary>
    /// Null, empty or malformed text gives 0, so "12" becomes 12 and "12a" becomes 0.
    /// </summary>
    private static T NumberOrZero<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : default;

    /// <summary>
    /// False sorts before true, so the named member comes first; the sort is stable and the others
    /// keep their order. With "segmentId" first, classId, segmentId, sceneId is written as
    /// segmentId, classId, sceneId.
    /// </summary>
    private static string Describe(JObject report, string first) => string.Join('_', report.Properties()
        .OrderBy(member => member.Name != first)
        .Select(member => $"{member.Name}={member.Value}"));

    private void Post(string path, JObject report, string success, string anomaly, string failure) =>
        UTTool.ins.Post(Defines.BaseUrl + path, report.ToString(Formatting.None), (request, succeeded) =>
        {
            if (!succeeded)
            {
                Log.Error(failure);
                return;
            }

            main.tokenReflashed = true;
            Log.Info("服务器返回参数" + request.Text);
            // A request that succeeded with an empty reply is logged as an anomaly, yet has still
            // set tokenReflashed.
            if (request.Text.Length > 0) Log.Info(success);
            else Log.Error(anomaly);
        });
}
