namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    private const string NoFolder = "This platform has no folder for the toolkit's files.";

    /// <summary>The address by which a request fetches a built-in file.</summary>
    public string StreamingAssetsPathSet(string pathName) =>
        Stage.Platform switch
        {
            PlatformKind.Android => StreamingAssetsPath(pathName),
            PlatformKind.Other => "",
            _ => FileAddress.Scheme + StreamingAssetsPath(pathName),
        };

    /// <summary>Where a built-in file can be opened. On Android that is a copy, which is made before this returns.</summary>
    public string OnlyReadPath(string pathName) =>
        Stage.Platform switch
        {
            PlatformKind.Android => CopyOut(StreamingAssetsPath(pathName), $"{Stage.Folders.Persistent}/{pathName}"),
            PlatformKind.Other => "",
            _ => StreamingAssetsPath(pathName),
        };

    public string CreateDirectoryCanWrite(string directoryPath) => CreateOrComplain(CanWritePath(directoryPath));

    public string CreateDirectoryOnlyRead(string directoryPath) => CreateOrComplain(OnlyReadPath(directoryPath));

    private string LocalFile(string pathName, bool isPathCanWrite) =>
        isPathCanWrite ? CanWritePath(pathName) : OnlyReadPath(pathName);

    private static string CreateOrComplain(string folder)
    {
        if (folder == "") Log.Error(NoFolder);
        else Directory.CreateDirectory(folder);
        return folder;
    }

    private static string CopyOut(string source, string target)
    {
        Log.Info("等待完成");
        if (!File.Exists(source)) return target;
        try
        {
            using var original = File.OpenRead(source);
            using var copy = new StoredFile(target);
            original.CopyTo(copy.Stream);
            copy.Commit();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{source} cannot be copied: {exception.Message}");
        }

        return target;
    }
}
