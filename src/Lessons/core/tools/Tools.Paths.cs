namespace Lessons.Core;

// On a platform that has no storage of ours, every path is the empty text.
public sealed partial class Tools
{
    /// <summary>The folder that books and other downloads are kept in.</summary>
    public static string DownloadRoot => InEditor ? Stage.Folders.StreamingAssets : Stage.Folders.Persistent;

    /// <summary>The folder that animation bundles are unpacked in.</summary>
    public static string BundleRoot => InEditor ? Stage.Folders.Data : Stage.Folders.Persistent;

    public static bool InEditor => Stage.Platform is PlatformKind.WindowsEditor or PlatformKind.MacEditor;

    private static bool OnApple => Stage.Platform is PlatformKind.MacEditor or PlatformKind.IOS;
    private static bool OnAndroid => Stage.Platform == PlatformKind.Android;

    /// <summary>The address of a built-in file.</summary>
    public string StreamingAssetsPath(string pathName) =>
        Known($"{(OnAndroid ? "" : FileAddress.Scheme)}{Stage.Folders.StreamingAssets}/{pathName}");

    /// <summary>The address of a built-in skeleton bundle.</summary>
    public string SpinePath(string pathName) => StreamingAssetsPath($"Spine/{(OnApple ? "IOS" : "Android")}/{pathName}");

    public string path(string pathName) => Known($"{DownloadRoot}/Download/{pathName}");

    public string BookPath(string path) => Known($"{DownloadRoot}/Books/{path}");

    /// <summary>A folder among the downloads, which is made if it is missing.</summary>
    public string DownloadDataPath(string pathName)
    {
        var folder = Known($"{DownloadRoot}/{pathName}");
        if (folder != "") Directory.CreateDirectory(folder);
        return folder;
    }

    public string DownloadedDataPath(string pathName) => Known($"{FileAddress.Scheme}{DownloadRoot}/{pathName}");

    public string ABPackOutPutPath(string folderName) => Known($"{BundleRoot}/{folderName}");

    public string ABPackFilePath(string fileName) =>
        Known($"{(OnAndroid ? "jar:" + FileAddress.Scheme : "")}{Stage.Folders.StreamingAssets}/AssetBundle/{fileName}");

    public string ABSpinePath() => ABSpinePath(levelProgress.CurrQuesIndex);

    public string ABSpinePath(int levelindex) => BundleAddress($"AssetBundle/{levelindex}");

    /// <summary>The address of a hot spot's unpacked animation, less the bundle's name.</summary>
    public string PictureABPath(string versionName, string themeID, string bookID, int page, int hotRes) => BundleAddress(
        $"BookShelf/{LaunchId.AsFolder(versionName)}/{LaunchId.AsFolder(themeID)}/Books_{LaunchId.AsFolder(bookID)}"
        + $"/Page_{page}/{hotRes}");

    public string ABSpinePathNoFile(string filePath) => ABSpinePathNoFile(levelProgress.CurrQuesIndex, filePath);

    public string ABSpinePathNoFile(int levelindex, string filePath) => BundleStem($"AssetBundle/{filePath}{levelindex}");

    public string ABSpinePathNoFileList(int index) => BundleStem($"AssetBundle/{levelProgress.CurrQuesIndex}/{index}");

    private static string Known(string path) => Stage.Platform == PlatformKind.Other ? "" : path;

    private static string BundleAddress(string folder) =>
        Known((Stage.Platform == PlatformKind.WindowsEditor ? "" : FileAddress.Scheme) + BundleStem(folder));

    private static string BundleStem(string folder)
    {
        var place = $"{BundleRoot}/{folder}";
        var platform = !OnApple ? "Android" : Directory.Exists(place + "/IOS") ? "IOS" : "iOS";
        return Known($"{place}/{platform}/spine.");
    }
}
