using System.Globalization;

namespace Lessons.Core;

public sealed partial class Tools
{
    private const int Kilo = 1024;

    private static readonly string[] SizeUnits = ["Byte", "KB", "MB", "GB", "TB"];

    public long GetFileSize(string path) => new FileInfo(path).Length;

    /// <summary>A size for people, such as "2.86MB".</summary>
    public string FormatBytes(long bytes)
    {
        var (value, unit) = ((double)bytes, 0);
        if (bytes > Kilo)
        {
            for (unit = 1; bytes >= Kilo * Kilo && unit < SizeUnits.Length - 1; unit++) bytes /= Kilo;
            value = (double)bytes / Kilo;
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:0.##}{1}", value, SizeUnits[unit]);
    }

    /// <summary>Deletes a folder with everything in it; a failure is only logged.</summary>
    public void DeleteDictory(string path)
    {
        if (!Directory.Exists(path)) return;
        try
        {
            var folder = new DirectoryInfo(path);
            folder.Attributes &= ~FileAttributes.ReadOnly;
            folder.Delete(recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("AB包文件夹清理错误:" + exception.Message);
        }
    }

    /// <summary>
    /// Deletes a downloaded file that could not be decoded. It may well have the right size, and every later launch would then
    /// take it for whole. Built-in files and the host's course storage are not ours to delete.
    /// </summary>
    public void DiscardIfUndecodable<T>(AssetRequest<T> request) where T : Asset
    {
        if (request is not { IsUndecodable: true, LocalPath: { } file }) return;
        if (!SafePath.Contains(BookPath(""), file) && !SafePath.Contains(path(""), file)) return;
        try
        {
            File.Delete(file);
            Log.Error($"{file} cannot be decoded, and has been deleted so that the next launch fetches it again.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>Deletes the files below a folder, except ".meta" files; false when there is no such folder.</summary>
    public bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath)) return false;
        var files = Directory.GetFiles(fullPath, "*", SearchOption.AllDirectories);
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)))
        {
            Log.Info("删除文件" + file);
            File.Delete(file);
        }

        return true;
    }

    /// <summary>
    /// Unpacks an unprotected archive on the calling thread and hands the outcome to <paramref name="result"/>.
    /// </summary>
    public void Test_UnZip(string zipFilePath, string zipOutputPath, Action<bool>? result)
    {
        try
        {
            ZipWrapper.UnzipFile(zipFilePath, zipOutputPath, "", new UnzipCallback(), result);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            throw;
        }
    }

    /// <summary>Logs how an unpacking ended.</summary>
    public class UnzipCallback : ZipWrapper.UnzipCallback
    {
        public override void OnFinished(bool _result) => Log.Info($"解压结果 _result： {_result}");
    }
}
