namespace Lessons.Books;

// A pass walks the file list once and fetches what is missing, one file at a time. This file holds the fresh pass and the
// steps that all passes share.
public sealed partial class DownLoadBooks
{
    private const string PassRoutine = "Pass";
    private const string AllArrived = "下载=======================完成=========================";

    /// <summary>The places of the files whose request failed; the final check asks for them again.</summary>
    private readonly HashSet<string> undelivered = [];

    /// <summary>The fresh pass. It takes a file that is present on trust and leaves its size to the final check.</summary>
    public IEnumerable<Wait> EnterGameInfo(GameJsonModel jsonTemp)
    {
        if (string.IsNullOrEmpty(jsonTemp.data))
        {
            ErrorQuit("游戏数据异常(Title)");
            yield break;
        }

        yield return Wait.FrameEnd;
        dicForVersion.fileNameAndPath = [];
        Log.Info("版本号不同=============");
        yield return Wait.For(Walk(FilesOf(newestDic), jsonTemp, FetchAndCount));
    }

    /// <summary>Walks files from the start; <paramref name="fetch"/> gets and counts a missing one.</summary>
    private IEnumerable<Wait> Walk(List<BookFile> files, GameJsonModel description, Func<BookFile, IEnumerable<Wait>> fetch)
    {
        ResetCount();

        // A kill leaves no time to save, so the record names every address before a file arrives from it.
        SaveJson(dicForVersion);
        foreach (var file in files)
        {
            var present = file.IsPresent;
            if (present)
            {
                Log.Info("有游戏缓存===============");
                Count(file, "更新资源数量:  ");
            }
            else
            {
                Log.Info($"{file.Key}没有本地缓存===========size=={file.Size}");
                yield return Wait.For(fetch(file));
            }

            if (dicForVersion.alreadyLoadNum == files.Count) EndWalk(present ? null : description);
            yield return Wait.For(RestBetweenFiles());
        }
    }

    /// <summary>The description is saved only when the last file arrived by download.</summary>
    private void EndWalk(GameJsonModel? description)
    {
        if (description is null)
        {
            SaveJson(dicForVersion);
            DetailsFile();
            return;
        }

        Log.Info(AllArrived);
        SaveJson(description);
        SaveJson(dicForVersion);
    }

    /// <summary>Two passes at once would fetch and count every file twice, so a new one ends the one before it.</summary>
    private void BeginPass(IEnumerable<Wait> pass)
    {
        Stop(PassRoutine);
        Start(PassRoutine, pass);
    }

    private IEnumerable<Wait> FetchAndCount(BookFile file)
    {
        yield return Wait.For(Fetch(file));
        Log.Info("=====================files================================");
        Count(file, "下载资源数量:  ");

        // A file that the stored record still calls unfinished would be thrown away after a kill.
        SaveJson(dicForVersion);
    }

    private IEnumerable<Wait> Fetch(BookFile file, Action<Request>? finished = null)
    {
        dicForVersion.fileNameAndPath.TryAdd(file.Key, false);
        return HttpRequest.Instance._DownloadFile(file.Url, file.Path, request =>
        {
            if (request.Succeeded) undelivered.Remove(file.Path);
            else undelivered.Add(file.Path);
            finished?.Invoke(request);
        });
    }

    private void ResetCount() => (dicForVersion.alreadyLoadNum, dicForVersion.alreadyLoadSize) = (0, 0);

    private void Count(BookFile file, string caption)
    {
        dicForVersion.alreadyLoadNum++;
        dicForVersion.alreadyLoadSize += file.Size;
        dicForVersion.fileNameAndPath[file.Key] = true;
        Log.Info(caption + dicForVersion.alreadyLoadNum);
    }

    /// <summary>Keeps the loading screen moving, and holds the download while a dialog has stopped time.</summary>
    private static IEnumerable<Wait> RestBetweenFiles() => [Wait.Frame, Wait.Frame, Wait.Until(() => Stage.Time.Scale != 0)];
}
