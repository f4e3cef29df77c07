using System.Globalization;
using System.Text;

namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    public string stringWord = "";
    public string stringWord2 = "";

    public void StringHandle()
    {
        stringWord = "一二三四五六七八九十";
        stringWord2 = "一,二,三,四,五,六,七,八,九,十";
        StringContains();
        StringIndexOf();
        StringSubString();
        StringSplit();
        IntToString();
        IntToStringSecurity();
        StringToInt();
        StringBuilderStr();
    }

    public void StringContains() => Log.Info($"StringContains isContains = {stringWord.Contains('三')}");

    public void StringIndexOf() => Log.Info($"StringIndexOf position = {stringWord.IndexOf('三')}");

    public void StringSubString() =>
        Log.Info("StringSubString 截取的字符串 = " + string.Concat(stringWord.SkipWhile(letter => letter != '四').Take(5)));

    public void StringSplit()
    {
        foreach (var item in stringWord2.Split(',')) Log.Info("StringSplit item = " + item);
    }

    public void IntToString() => Log.Info($"IntToString intData = {Parse("12")}");

    public void IntToStringSecurity()
    {
        try
        {
            Parse("ab");
        }
        catch (FormatException exception)
        {
            Log.Info($"IntToStringSecurity error = {exception.Message}");
        }
    }

    public void StringToInt() => Log.Info("StringToInt strData = " + 12.ToString(CultureInfo.InvariantCulture));

    public void StringBuilderStr() =>
        Log.Info("StringBuilderStr stringBuilder = " + new StringBuilder().Append(1).Append(2).Append(3));

    /// <summary>An empty text is not an absent one.</summary>
    public void nullTest()
    {
        string?[] texts = ["", string.Empty, null, default];
        for (var i = 0; i < texts.Length; i++)
            if (texts[i] is null) Log.Info($"str{i + 1}为null");
        if (string.IsNullOrEmpty(texts[0])) Log.Info("str1为null或为Empty");
    }

    public void ParamsHandle()
    {
        TestMethod([1, 2]);
        TestMethod2(1, 2, 3);
        TestMethod3(1, 2, "a");
        OutPutString(1, 2);
        OutPutString(1, 2, 3);
        OutPutString(1, 2, "a");
    }

    public void TestMethod(int[] data) => Array.ForEach(data, _ => { });

    public void TestMethod2(params int[] data) => TestMethod(data);

    public void TestMethod3(params object?[] data) => Array.ForEach(data, _ => { });

    public string OutPutString(params object?[] data)
    {
        try
        {
            var joined = string.Concat(data.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));
            Log.Info("OutPutString = " + joined);
            return joined;
        }
        catch (Exception exception)
        {
            Log.Info($"ex = {exception.Message}");
            return "";
        }
    }

    private static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
