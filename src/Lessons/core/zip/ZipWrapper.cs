using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Lessons.Core;

/// <summary>
/// Unpacks and packs zip archives on the calling thread. An empty key means an unprotected archive, and a result action
/// is called only together with a callback object.
/// </summary>
public static partial class ZipWrapper
{
    private const int BlockSize = 1024;

    /// <summary>Unpacks an archive file; whatever is wrong with it is reported as a failure.</summary>
    public static bool UnzipFile(string? _filePathName, string? _outputPath, string? key = "",
        UnzipCallback? _unzipCallback = null, Action<bool>? result = null)
    {
        var unpacked = false;
        try
        {
            if (!string.IsNullOrEmpty(_filePathName) && !string.IsNullOrEmpty(_outputPath))
            {
                using var file = File.OpenRead(_filePathName);
                unpacked = Unpack(file, _outputPath, key, _unzipCallback);
            }
        }
        catch (Exception exception)
        {
            Log.Error("解压错误: " + exception.Message);
        }

        return Report(unpacked, _unzipCallback, result);
    }

    /// <exception cref="SharpZipBaseException">The archive is damaged or the key is wrong.</exception>
    public static bool UnzipFile(Stream? _inputStream, string? _outputPath, string? key = "",
        UnzipCallback? _unzipCallback = null, Action<bool>? result = null)
    {
        var unpacked = _inputStream is not null && !string.IsNullOrEmpty(_outputPath)
            && Unpack(_inputStream, _outputPath, key, _unzipCallback);
        return Report(unpacked, _unzipCallback, result);
    }

    /// <exception cref="SharpZipBaseException">The archive is damaged or the key is wrong.</exception>
    public static bool UnzipFile(
        byte[]? _fileBytes, string? _outputPath, string? key = "", UnzipCallback? _unzipCallback = null) =>
        UnzipFile(_fileBytes is null ? null : new MemoryStream(_fileBytes), _outputPath, key, _unzipCallback);

    private static bool Unpack(Stream source, string folder, string? key, UnzipCallback? callback)
    {
        Directory.CreateDirectory(folder);
        using var archive = new ZipInputStream(source) { IsStreamOwner = false };
        if (!string.IsNullOrEmpty(key)) archive.Password = key;
        var entries = 0;
        for (; archive.GetNextEntry() is { } entry; entries++)
        {
            if (entry.Name == "" || callback?.OnPreUnzip(entry) == false) continue;
            if (SafePath.Inside(folder, entry.Name) is not { } path) continue;
            if (entry.IsDirectory) Directory.CreateDirectory(path);
            else if (Write(archive, path)) callback?.OnPostUnzip(entry);
            else return false;
        }

        if (!source.CanSeek) return true;

        // The reader passes over whatever does not begin like an entry, so only the directory can tell that one was lost.
        using var directory = new ZipFile(source, leaveOpen: true);
        return entries >= directory.Count ? true : throw new ZipException("Entries are missing.");
    }

    private static bool Write(ZipInputStream entryData, string path)
    {
        try
        {
            using var file = new StoredFile(path);
            entryData.CopyTo(file.Stream, BlockSize);
            file.Commit();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("解压错误: " + exception.Message);
            return false;
        }
    }

    private static bool Report(bool outcome, UnzipCallback? callback, Action<bool>? result)
    {
        if (callback is null) return outcome;
        callback.OnFinished(outcome);
        result?.Invoke(outcome);
        return outcome;
    }

    /// <summary>Follows an unpacking.</summary>
    public class UnzipCallback
    {
        /// <summary>False skips the entry.</summary>
        public virtual bool OnPreUnzip(ZipEntry _entry) => true;

        public virtual void OnPostUnzip(ZipEntry _entry) { }

        public virtual void OnFinished(bool _result) { }
    }
}
