/*
 * Gathers device, app and reader values into the common part of usage records. On first activation
 * it starts WaitMainLoad and then tries to put a test record, blocking its thread meanwhile.
 * WaitMainLoad waits for main.getBIValueFromApp and then copies the string fields into commonLog,
 * from which CommonField completes a record. The fields must therefore be filled before that flag
 * is raised, as later changes to them do not reach commonLog.
 */
using System.Globalization;

namespace Lessons.Shell;

/// <summary>The usage logger: it sends one test record at start-up, and collects the fields that later records share.</summary>
public sealed partial class UpLoadBILog : Component
{
    /// <summary>
    /// The longest time that the test record may hold up the start, since Put blocks the calling
    /// thread.
    /// </summary>
    private static readonly TimeSpan StartUpLimit = TimeSpan.FromSeconds(2);

    public readonly LogRecord commonLog = new();

    public string deviceID = "", deviceBrand = "", deviceName = "", deviceOSVersion = "", appVersion = "", systemVersion = "";
    public string webID = "", ucode = "", hasRecord = "", personVersion = "", newestVersion = "", newestMonth = "";
    public string authorStatus = "", expireStatus = "", monthage = "", opSource = "", opDuration = "";
    public string versionName = "", version = "", month = "", unit = "", courseID = "", theFirstTime = "", gameType = "";
    public string opStartDay = "", partition_time = "", opStart = "";
    public string opName = "", gameId = "", gameNo = "", subType = "", subId = "", result = "", type = "", wordtype = "";
    public string currentUnit = "", currentModule = "", targetUnit = "", targetModule = "";

    private readonly Tools tools = Tools.Instance;

    /// <summary>Appends the time, the event's name and the common fields to a record.</summary>
    public void CommonField(LogRecord logItem, string logStoreStr)
    {
        opStart = tools.GetTimeMilliSecondStamp().ToString(CultureInfo.InvariantCulture);
        // The time and the name go in under both spellings of their keys, just as WaitMainLoad
        // adds its fields twice.
        logItem.Add("opStart", opStart).Add("opName", logStoreStr).Add("opstart", opStart).Add("opname", logStoreStr);
        // WaitMainLoad fills commonLog only once the app's values are in, so a record completed
        // earlier lacks them.
        foreach (var (key, value) in commonLog.Pairs) logItem.Add(key, value);
    }

    protected override void OnFirstActive()
    {
        // Main has to sit on the same object, and Main.OnCreate in turn requires this component,
        // so neither can be removed alone.
        Start(WaitMainLoad(Owner.Require<Main>()));
        Log.Info("游戏开始,测试上传BI功能,此处应上传失败");
        try
        {
            // Without an endpoint Put returns at once and nothing is sent. Only an IOException is
            // caught below; another exception would leave this method.
            UsageLogService.Put("test", UsageLogService.NewRecord().Add("", ""), StartUpLimit);
        }
        catch (IOException)
        {
            // The service is expected to refuse a record with an empty key.
        }
    }

    private IEnumerable<Wait> WaitMainLoad(Main main)
    {
        // Main clears this flag in OnCreate, so the routine stays here until other code sets it.
        yield return Wait.Until(() => main.getBIValueFromApp);
        opStartDay = partition_time = tools.GetSystemDate();
        (string Key, string Value)[] fields =
        [
            ("deviceID", deviceID), ("deviceBrand", deviceBrand), ("deviceName", deviceName),
            ("deviceOSVersion", deviceOSVersion), ("appVersion", appVersion), ("webID", webID), ("ucode", ucode),
            ("hasRecord", hasRecord), ("opSource", opSource), ("opDuration", opDuration), ("systemVersion", systemVersion),
            ("personVersion", personVersion), ("opStartDay", opStartDay), ("newestVersion", newestVersion),
            ("__partition_time__", partition_time), ("newestMonth", newestMonth), ("authorStatus", authorStatus),
            ("expireStatus", expireStatus),
        ];
        foreach (var (key, value) in fields) commonLog.Add(key, value);
        // The second pass repeats each value under a key without underscores and in lower case:
        // "deviceID" also becomes "deviceid", and "__partition_time__" becomes "partitiontime". A
        // key that is already plain, such as "ucode", is added twice with the same value.
        foreach (var (key, value) in fields) commonLog.Add(key.Replace("_", "").ToLowerInvariant(), value);
        // Stands outside the list because its key is already in lower case, so it is added just
        // once.
        commonLog.Add("monthage", monthage);
    }
}
