namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    private const string SecondErrorLabel = "GetLocalTexture www.error = ";
    private const int Rounds = 100;

    private string PictureAddress => StreamingAssetsPath("a.png");

    public void AsyncMethod()
    {
        _ = Test1_1();
        _ = Test1_2();
        Start(Test2_1());
        Start(Test2_2());
        // This cannot hang: the method's only wait is over before it begins.
        Log.Info($"testInt.Result = {Test1_3().Result}");
        Stage.Background.Track(Task.Run(MyThreadMethod1)
            .ContinueWith(MyThreadMethod2, TaskScheduler.Default)
            .ContinueWith(MyThreadMethod3, TaskScheduler.Default));
        Start(GetLocalTexture(PictureAddress, ShowIn(myImage1)));
        _ = GetLocalTexture2(PictureAddress, ShowIn(myImage2));
    }

    public async Task Test1_1()
    {
        Log.Info("Test1_1-1");
        var work = Stage.Background.Run(() => Log.Info("try Test1_1"));
        await FrameAwaiter.Until(() => work.IsCompleted);
        Log.Info("Test1_1-2");
    }

    public async Task Test1_2()
    {
        Log.Info("Test1_2");
        await FrameAwaiter.Delay(2000);
        Log.Info("try Test1_2");
    }

    public async Task<int> Test1_3()
    {
        await Task.Delay(0);
        return 10;
    }

    public IEnumerable<Wait> Test2_1()
    {
        yield return Wait.Frame;
        Log.Info("try Test2_1");
    }

    public IEnumerable<Wait> Test2_2()
    {
        yield return Wait.Seconds(2);
        Log.Info("try Test2_2");
    }

    public void MyThreadMethod1() => Log.Info("MyThreadMethod1.");

    public void MyThreadMethod2(Task t) => Log.Info("MyThreadMethod2. t.id=" + t.Id);

    public void MyThreadMethod3(Task t) => Log.Info("MyThreadMethod3. t.id=" + t.Id);

    public IEnumerable<Wait> GetLocalTexture(string url, Action<Texture>? action) =>
        FetchPicture(url, action, "GetLocalTexture error = ");

    public IEnumerable<Wait> GetLocalTexture1(string url, Action<Texture>? actionResult) =>
        FetchPicture(url, actionResult, SecondErrorLabel);

    public async Task GetLocalTexture2(string url, Action<Texture>? actionResult)
    {
        using var request = Request.ForTexture(url);
        request.Send();
        while (!request.IsDone) await FrameAwaiter.Delay(10);
        Log.Guard(() => Report(request, actionResult, SecondErrorLabel));
    }

    public void RoutineHandle()
    {
        for (var i = 0; i < Rounds; i++) Start(wait(3));
        Start(loading());
        loading2();
    }

    public IEnumerable<Wait> wait(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Log.Info("3秒后执行");
        Log.Info($"{Stage.Random.Next(11)}");
    }

    /// <summary>Counts to a hundred, a number in each frame.</summary>
    public IEnumerable<Wait> loading()
    {
        for (var num = 1; num <= Rounds; num++)
        {
            Log.Info("num = " + num);
            yield return Wait.Frame;
        }
    }

    /// <summary>Counts to a hundred at once.</summary>
    public void loading2()
    {
        for (var num2 = 1; num2 <= Rounds; num2++) Log.Info("num2 = " + num2);
    }

    private static Action<Texture> ShowIn(Image? image) => texture =>
    {
        if (image.Exists()) image.Sprite = Tools.Instance.CreateSprite(texture, border: true);
    };

    private static IEnumerable<Wait> FetchPicture(string url, Action<Texture>? action, string errorLabel)
    {
        using var request = Request.ForTexture(url);
        yield return request.Send();
        Report(request, action, errorLabel);
    }

    private static void Report(AssetRequest<Texture> request, Action<Texture>? action, string errorLabel)
    {
        if (request.Asset is { } texture) action?.Invoke(texture);
        else Log.Info(errorLabel + request.Error);
    }
}
