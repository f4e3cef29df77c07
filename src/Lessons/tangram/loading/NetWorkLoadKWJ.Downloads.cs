namespace Lessons.Tangram;

// Fetches the question sounds that the course storage lacks, and forgets those of the run before.
public sealed partial class NetWorkLoadKWJ
{
    /// <summary>The size of a file whose length is not known.</summary>
    public const long AnySize = -999;

    private const int Attempts = 2;
    private const string DownloadFolder = "Download/Tangram";
    private const string DownloadsKey = "Tangram";

    /// <summary>Registered files that are not in place yet.</summary>
    public int OutstandingNumber { get; private set; }

    /// <summary>The files registered in this run.</summary>
    public List<string> DownLoadFile { get; } = [];

    /// <summary>The endpoints whose replies have been handled.</summary>
    public List<string> FinishUrls { get; } = [];

    public int ZipNumber { get; private set; }

    /// <summary>Every endpoint's reply has been handled.</summary>
    public bool isInterfaceCallback { get; private set; }

    /// <summary>The step has not completed yet.</summary>
    public bool Only { get; private set; } = true;

    /// <summary>Registers a file and starts its fetch; without a file it registers only the end of a reply.</summary>
    /// <param name="_loadPath">Receives the path that the puzzle is to use.</param>
    /// <exception cref="InvalidDataException">The name is not a plain file name.</exception>
    public void AutomationGameDownload(
        string? _url, string? _name, long _size, string? _downloadPath, ref string _loadPath,
        string DownloadFinishedChangeScene, string? InterfaceUrl, int InterfaceUrlNumber, int _retryNumber)
    {
        if (InterfaceUrl is not null && !FinishUrls.Contains(InterfaceUrl))
        {
            FinishUrls.Add(InterfaceUrl);
            isInterfaceCallback = FinishUrls.Count == InterfaceUrlNumber;
        }

        string? file = null, unpacked = null;
        var inPlace = true;
        if (_url is not (null or "") && _name is not (null or "") && _downloadPath is not null)
        {
            if (!SafePath.IsPlainName(_name) || _name.Contains("..")) throw new InvalidDataException($"{_name} is no file name.");
            OutstandingNumber++;
            file = $"{tools.DownloadDataPath(_downloadPath)}/{_name}";
            if (_url.Contains(".zip")) unpacked = tools.ABPackOutPutPath($"AssetBundle/ZIP{++ZipNumber}");
            _loadPath = unpacked ?? file;
            DownLoadFile.Add(file);
            inPlace = File.Exists(file) && KeepIfWhole(file, _size, "游戏本地资源size异常====" + _url);
        }

        Start(GameDownload(file is null ? null : _url, _size, file, Finished, _retryNumber, inPlace));

        void Finished(bool isResources) =>
            DownloadFinish(DownloadFinishedChangeScene, isResources, unpacked is not null, file, unpacked);
    }

    /// <summary>Fetches a file unless <paramref name="_isDownload"/> says that it is in place.</summary>
    /// <param name="_finish">Is told whether there was a file, once it is in place and all replies are handled.</param>
    public IEnumerable<Wait> GameDownload(
        string? _url, long _size, string? _downloadPath, Action<bool>? _finish, int _retryNumber, bool _isDownload)
    {
        for (var attempt = 1; attempt <= _retryNumber && !_isDownload; attempt++)
        {
            using var request = Staging.Request.Download(_url, _downloadPath!);
            // The address comes from a reply, which must not be able to name a file of this device.
            if (!Staging.Request.IsWebAddress(_url)) request.Fail("The address is not a web address.");
            yield return request.Send();

            var error = DownloadError(request, _downloadPath!, _size, attempt);
            _isDownload = error is null;
            if (error is not null && attempt == _retryNumber) Fail(error);
        }
        if (!_isDownload || _finish is null) yield break;

        // A file that was there already must not complete the step before its reply has registered the others.
        yield return Wait.Frame;
        yield return Wait.Until(() => isInterfaceCallback);
        _finish(_url is not null);
    }

    /// <summary>Completes one registration; the last one opens the scene.</summary>
    public void DownloadFinish(
        string DownloadFinishedChangeScene, bool isResources, bool isZip, string? loadPathTemp, string? loadPathZipTemp)
    {
        if (isZip) UnZip(loadPathTemp!, loadPathZipTemp!);
        else if (isResources) OutstandingNumber--;
        Log.Info("未下载完成资源数量====" + OutstandingNumber);
        if (OutstandingNumber != 0 || !Only || failed || AlertPanel.HasEndedLaunch) return;

        Only = false;
        Log.Info("游戏资源下载完成");
        ClearExpireFile(DownloadsKey);
        FinishUrls.Clear();
        DownLoadFile.Clear();
        (isInterfaceCallback, ZipNumber) = (false, 0);
        if (!main.isTiming) AbnormalPopUpWindow("999", UIEventCode.StartCalculateGameTime);
        Log.Info("跳转游戏场景");
        Stage.Scenes.Load(DownloadFinishedChangeScene);
    }

    public void UnZip(string DownLoadFilePath, string UnZipPath)
    {
        var unpacked = false;
        if (File.Exists(DownLoadFilePath))
        {
            OnDisk(() =>
            {
                Directory.CreateDirectory(UnZipPath);
                tools.Test_UnZip(DownLoadFilePath, UnZipPath, succeeded => unpacked = succeeded);
            });
            if (!unpacked)
            {
                Log.Info("解压失败:" + DownLoadFilePath);
                // Left in place, the broken archive would be reused by every later launch.
                OnDisk(() => File.Delete(DownLoadFilePath));
            }
        }
        else
        {
            Log.Info("压缩包丢失:" + DownLoadFilePath);
        }

        if (unpacked) OutstandingNumber--;
        else Fail("网络异常075");
    }

    /// <summary>Deletes the downloads recorded under a preference key that this run does not use, and records its own.</summary>
    public void ClearExpireFile(string _Scene)
    {
        var folder = $"{Tools.DownloadRoot}/{DownloadFolder}";
        foreach (var path in Stage.Preferences.GetString(_Scene).Split(',').Except(DownLoadFile))
        {
            if (!SafePath.Contains(folder, path) || !File.Exists(path)) continue;
            Log.Info("失效文档路径===" + path);
            OnDisk(() => File.Delete(path));
        }
        Stage.Preferences.Set(_Scene, string.Join(',', DownLoadFile));
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error(exception.Message);
        }
    }

    private string? DownloadError(Request request, string file, long size, int attempt)
    {
        if (!request.Succeeded)
        {
            Log.Error($"游戏资源下载失败{attempt}:{request.Error}");
            return "网络异常073";
        }
        if (!File.Exists(file))
        {
            Log.Error($"游戏资源丢失{attempt}===={request.Url}");
            return "网络异常075";
        }
        return KeepIfWhole(file, size, $"游戏资源size异常{attempt}===={request.Url}") ? null : "网络异常074";
    }

    private bool KeepIfWhole(string file, long size, string complaint)
    {
        if (size == AnySize || (size != 0 && tools.GetFileSize(file) == size)) return true;
        Log.Info(complaint);
        OnDisk(() => File.Delete(file));
        return false;
    }
}
