using System.Globalization;

namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    /// <summary>The countdown of <see cref="IntervalHandle"/>, which all its callers share.</summary>
    public float timeSecond;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Random(int min, int max) => Stage.Random.Next(min, max);

    public string Year() => Now("yyyy");

    public string Month() => Now("MM");

    public string Day() => Now("dd");

    public string Hour() => Now("HH");

    public string Minute() => Now("mm");

    public string Second() => Now("ss");

    public string YearMonthDay() => Now("yyyyMMdd");

    public string HourMinuteSecond() => Now("HH:mm:ss");

    public long TimeStampSecond() => TimeStamp(isSeconds: true);

    public long TimeStampMilliSecond() => TimeStamp(isSeconds: false);

    /// <summary>Called every frame, it runs the action at once and then every <paramref name="intervalTime"/> seconds.</summary>
    public void IntervalHandle(float intervalTime, Action action)
    {
        timeSecond -= Stage.Time.Delta;
        if (timeSecond > 0) return;
        action();
        timeSecond = intervalTime;
    }

    public string GetNumberStrFromString(string? str) => string.Concat((str ?? "").Where(char.IsAsciiDigit));

    /// <summary>The text's digits as one number; 0 when there are none or too many.</summary>
    public int GetNumberFromString(string? str)
    {
        if (!int.TryParse(GetNumberStrFromString(str), CultureInfo.InvariantCulture, out var number)) return 0;
        Log.Info($"获得的数字是 = {number}");
        return number;
    }

    /// <summary>A colour from channels that run from 0 to 255.</summary>
    public Color SetColor(float r, float g, float b, float alpha) => Color.From(new Vector4(r, g, b, alpha) / 255);

    /// <summary>The time since 1970, rounded; 0 when the clock cannot be read.</summary>
    internal static long TimeStamp(bool isSeconds)
    {
        try
        {
            return Tools.Instance.GetTimeStamp(isSeconds);
        }
        catch (Exception exception)
        {
            Log.Info((isSeconds ? "GetTimeStampSecond Error = " : "GetTimeStampMilliSecond Error = ") + exception.Message);
            return 0;
        }
    }

    private static string Now(string format) => Stage.Clock.GetLocalNow().ToString(format, CultureInfo.InvariantCulture);
}
