using static Lessons.Core.GameJsonModel;

namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    /// <summary>A pass that goes by the saved description, and checks each file's length as it arrives.</summary>
    public IEnumerable<Wait> ReadLocalJson(IReadOnlyDictionary<string, FileInfos> files)
    {
        if (Json.ReadOrDefault<GameJsonModel>(ReadOrEmpty(JsonPath())) is not { } description)
        {
            Log.Error("本地json不存在");
            yield break;
        }

        yield return Wait.For(Walk(FilesOf(files), description, FetchChecked));
    }

    /// <summary>Fetches a file once more, and deletes it if it has the wrong length again.</summary>
    public IEnumerable<Wait> FileDownloadReset(string url, string savePath, long size) =>
        HttpRequest.Instance._DownloadFile(url, savePath, _ =>
        {
            if (!new BookFile("", url, size, savePath).IsWhole) Reject(savePath);
        });

    private IEnumerable<Wait> FetchChecked(BookFile file)
    {
        var finished = false;
        yield return Wait.For(Fetch(file, request => finished = request.IsDone));
        if (!finished)
        {
            GiveUp("文件损坏055", file);
            yield break;
        }

        if (file.IsPresent && !file.IsWhole)
        {
            Delete(file.Path);
            Log.Error("下载失败,删除文件" + file.Path);
            yield return Wait.For(FileDownloadReset(file.Url, file.Path, file.Size));
        }

        Count(file, "下载资源题目数量:  ");
    }
}
