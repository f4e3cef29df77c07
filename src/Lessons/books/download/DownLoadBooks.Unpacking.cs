namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    /// <summary>By page and hot spot: whether all its archives are unpacked.</summary>
    private Dictionary<string, bool> unZipsDic = [];

    private bool bookWasDeleted;

    private IEnumerable<(string Path, int Page, int HotRes)> Archives =>
        from page in main.testDetails!.resData!.pageList!.Index()
        from spot in page.Item.hotResList!.Index()
        from localPath in new[] { spot.Item.localPath, spot.Item.hotCartoon?.localPath }
        where !string.IsNullOrEmpty(localPath)
        select (FileAddress.ToPath(localPath), page.Index, spot.Index);

    /// <summary>Unpacks the hot spots' animation archives, and then lets the final check run.</summary>
    public void DetailsFile()
    {
        UnpackArchives();
        if (!bookWasDeleted) Start(WaitZipsDecompress());
    }

    /// <summary>Unpacks one archive. One that cannot be unpacked is deleted, so that the final check fetches it again.</summary>
    public void UnZip(string path, int page, int hotRess)
    {
        var unpacked = false;
        if (File.Exists(path))
        {
            Tools.Instance.Test_UnZip(path, folders.UnpackedFor(page, hotRess), result => unpacked = result);
            Log.Info($"第{page}第{hotRess}个动画开始解压 ,{(unpacked ? "解压反馈成功" : "解压反馈失败")}\")");
            if (!unpacked) Reject(path);
        }
        else if (!undelivered.Contains(path))
        {
            Log.Error("没有压缩包路径++" + path);
            ErrorQuit("网络数据异常056");
            folders.Delete();
            bookWasDeleted = true;
        }

        var spot = $"{page}+{hotRess}";
        unZipsDic[spot] = unpacked && unZipsDic.GetValueOrDefault(spot, true);
    }

    public IEnumerable<Wait> WaitZipsDecompress()
    {
        yield return Wait.Frame;
        if (AllDone(unZipsDic)) Log.Info("全部资源解压成功");
        downloadSucceed = true;
    }

    private bool UnpackArchives()
    {
        unZipsDic = [];
        foreach (var (path, page, hotRes) in Archives.TakeWhile(_ => !bookWasDeleted)) UnZip(path, page, hotRes);
        return AllDone(unZipsDic);
    }

    private void Reject(string path)
    {
        Delete(path);
        undelivered.Add(path);
    }
}
