/*
 * Sends the study reports of a finished book and logs how they fared. BookHouseRecord,
 * SubmitRecordFlow1 and SubmitRecordFlow3 each pair a Report with a JSON body from StudyReports
 * and wait for Post, which does the request. The two course steps first check the game type and
 * the version and month. Only the book house report lets the answer steer the panel; the others do
 * no more than log.
 */
namespace Lessons.Books;

public sealed partial class NewPictureEnd
{
    /// <summary>
    /// Post joins its values straight onto these texts: URL and body after Sending, the server's
    /// text after Reply, the status after Refused, which is why that one ends in "code=".
    /// </summary>
    private static readonly Report BookHouseReport = new(
        Defines.BookHouseRecord,
        Sending: "2309课程右下角广告进入绘本屋 绘本通用和成长力上报==",
        Accepted: "绘本上报成功02",
        Reply: "2309课程右下角广告进入绘本屋 绘本通用和成长力上报成功:    ",
        Refused: "2309课程右下角广告进入绘本屋 绘本通用和成长力上报失败：, code=");

    private static readonly Report FirstStepReport = new(
        Defines.SaveStudyRecord,
        Sending: "2309课flow第一环节 绘本通用和成长力上报==",
        Accepted: "绘本上报成功03",
        Reply: "2309课flow第一环节 绘本通用和成长力上报成功:    ",
        Refused: "2309课flow第一环节 绘本通用和成长力上报失败：, code=");

    private static readonly Report ThirdStepReport = new(
        Defines.SaveTaskRecord,
        Sending: "第三环节上报url==",
        Accepted: "绘本上报成功04",
        Reply: "2309课flow第三环节 绘本通用和成长力上报成功:    ",
        Refused: "第三环节上报失败,code=");

    private bool LacksVersionOrMonth => string.IsNullOrEmpty(main.versionName) || string.IsNullOrEmpty(main.courseMonth);

    private string BookFacts =>
        $"version={main.versionName},basicId={main.basicId},monthInfo={main.courseMonth},"
        + $"themeId={main.themeId},bookId={main.bookID}";

    /// <summary>Reports a book that was opened from the book house. The stars follow whatever the server says.</summary>
    public IEnumerable<Wait> BookHouseRecord()
    {
        Log.Info("进入绘本屋 成长力上报 " + BookFacts);
        yield return Wait.For(Post(BookHouseReport, StudyReports.BookHouse(main), accepted =>
        {
            // SetDex starts StarAni itself after marking the book, so the stars are started here
            // only on refusal, when the book stays unmarked.
            if (accepted) SetDex();
            else Start(StarAni());
        }));
    }

    /// <summary>Reports a book that was the first step of a course unit.</summary>
    public IEnumerable<Wait> SubmitRecordFlow1()
    {
        // Only a course step of another type is turned away: "2" stops here, while "0" and an
        // empty game type go on.
        if (IsCourseStep && main.gameType != FirstStep) yield break;
        if (LacksVersionOrMonth)
        {
            Log.Error("2309课flow第一环节 绘本通用和成长力参数为空,不上报");
            yield break;
        }

        Log.Info("2309课flow第一环节 " + BookFacts);
        yield return Wait.For(Post(FirstStepReport, StudyReports.Study(main), _ =>
        {
            if (!LeadsToAGame) Log.Info("不是第一环节绘本");
        }));
    }

    /// <summary>Reports a book that was the third step of a course unit.</summary>
    public IEnumerable<Wait> SubmitRecordFlow3()
    {
        if (IsCourseStep && main.gameType != ThirdStep) yield break;
        if (LacksVersionOrMonth)
        {
            Log.Error("flow第三环节只上报 版本或月号为空,第三环节不上报");
            yield break;
        }

        Log.Info($"flow第三环节只上报 version={main.versionName},taskId={main.taskId},basicId={main.basicId},"
            + $"courseId={main.courseId},themeId={main.themeId},bookId={main.bookID},monthInfo={main.courseMonth}");
        yield return Wait.For(Post(ThirdStepReport, StudyReports.Task(main)));
    }

    /// <summary>
    /// An empty sequence, so a routine run on it ends at once and sends nothing.
    /// </summary>
    public IEnumerable<Wait> TertiaryRecord() => [];

    private IEnumerable<Wait> Post(Report report, string? body, Action<bool>? answered = null)
    {
        // A null body means that StudyReports met an unusable value and has already logged it.
        if (body is null) yield break;
        var url = Defines.BaseUrl + report.Endpoint;
        Log.Info(report.Sending + url + body);
        // The request is disposed when this iterator ends, so its status and text can still be
        // read by the log lines and during the callback.
        using var request = BearerRequest.Post(url, body, main.TestToken);
        yield return request.Send();

        if (request.Succeeded)
        {
            Log.Info(report.Accepted);
            Log.Info(report.Reply + request.Text);
        }
        else
        {
            Log.Error($"{report.Refused}{request.Status},text={request.Error}");
        }

        answered?.Invoke(request.Succeeded);
    }

    /// <summary>Where a report goes, and the log lines of its way there.</summary>
    private sealed record Report(string Endpoint, string Sending, string Accepted, string Reply, string Refused);
}
