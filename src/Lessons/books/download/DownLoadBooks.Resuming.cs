/*
 * Continues a recorded download. CheckInCompleteFiles deletes unfinished and damaged files,
 * corrects the progress and starts ContinueToDownload, which first has CheckFile look for a
 * complete book. If it is complete, unpacking follows at once; otherwise the pass counts again
 * from zero and fetches what is missing. A damaged file met on the way sends control back to the
 * first step.
 */
namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    private bool checkComplete;
    private bool allDoneComplete;

    /// <summary>
    /// A file that was not yet asked for has no entry, so the count is compared too: 3 finished
    /// entries of 5 expected files are not enough.
    /// </summary>
    private bool AllAreRecorded =>
        dicForVersion.fileNameAndPath.Count == dicForVersion.allNum && AllDone(dicForVersion.fileNameAndPath);

    /// <summary>
    /// True for an empty map, so a book without archives counts as unpacked.
    /// </summary>
    public static bool AllDone(IReadOnlyDictionary<string, bool> files) => files.Values.All(finished => finished);

    /// <summary>Throws away the files that are unfinished or damaged, and then begins a resumed pass.</summary>
    public void CheckInCompleteFiles()
    {
        Log.Info("检查文件完整性");
        var files = FilesOf(dicForVersion.dictionarys);
        var count = dicForVersion.fileNameAndPath.Values.Count(finished => finished);
        // Only an entry that is false marks a file as unfinished. A file without an entry passes
        // here and is judged by its length below.
        foreach (var file in files.Where(file => !dicForVersion.fileNameAndPath.GetValueOrDefault(file.Key, true)))
        {
            Delete(file.Path);
            Log.Error("没下载完,删除重下" + file.Key);
        }

        foreach (var file in files.Where(file => file.IsPresent && !file.IsWhole))
        {
            Log.Info("文件损坏,删除重下,\n" + DescribeSize(file));
            Delete(file.Path);
            // The damaged file was counted through its finished entry: 10 finished entries with 2
            // damaged files give 8.
            count--;
        }

        Log.Info(count + "个已下载文件");
        Log.Info("更新已下载数量=" + count);
        dicForVersion.alreadyLoadNum = count;
        dicForVersion.alreadyLoadSize = files.Where(file => file.IsWhole).Sum(file => file.Size);
        SaveJson(dicForVersion);
        BeginPass(ContinueToDownload());
    }

    /// <summary>The resumed pass.</summary>
    public IEnumerable<Wait> ContinueToDownload()
    {
        Log.Info("已下载数量==" + dicForVersion.fileNameAndPath.Count);
        Log.Info("总数量==" + dicForVersion.allNum);
        CheckFile();
        yield return Wait.Until(() => checkComplete);

        if (allDoneComplete)
        {
            SaveJson(dicForVersion);
            DetailsFile();
            SaveJson(dicForVersion);
            yield break;
        }

        // The walk below counts present files as well, so keeping the stored number would count
        // them twice.
        ResetCount();
        foreach (var file in FilesOf(dicForVersion.dictionarys))
        {
            var present = file.IsPresent;
            if (!present)
            {
                Log.Info(file.Key + "没有本地缓存=============");
                yield return Wait.For(FetchAndCount(file));
            }
            else if (!CountOrDiscard(file))
            {
                // This starts a new pass under the same routine name, which ends the present one,
                // so nothing more may be done here.
                CheckInCompleteFiles();
                yield break;
            }

            // Reached at the last file, inside the loop, so the unpacking starts before the final
            // rest.
            if (dicForVersion.alreadyLoadNum == dicForVersion.allNum && AllAreRecorded)
            {
                if (!present) Log.Info(AllArrived);
                SaveJson(dicForVersion);
                DetailsFile();
            }

            yield return Wait.For(RestBetweenFiles());
        }

        SaveJson(dicForVersion);
    }

    /// <summary>Looks, off the main thread, whether every file is there and recorded as finished.</summary>
    public void CheckFile()
    {
        Log.Info("开始检查文件是否存在");
        checkComplete = false;
        // Both values are taken before the background work starts, so that it does not read the
        // record while a pass may change it.
        var (files, allRecorded) = (FilesOf(dicForVersion.dictionarys), AllAreRecorded);
        // The record alone is not enough, because a damaged file that was deleted keeps its
        // finished entry.
        Stage.Background.Run(() => files.TrueForAll(file => file.IsPresent) && allRecorded, complete =>
        {
            (allDoneComplete, checkComplete) = (complete, true);
            Log.Info(complete ? "文件都存在" : "有不存在的,需要下载");
        });
    }

    private static string DescribeSize(BookFile file) => $"路径={file.Path}\n,应有大小={file.Size}\n,实际大小={file.Length}";

    /// <summary>Counts a file that is present; false when it was damaged and has been deleted.</summary>
    private bool CountOrDiscard(BookFile file)
    {
        Log.Info("有游戏缓存===============" + file.Key);
        Log.Info(DescribeSize(file));
        if (!file.IsWhole) Delete(file.Path);

        // A damaged file that cannot be deleted is left to the final check, or the pass would start over for ever.
        if (file.IsPresent) Count(file, "资源数量:  ");
        return file.IsPresent;
    }
}
