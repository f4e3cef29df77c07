/*
 * Fetches a picture book's description and starts its download, then lets a preloaded scene in.
 * OnFirstActive starts Request, whose answer goes to OnReply, which starts EnterGameInfo; that
 * parses the text, shares it through main and adds DownLoadBooks to the same object. Apart from
 * this chain, AsyncLoading begins a scene load that is held back, and OnFrame releases it once
 * downloadSucceed is true. AsyncLoading clears downloadSucceed, so the flag has to be set after
 * that call to count.
 */
using Newtonsoft.Json;

namespace Lessons.Books;

/// <summary>The first step of a picture book: asks the course for its description and hands over to the downloader.</summary>
public sealed class NetWorkResumeTest : SingletonBaseUI<NetWorkResumeTest>
{
    /// <summary>The folder of the theme's books.</summary>
    public string pathFile = "";

    /// <summary>Lets the scene of <see cref="AsyncLoading"/> in.</summary>
    public bool downloadSucceed;

    private AlertPanel alertPanel = null!;
    private ReaderLoad? async;
    /// <summary>
    /// True from AsyncLoading until OnFrame has released the scene, so one load is released once.
    /// </summary>
    private bool canLoad;

    public IEnumerable<Wait> Request()
    {
        yield return Wait.Frame;
        var url = $"{Defines.BaseUrl}{Defines.GetPictureBooks}?courseClassSegmentId={LaunchId.AsQuery(main.bookID)}";
        Log.Info("传给服务端的参数===========" + url);
        HttpRequest.Instance.GetAIGame(url, main.accessToken, main.headerKey, OnReply);
    }

    public IEnumerable<Wait> EnterGameInfo(string jsonText)
    {
        if (ReadBook(jsonText) is not { } book)
        {
            ErrorQuit(ErrorExit.BadDescription);
            yield break;
        }

        main.testDetails = book;
        pathFile = BookFolders.Of(main).Theme;
        main.upLoadBI.EnterPictureBookGame();
        Log.Info("进入指定绘本ID==" + main.bookID);
        yield return Wait.FrameEnd;
        Owner.Add<DownLoadBooks>().Init(fromBookShelf: false);
    }

    /// <summary>
    /// Needs alertPanel, which OnFirstActive finds before it starts the request.
    /// </summary>
    public void ErrorQuit(string error) => ErrorExit.Show(alertPanel, error);

    public string JsonPath() => Tools.Instance.path("") + DownLoadBooks.DescriptionFileName;

    public void JumpType() { }

    public void AsyncLoading(string sceneIndex)
    {
        Log.Info("sceneIndex=" + sceneIndex);
        async = new ReaderLoad(sceneIndex);
        (downloadSucceed, canLoad) = (false, true);
    }

    /// <summary>
    /// Does nothing before AsyncLoading has run; the timing event is asked for only while
    /// main.isTiming is false.
    /// </summary>
    public void SliderComplete() => async?.Release(startTiming: !main.isTiming);

    protected override void OnCreate() => GetMainInfo();

    protected override void OnFirstActive()
    {
        alertPanel = Owner.Parent!.Child("AlertPanel").Require<AlertPanel>();
        Log.Info("loading========================");
        Start(Request());
    }

    protected override void OnFrame()
    {
        if (!canLoad || !downloadSucceed) return;
        Log.Info("资源下载完成");
        canLoad = false;
        Log.Info("所有资源加载成功");
        SliderComplete();
    }

    /// <summary>
    /// Reads two layers of JSON: the reply is an object whose data is itself JSON text, parsed
    /// again into resData. Text that is malformed in either layer is logged and gives null, which
    /// EnterGameInfo turns into the error panel.
    /// </summary>
    private static GameJsonModel? ReadBook(string jsonText)
    {
        try
        {
            var book = Json.Read<GameJsonModel>(jsonText);
            if (book is not null && Json.Read<GameJsonModel.ResData>(book.data) is { } description)
            {
                book.resData = description;
                return book;
            }

            Log.Error("data为空");
        }
        catch (JsonException exception)
        {
            Log.Error($"The book's description cannot be read: {exception.Message}");
        }

        return null;
    }

    private void OnReply(Request reply)
    {
        if (!reply.Succeeded)
        {
            Log.Error("服务端请求异常======================" + reply.Error);
            ErrorQuit($"网络异常({reply.Status})");
        }
        else if (reply.Text is { Length: > 0 } body)
        {
            // Stored before it is parsed, so main.jsonText holds the reply even when ReadBook
            // rejects it.
            main.jsonText = body;
            Log.Info("返回的参数\n" + body);
            Start(EnterGameInfo(body));
        }
    }

    /// <summary>A course version with its month and basic id.</summary>
    public sealed record gameVersionDTOList(string version = "", string month = "", string basicId = "");

    /// <summary>The numeric form of <see cref="gameVersionDTOList"/>.</summary>
    public sealed record version_basicId_monthInfo(int version = 0, int basicId = 0, string monthInfo = "");
}
