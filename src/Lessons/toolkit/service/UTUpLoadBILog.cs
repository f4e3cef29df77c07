namespace Lessons.Toolkit;

/// <summary>Tries out the cloud log service with a fixed record.</summary>
public sealed class UTUpLoadBILog
{
    private const string Key = "testDataKey";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static UTUpLoadBILog ins => field ??= new UTUpLoadBILog();

    /// <summary>Puts the record into a log store in the background; a failure is only logged.</summary>
    public void UploadCloudBILog(string logStoreStr) => Stage.Current.Background.Run(() => Put(logStoreStr), failure =>
    {
        if (failure is not null) Log.Error("UploadCloudBILog error = " + failure);
    });

    /// <summary>Returns why it failed, if it did.</summary>
    private static string? Put(string store)
    {
        try
        {
            UsageLogService.Put(store, UsageLogService.NewRecord().Add(Key, "01").Add(Key, "02").Add(Key, "03"), Limit);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
