/*
 * Decides, once the unpacking has run, whether the reader may open. The frame loop waits for both
 * flags and then clears canLoad, so the check runs once for each time AsyncLoading sets it. Bad
 * files are deleted and requested together, and the callback of the last good one opens the
 * reader.
 */
namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    private bool canLoad;
    private bool downloadSucceed;

    protected override void OnFrame()
    {
        if (!canLoad || !downloadSucceed) return;
        Log.Info("资源下载完成");
        canLoad = false;
        CheckEveryFile();
    }

    /// <summary>Gives every file that is missing or of the wrong length one more chance, all at once.</summary>
    private void CheckEveryFile()
    {
        var failing = FilesOf(dicForVersion.dictionarys).FindAll(file => !file.IsWhole);
        // A replaced archive needs unpacking again, even if its old copy unpacked well.
        var mustUnpack = !AllDone(unZipsDic) || Archives.Any(archive => failing.Exists(file => file.Path == archive.Path));
        var outstanding = failing.Count;
        if (outstanding == 0) OpenReader(mustUnpack);

        foreach (var file in failing)
        {
            Delete(file.Path);
            Log.Error($"文件损坏,删除重下{file.Key}===>size=={file.Size}");
            HttpRequest.Instance.DownloadFile(file.Url, file.Path, request =>
            {
                // A failure leaves outstanding above zero, so the reader stays shut: of 3 files
                // with 1 failure, it stops at 1.
                if (!request.IsDone) ErrorQuit("网络数据加载错误054");
                else if (!file.IsWhole) GiveUp("文件损坏053", file);
                else if (--outstanding == 0) OpenReader(mustUnpack);
            });
        }
    }

    private void OpenReader(bool mustUnpack)
    {
        if (mustUnpack && !UnpackArchives())
        {
            // When UnZip deleted the book, it has already shown its own error.
            if (!bookWasDeleted) GiveUp("文件损坏053");
            return;
        }

        Log.Info("所有资源加载成功");
        SliderComplete();
    }

    private void GiveUp(string error, BookFile? damaged = null)
    {
        if (damaged is not null) Delete(damaged.Path);
        Delete(JsonPath());
        ErrorQuit(error);
    }
}
