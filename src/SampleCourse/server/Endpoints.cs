namespace SampleCourse;

/// <summary>The paths that the course answers, as they appear in a request.</summary>
public static class Endpoints
{
    public const string Book = "/app-api/v1/course/courseClassSegmentScene/findBySegmentId";
    public const string ShapeLibrary = "/app-api/v1/app/tangram/list";
    public const string GameList = "/app-api/v1/app/tangram/gameList";
    public const string GameReport = "/app-api/v1/buryingPoint/game";
    public const string CoinReport = "/app-api/v1/buryingPoint/tavoruCoinGameAdd";
    public const string BookHouseRecord = "/app-api/studyV2/bookHouseRecord";
    public const string StudyRecord = "/app-api/studyV2/saveStudyRecord";
    public const string TaskRecord = "/app-api/studyV2/saveTaskRecord";
    public const string UsageDuration = "/app-api/courseV2/setUsageDuration";

    /// <summary>What the path of every picture, sound and archive begins with.</summary>
    public const string Files = "/files/";
}
