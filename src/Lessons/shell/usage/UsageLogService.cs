namespace Lessons.Shell;

/// <summary>The module's project in the cloud log service.</summary>
public static class UsageLogService
{
    private const string Project = "project-for-wzq-2";

    /// <summary>A record without pairs, dated now.</summary>
    public static LogRecord NewRecord() => new((uint)Tools.Instance.GetTimeSecondStamp());

    /// <summary>
    /// Puts a record into a store under the test topic, blocking the calling thread. Without an endpoint it does nothing.
    /// </summary>
    /// <exception cref="IOException">The service refused it, was not reached or did not answer within the limit.</exception>
    public static void Put(string store, LogRecord record, TimeSpan limit)
    {
        var settings = LessonModule.Settings.LogService;
        if (settings.Endpoint == "") return;
        new LogServiceClient(settings.Endpoint, settings.AccessKeyId, settings.AccessKey, Stage.Current.Clock)
            .Put(new LogBatch(Project, store, settings.Topic, record), limit);
    }
}
