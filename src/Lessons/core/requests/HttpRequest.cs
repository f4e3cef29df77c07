namespace Lessons.Core;

/// <summary>
/// A scene's web-request service. Each operation has a starter, whose work ends with the scene, and a routine form, which
/// belongs to whoever runs it and may outlive the service. A callback reads its request inside the call.
/// </summary>
public sealed partial class HttpRequest : SingletonBaseUI<HttpRequest>
{
    private const int Unauthorized = 401;

    private readonly Tools tools = Tools.Instance;

    public static new HttpRequest Instance { get; internal set; } = null!;

    /// <summary>The signed GET; it always calls back.</summary>
    public void GetAIGame(string url, string? accessToken, string? headerKey, Action<Request>? actionResult) =>
        Start(GetSecretKey(url, accessToken, headerKey, actionResult));

    public IEnumerable<Wait> GetSecretKey(string url, string? accessToken, string? headerKey, Action<Request>? actionResult)
    {
        using var request = Request.Get(url);
        RequestSignature.Sign(request, accessToken, headerKey);
        yield return request.Send();
        if (!request.Succeeded)
        {
            LogFailedGet(request);
            FallBackOnFixedConfiguration(url);
        }

        actionResult?.Invoke(request);
    }

    /// <summary>
    /// A GET with a bearer token, which is refreshed once if it has expired. A failed refresh does not call back.
    /// </summary>
    public void Get(string url, string? token, Action<Request>? actionResult) => Start(_Get(url, token, actionResult));

    public IEnumerable<Wait> _Get(string url, string? token, Action<Request>? actionResult, int retry = 0)
    {
        using var request = BearerRequest.Get(url, token);
        yield return request.Send();
        if (!request.Succeeded) LogFailedGet(request);
        if (request.Status == Unauthorized && retry == 0)
        {
            main.tokenReflashed = false;
            Log.Info("_Get 获取游戏参数,Token过期,刷新Token");
            string? refreshed = null;
            yield return Wait.For(RefreshToken(newToken => refreshed = newToken));
            if (refreshed is not null) yield return Wait.For(_Get(url, refreshed, actionResult, retry + 1));
            yield break;
        }

        if (!request.Succeeded) FallBackOnFixedConfiguration(url);
        actionResult?.Invoke(request);
    }

    /// <summary>Downloads into a file; a failure raises the error dialog, and then calls back too.</summary>
    public void DownloadFile(string url, string downloadFilePathAndName, Action<Request>? actionResult) =>
        Start(_DownloadFile(url, downloadFilePathAndName, actionResult));

    public IEnumerable<Wait> _DownloadFile(string url, string downloadFilePathAndName, Action<Request>? actionResult)
    {
        using var request = Request.Download(url, downloadFilePathAndName);
        yield return request.Send();
        if (request.Error is { } error)
        {
            Log.Error(error);
            DispatchUIEvent(UIEventCode.NetErrorQuit, "网络异常,请重新登录036");
        }

        actionResult?.Invoke(request);
    }

    /// <summary>Fetches a bundle; after a failure it calls back with nothing.</summary>
    public void GetAssetBundle(string url, Action<Bundle?>? actionResult) => Start(_GetAssetBundle(url, actionResult));

    public IEnumerable<Wait> _GetAssetBundle(string url, Action<Bundle?>? actionResult)
    {
        using var request = Request.ForBundle(url);
        yield return request.Send();
        if (request.Error is { } error)
        {
            Log.Error(url);
            Log.Error(error);
        }

        actionResult?.Invoke(request.Asset);
    }

    public void Post(string serverURL, IEnumerable<FormSection> lstformData, Action<Request>? actionResult) =>
        Start(_Post(serverURL, lstformData, actionResult));

    public IEnumerable<Wait> _Post(string serverURL, IEnumerable<FormSection> lstformData, Action<Request>? actionResult)
    {
        using var request = Request.Post(serverURL, RequestBody.Multipart(lstformData));
        yield return request.Send();
        actionResult?.Invoke(request);
    }

    public void UploadByPut(string url, byte[] contentBytes, Action<bool>? actionResult) =>
        Start(_UploadByPut(url, contentBytes, actionResult, ""));

    public IEnumerable<Wait> _UploadByPut(string url, byte[] contentBytes, Action<bool>? actionResult, string contentType)
    {
        using var request = Request.Put(url, new RequestBody(contentBytes, contentType));
        yield return request.Send();
        actionResult?.Invoke(request.Succeeded);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GetMainInfo();
        BindUIEvent(UIEventCode.CloseAudio);
    }

    private static void LogFailedGet(Request request)
    {
        Log.Error("_Get 错误:  " + request.Error);
        Log.Error("_Get 错误url:  " + request.Url);
    }

    private void FallBackOnFixedConfiguration(string failedUrl)
    {
        if (failedUrl != Defines.BaseUrl + Defines.QueryConfigure) return;
        main.isQueryConfigure = true;
        main.isEveryLevelDownload = false;
        main.isThemeGameDownloadFixed = main.isThemeGameDownloadFixedTest;
    }
}
