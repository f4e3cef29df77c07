using static Lessons.Core.GameJsonModel;

namespace Lessons.Books;

/// <summary>Brings a picture book onto the device, going on where an earlier launch stopped, and opens the reader.</summary>
public sealed partial class DownLoadBooks : SingletonBaseUI<DownLoadBooks>
{
    private BookFolders folders = null!;
    private string pathFile = "";
    private bool fromBookShelf;
    private IErrorDialog errorDialog = null!;
    private ReaderLoad? async;
    private GameJsonModel jsonTemp = new();
    private OrderedDictionary<string, FileInfos> newestDic = [];

    private bool HasFileList => newestDic.Count > 0;

    public void Init(bool fromBookShelf)
    {
        folders = BookFolders.Of(main);
        pathFile = folders.Downloads;
        this.fromBookShelf = fromBookShelf;
        Start(LoadSource());
        errorDialog = Stage.Scenes.Find(fromBookShelf ? "ExitPanel" : "AlertPanel")!.Require<IErrorDialog>();
        Start(AsyncLoading());

        jsonTemp = Json.Read<GameJsonModel>(main.jsonText) ?? new();
        var book = main.testDetails!.resData!;
        (main.bookName, main.mainTitle, main.bookTime) = (book.bookTitle, book.mainTitle, book.bookTime);
        Log.Info("main.bookName ===" + main.bookName);
        Log.Info("main.mainTitle ===" + main.mainTitle);
        Log.Error("main.bookID==" + main.bookID);

        if (ListFiles(book)) ResumeOrBegin();
        else ErrorQuit(ErrorExit.BadDescription);
    }

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        if (eventCode == UIEventCode.DownTipsConfirm && HasFileList) BeginPass(EnterGameInfo(jsonTemp));
    }

    public IEnumerable<Wait> LoadSource() => [Wait.Frame];

    /// <summary>Gets the reader's scene and skins ready while the book downloads.</summary>
    public IEnumerable<Wait> AsyncLoading()
    {
        var load = async = new ReaderLoad(NewPictureBookScene.Name);
        var shared = LoadResources.instance;
        shared.PictureLoadMemory();
        shared.LoadingCommonResources();
        Start(shared.LoadPhase_3());
        (downloadSucceed, canLoad) = (false, true);
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>Lets the reader's scene replace this one.</summary>
    public void SliderComplete() => async?.Release(startTiming: !main.isTiming && !fromBookShelf);

    public void ErrorQuit(string error) => ErrorExit.Show(errorDialog, error);

    /// <summary>Whether every game template of a book is a known one.</summary>
    public bool CheckGameType(IEnumerable<string?> codes)
    {
        // A missing code is an unknown one too, so "not found" cannot be told by a null.
        foreach (var code in codes)
        {
            if (code is not null && GameTypeCollection.gameTypeListToy.Contains(code)) continue;
            Log.Error(code + "模板当前未登记");
            return false;
        }

        return true;
    }

    /// <summary>Asks whether a book of this size may be fetched over mobile data.</summary>
    public void ShowTip(long size) =>
        DispatchUIEvent(UIEventCode.DownTipsShow, $"{main.bookName}+{Tools.Instance.FormatBytes(size)}");

    public bool CheckWifi() => true;

    public void DownLoadTime(int seconds) { }

    public void SetProgressText(float progress) { }

    public void ClickBook() { }

    protected override void OnCreate()
    {
        BindUIEvent(UIEventCode.DownTipsConfirm);
        GetMainInfo();
    }

    protected override void OnDestroy()
    {
        if (HasFileList) SaveJson(dicForVersion);
        base.OnDestroy();
    }

    /// <summary>A file that will not go is logged; the final check then decides what becomes of the book.</summary>
    private static void Delete(string path) => TryStorage($"{path} cannot be deleted", () =>
    {
        if (File.Exists(path)) File.Delete(path);
    });

    private static void TryStorage(string failure, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failure}: {exception.Message}");
        }
    }

    private bool ListFiles(ResData book)
    {
        try
        {
            newestDic = BookFileList.Build(book, pathFile, main.bookID);
        }
        catch (InvalidDataException refusal)
        {
            Log.Error(refusal.Message);
            return false;
        }

        dicForVersion = new()
        {
            versionName = main.versionName,
            themeId = main.themeId,
            bookID = main.bookID,
            allNum = newestDic.Count,
            allSize = newestDic.Values.Sum(file => file.size),
            dictionarys = newestDic,
            testDetails = Json.Write(main.testDetails),
        };
        return true;
    }

    private List<BookFile> FilesOf(IEnumerable<KeyValuePair<string, FileInfos>> map) =>
        [.. map.Select(entry => BookFile.In(pathFile, entry.Key, entry.Value.url, entry.Value.size))];
}
