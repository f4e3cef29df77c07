namespace Lessons.Toolkit;

/// <summary>A tour of the language: each demonstration exercises a feature and logs what it computed.</summary>
public sealed partial class UTBasic : Component
{
    public float floatData = 0.5f;
    public bool boolData = true;
    public Test test = new();

    /// <summary>The images that receive the demonstration picture.</summary>
    public Image? myImage, myImage1, myImage2;

    public UTBasic() { }

    public UTBasic(float floatData, bool boolData) => (this.floatData, this.boolData) = (floatData, boolData);

    public string StreamingAssetsPath(string pathName) => $"{Stage.Folders.StreamingAssets}/{pathName}";

    public void TryCatchMethod()
    {
        try
        {
            _ = testData2[5];
        }
        catch (IndexOutOfRangeException exception)
        {
            Log.Info("ex = " + exception.Message);
        }
        finally
        {
            Log.Info("都会执行");
        }
    }

    public void GetTime()
    {
        Log.Info(FormattableString.Invariant($"当前时间 = {Stage.Clock.GetLocalNow():yyyyMMdd-HH:mm:ss}"));
        Log.Info($"输出单位为秒的时间戳 = {GetTimeStampSecond()}");
        Log.Info($"输出单位为毫秒的时间戳= {GetTimeStampMilliSecond()}");
    }

    public long GetTimeStampSecond() => UTTool.TimeStamp(isSeconds: true);

    public long GetTimeStampMilliSecond() => UTTool.TimeStamp(isSeconds: false);

    public void MyRandom() => Log.Info($"{Stage.Random.Next(2)}");

    public void VarMethod()
    {
        _ = new MyClass();
        var strData = "abc" + 123;
        var intData = 1;
        Log.Info("strData = " + strData);
        Log.Info("intData = " + intData);
    }

    public void DefineMethod()
    {
#if DEMONSTRATION_SYMBOL
        Log.Info("if");
#else
        Log.Info("else");
#endif
    }

    protected override void OnFirstActive()
    {
        AsyncMethod();
        RegexMethod();
    }

    /// <summary>Announces its own construction.</summary>
    public sealed class Test
    {
        public Test() => Log.Info("构造函数");
    }

    /// <summary>Announces its own construction.</summary>
    public sealed class MyClass
    {
        public MyClass() => Log.Info("myclass");
    }
}
