/*
 * Gives stamps, dates and conversions by the clock and time zone that the stage carries. The
 * differences between two times use only the values passed in, whichever comes first.
 */
using System.Globalization;

namespace Lessons.Core;

public sealed partial class Tools
{
    private static TimeSpan SinceEpoch => Stage.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch;

    /// <summary>Seconds or milliseconds since 1970, rounded; the other two stamps are cut.</summary>
    public long GetTimeStamp(bool isSeconds) =>
        Convert.ToInt64(isSeconds ? SinceEpoch.TotalSeconds : SinceEpoch.TotalMilliseconds);

    /// <summary>
    /// Whole division of the ticks cuts the fraction: 1.7 seconds after the epoch gives 1, where
    /// GetTimeStamp(true) gives 2.
    /// </summary>
    public long GetTimeSecondStamp() => SinceEpoch.Ticks / TimeSpan.TicksPerSecond;

    public long GetTimeMilliSecondStamp() => SinceEpoch.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The invariant culture keeps the year in the Gregorian calendar, whatever culture the device
    /// uses.
    /// </summary>
    public string GetSystemDate() => Stage.Clock.GetLocalNow().ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Duration drops the sign. Subtracting DateTime values ignores their kind, so both must be in
    /// the same time zone.
    /// </summary>
    public int GetSubSeconds(DateTime startTimer, DateTime endTimer) => (int)(endTimer - startTimer).Duration().TotalSeconds;

    public int GetSubMinutes(DateTime startTimer, DateTime endTimer) => (int)(endTimer - startTimer).Duration().TotalMinutes;

    /// <summary>
    /// Counts the whole span, not its hour part: 25.5 hours gives 25, not 1.
    /// </summary>
    public int GetSubHours(DateTime startTimer, DateTime endTimer) => (int)(endTimer - startTimer).Duration().TotalHours;

    public int GetSubDays(DateTime startTimer, DateTime endTimer) => (int)(endTimer - startTimer).Duration().TotalDays;

    /// <summary>The local time of a stamp in seconds.</summary>
    public DateTime ConvertLongToDateTime(long timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeStamp), Stage.Clock.LocalTimeZone).DateTime;

    /// <summary>The stamp in seconds of a local time.</summary>
    public long ConvertDataTimeToLong(DateTime dt) =>
        (long)(new DateTimeOffset(dt.Ticks, Stage.Clock.LocalTimeZone.GetUtcOffset(dt)) - DateTimeOffset.UnixEpoch).TotalSeconds;

    public void Demo() => Log.Info($"{GetSubMinutes(Stage.Clock.GetLocalNow().DateTime, Stage.Clock.GetLocalNow().DateTime)}");
}
