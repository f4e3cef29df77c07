using ICSharpCode.SharpZipLib.Zip;

namespace Lessons.Toolkit;

/// <summary>The toolkit's face of <see cref="ZipWrapper"/>, whose packing also takes a completion action.</summary>
public sealed class UTZipWrapper : Component
{
    /// <summary>Packs files and folders. Without a callback, the action hears only of an item that could not be packed.</summary>
    public static bool Zip(
        IEnumerable<string>? _fileOrDirectoryArray, string? _outputPathName, string? key = "",
        ZipCallback? _zipCallback = null, Action<bool>? action = null)
    {
        var packed = ZipWrapper.Zip(_fileOrDirectoryArray, _outputPathName, key, _zipCallback);
        var itemFailed = !packed && _fileOrDirectoryArray is not null && !string.IsNullOrEmpty(_outputPathName);
        if (_zipCallback is not null || itemFailed) action?.Invoke(packed);
        return packed;
    }

    public static bool ZipFile(
        string _filePathName, string _parentRelPath, ZipOutputStream archive, ZipCallback? _zipCallback = null) =>
        ZipWrapper.ZipFile(_filePathName, _parentRelPath, archive, _zipCallback);

    public static bool ZipDirectory(
        string _path, string _parentRelPath, ZipOutputStream archive, ZipCallback? _zipCallback = null) =>
        ZipWrapper.ZipDirectory(_path, _parentRelPath, archive, _zipCallback);

    public static bool UnzipFile(
        string? _filePathName, string? _outputPath, string? key = "", UnzipCallback? _unzipCallback = null,
        Action<bool>? result = null) =>
        ZipWrapper.UnzipFile(_filePathName, _outputPath, key, _unzipCallback, result);

    public static bool UnzipFile(
        Stream? _inputStream, string? _outputPath, string? key = "", UnzipCallback? _unzipCallback = null,
        Action<bool>? result = null) =>
        ZipWrapper.UnzipFile(_inputStream, _outputPath, key, _unzipCallback, result);

    public static bool UnzipFile(
        byte[]? _fileBytes, string? _outputPath, string? key = "", UnzipCallback? _unzipCallback = null) =>
        ZipWrapper.UnzipFile(_fileBytes, _outputPath, key, _unzipCallback);

    /// <inheritdoc/>
    public class ZipCallback : ZipWrapper.ZipCallback;

    /// <inheritdoc/>
    public class UnzipCallback : ZipWrapper.UnzipCallback;
}
