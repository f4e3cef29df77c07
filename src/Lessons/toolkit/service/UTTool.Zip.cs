namespace Lessons.Toolkit;

// Both work on the calling thread and without a key. A failure that the wrapper lets escape is logged, and no action follows.
public sealed partial class UTTool
{
    public void ZipFile(IEnumerable<string>? zipFilePaths, string zipOutputPath, Action<bool>? action) =>
        Attempt(nameof(ZipFile), Log.Info, () => UTZipWrapper.Zip(zipFilePaths, zipOutputPath, "", new ZipCallback(), action));

    public void UnZipFile(string zipFilePath, string zipOutputPath, Action<bool>? action) =>
        Attempt(nameof(UnZipFile), Log.Info, () =>
            UTZipWrapper.UnzipFile(zipFilePath, zipOutputPath, "", new UnzipCallback(), action));

    /// <summary>Logs the outcome of a packing.</summary>
    public sealed class ZipCallback : UTZipWrapper.ZipCallback
    {
        public override void OnFinished(bool _result) => Log.Info("压缩结果 _result： " + _result);
    }

    /// <summary>Logs the outcome of an unpacking.</summary>
    public sealed class UnzipCallback : UTZipWrapper.UnzipCallback
    {
        public override void OnFinished(bool _result) => Log.Info("解压结果 _result： " + _result);
    }
}
