/*
 * Keeps the resume record on disk and chooses how a download starts. ResumeOrBegin looks up this
 * book's entry, deletes files whose address or size has changed, and then either begins a fresh
 * pass or takes over the old progress and has the files checked. Storage errors are logged, not
 * thrown, so a failed read counts as no record.
 */
using static Lessons.Books.DownLoadBooks.ResumeFromPoint;

namespace Lessons.Books;

public sealed partial class DownLoadBooks
{
    internal const string DescriptionFileName = "JsonTestDetails.json";

    private ResumeFromPoint resumeFromPoint = new();
    private DicForVersion dicForVersion = new();

    public string ResumeJsonPath() => pathFile + "ResumeFromBreakPoint.json";

    public string JsonPath() => pathFile + DescriptionFileName;

    /// <summary>Puts an entry into the resume record and writes the record.</summary>
    public void SaveJson(DicForVersion dicForVersions)
    {
        resumeFromPoint.Put(dicForVersions);
        // Once UnZip has deleted the book's folders, the record must not be written back into
        // them.
        if (!bookWasDeleted) Write(ResumeJsonPath(), Json.Write(resumeFromPoint), "断点记录Json文件保存成功");
    }

    /// <summary>Writes the course's answer beside the files, and goes on to the unpacking.</summary>
    public void SaveJson(GameJsonModel jsonTemp)
    {
        Write(JsonPath(), Json.Write(jsonTemp, indented: true), "Json文件保存成功");
        DetailsFile();
    }

    private static void Write(string path, string text, string success) => TryStorage($"{path} cannot be written", () =>
    {
        StoredFile.Write(path, text);
        Log.Info(success);
    });

    private static string ReadOrEmpty(string path)
    {
        var text = "";
        if (File.Exists(path)) TryStorage($"{path} cannot be read", () => text = File.ReadAllText(path));
        return text;
    }

    private void ResumeOrBegin()
    {
        var recorded = ReadRecordedDownload();
        // This comes before the choice because the fresh pass accepts a present file without
        // looking at its size, and would keep an outdated one.
        if (recorded is not null) DeleteOutdatedFiles(recorded);
        // Only new or changed files force a fresh pass. With A and B recorded and only A expected
        // now, B is deleted and A resumes; with A recorded and both expected, the fresh pass runs.
        if (recorded is null || !newestDic.All(file => recorded.Expects(file.Key, file.Value)))
        {
            BeginPass(EnterGameInfo(jsonTemp));
            return;
        }

        dicForVersion.Resume(recorded);
        Log.Info($"继续下载,进度{recorded.alreadyLoadNum}/{recorded.allNum}");
        CheckInCompleteFiles();
    }

    private DicForVersion? ReadRecordedDownload()
    {
        if (Parse(ReadOrEmpty(ResumeJsonPath()), pathFile) is not { } record) return null;
        // The whole record is kept, so that the next save preserves the entries of other books in
        // it.
        resumeFromPoint = record;
        foreach (var entry in record.dicForVersions)
        {
            Log.Info($"已有绘本,versionName={entry.versionName},themeId ={entry.themeId},bookID ={entry.bookID}");
            if (entry.IsSameBook(dicForVersion)) return entry;
        }

        Log.Error("需要新下载的绘本");
        return null;
    }

    // A file that was replaced by one of the same length passes every size check, and only the old entry knows of it.
    private void DeleteOutdatedFiles(DicForVersion recorded)
    {
        var outdated = FilesOf(recorded.dictionarys.Where(file => !dicForVersion.Expects(file.Key, file.Value)));
        foreach (var file in outdated) Delete(file.Path);
        if (outdated.Count > 0) folders.DeleteUnpacked();
    }
}
