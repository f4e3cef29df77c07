/*
 * Packs files and folders into a zip archive. Zip checks its arguments and leaves the work to
 * Pack, which opens the output and sends each path to ZipFile or ZipDirectory; the latter calls
 * itself for subfolders. All of them write to one archive stream in turn, and failures travel back
 * as false, so that Pack commits the output only when every path succeeded.
 */
using ICSharpCode.SharpZipLib.Zip;

namespace Lessons.Core;

public static partial class ZipWrapper
{
    private const int CompressionLevel = 6;

    /// <summary>Packs files and folders into an archive, which takes its name only when it is whole.</summary>
    public static bool Zip(IEnumerable<string>? _fileOrDirectoryArray, string? _outputPathName, string? key = "",
        ZipCallback? _zipCallback = null)
    {
        // A missing list or output name gives false before anything is opened, and OnFinished
        // still hears of it.
        var packed = _fileOrDirectoryArray is not null && !string.IsNullOrEmpty(_outputPathName)
            && Pack(_fileOrDirectoryArray, _outputPathName, key, _zipCallback);
        _zipCallback?.OnFinished(packed);
        return packed;
    }

    public static bool ZipFile(
        string _filePathName, string _parentRelPath, ZipOutputStream archive, ZipCallback? _zipCallback = null)
    {
        try
        {
            // A top-level file has an empty parent, so its entry is named "/TestFile.txt"; one
            // inside a folder becomes "Folder/a.txt".
            var entry = NewEntry($"{_parentRelPath}/{Path.GetFileName(_filePathName)}");
            // A skipped entry counts as a success, so leaving files out does not spoil the
            // archive.
            if (_zipCallback?.OnPreZip(entry) == false) return true;
            // Reading comes before PutNextEntry, so a file that cannot be read leaves no begun
            // entry behind, and its size is known in time.
            var content = File.ReadAllBytes(_filePathName);
            entry.Size = content.Length;
            archive.PutNextEntry(entry);
            archive.Write(content);
            _zipCallback?.OnPostZip(entry);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("[ZipUtility.ZipFile]: " + exception.Message);
            return false;
        }
    }

    /// <summary>A file that cannot be packed does not stop the others, but the folder then counts as failed.</summary>
    public static bool ZipDirectory(
        string _path, string _parentRelPath, ZipOutputStream archive, ZipCallback? _zipCallback = null)
    {
        try
        {
            var name = Path.Combine(_parentRelPath, new DirectoryInfo(_path).Name).Replace(Path.DirectorySeparatorChar, '/');
            // The closing "/" is what marks a zip entry as a folder.
            var entry = NewEntry(name + "/");
            entry.Size = 0;
            if (_zipCallback?.OnPreZip(entry) == false) return true;
            archive.PutNextEntry(entry);

            var whole = true;
            foreach (var file in Directory.GetFiles(_path))
            {
                if (file.EndsWith(".meta", StringComparison.Ordinal)) Log.Warning(file + " not to zip");
                else whole &= ZipFile(file, name, archive, _zipCallback);
            }

            // All stops at the first subfolder that fails: the remaining ones are not packed, and
            // this folder gets no OnPostZip.
            if (!Directory.GetDirectories(_path).All(folder => ZipDirectory(folder, name, archive, _zipCallback))) return false;
            _zipCallback?.OnPostZip(entry);
            return whole;
        }
        catch (Exception exception)
        {
            Log.Error("[ZipUtility.ZipDirectory]: " + exception.Message);
            return false;
        }
    }

    private static bool Pack(IEnumerable<string> paths, string archivePath, string? key, ZipCallback? callback)
    {
        using var file = new StoredFile(archivePath);
        // The default name transform would drop the leading "/" of a top-level file.
        using (var archive = new ZipOutputStream(file.Stream) { IsStreamOwner = false, NameTransform = null })
        {
            archive.SetLevel(CompressionLevel);
            if (!string.IsNullOrEmpty(key)) archive.Password = key;
            // Stops at the first path that fails or does not exist. An empty list passes, and
            // gives an archive without entries.
            var packed = paths.All(path => Directory.Exists(path)
                ? ZipDirectory(path, "", archive, callback)
                : File.Exists(path) && ZipFile(path, "", archive, callback));
            if (!packed) return false;
        }

        // Must come after the inner using, since closing the archive writes its central directory;
        // IsStreamOwner = false keeps the file's stream open until then.
        file.Commit();
        return true;
    }

    /// <summary>
    /// Entries carry the local time of packing, not the time the file was last changed.
    /// </summary>
    private static ZipEntry NewEntry(string name) => new(name) { DateTime = Stage.Current.Clock.GetLocalNow().DateTime };

    /// <summary>Follows a packing.</summary>
    public class ZipCallback
    {
        /// <summary>False skips the entry, and for a folder everything in it.</summary>
        public virtual bool OnPreZip(ZipEntry _entry) => true;

        /// <summary>
        /// For a folder this follows its whole content, even when one of its own files failed.
        /// </summary>
        public virtual void OnPostZip(ZipEntry _entry) { }

        public virtual void OnFinished(bool _result) { }
    }
}
