using RequestCallback = System.Action<Staging.Request, bool>;

namespace Lessons.Toolkit;

// A callback gets the finished request and whether it succeeded, and reads the reply before it returns.
public sealed partial class UTTool
{
    /// <summary>Posts a JSON text as it stands, signed.</summary>
    public void Post(string serverURL, string param, RequestCallback? actionCallback) =>
        Start(PostHandle(Request.Post(serverURL, RequestBody.Utf8(param)), actionCallback));

    public void Post(string serverURL, IReadOnlyList<FormSection> form, RequestCallback? actionCallback) =>
        Start(PostHandle(Request.Post(serverURL, RequestBody.Form(form)), actionCallback));

    public void Post(string serverURL, IReadOnlyDictionary<string, string> dic, RequestCallback? actionCallback) =>
        Start(PostHandle(Request.Post(serverURL, RequestBody.Form(dic)), actionCallback));

    /// <summary>Signs a post when the host has given an access token, sends it and reports.</summary>
    public IEnumerable<Wait> PostHandle(Request uwr, RequestCallback? actionCallback) =>
        Exchange(uwr, Sign, "Post error = ", actionCallback);

    public void Get(string serverURL, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Start(_Get(serverURL, actionCallback, actionHeader));

    public IEnumerable<Wait> _Get(string serverURL, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Exchange(Request.Get(serverURL), actionHeader, "Get error:  ", (request, succeeded) =>
        {
            if (succeeded && actionCallback is not null) Log.Info("Get Success");
            actionCallback?.Invoke(request, succeeded);
        });

    public void DownloadFile(
        string url, string downloadPath, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Start(_DownloadFile(url, downloadPath, actionCallback, actionHeader));

    public IEnumerable<Wait> _DownloadFile(
        string url, string downloadPath, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Exchange(Request.Download(url, downloadPath), actionHeader, "DownloadFile error = ", (request, succeeded) =>
        {
            if (!succeeded || File.Exists(downloadPath)) actionCallback?.Invoke(request, succeeded);
        });

    public void UploadFile(
        string url, IReadOnlyList<FormSection> form, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Start(_UploadFile(url, form, actionCallback, actionHeader));

    public void UploadFile(
        string url, byte[] bytes, string fileName, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Start(_UploadFile(url, bytes, fileName, actionCallback, actionHeader));

    public IEnumerable<Wait> _UploadFile(
        string url, IReadOnlyList<FormSection> form, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        Exchange(Request.Post(url, RequestBody.Form(form)), actionHeader, "UploadFile error = ", actionCallback, request =>
        {
            Log.Info("uwr为：" + request);
            if (request.Succeeded) Log.Info("文件上传接口调用成功，返回结果 = " + request.Text);
        });

    public IEnumerable<Wait> _UploadFile(
        string url, byte[] bytes, string fileName, RequestCallback? actionCallback, Action<Request>? actionHeader = null) =>
        _UploadFile(url, [new FormSection("file", bytes, fileName, "multipart/form-data")], actionCallback, actionHeader);

    public string Base64Decode(string message) => Tools.Instance.Base64Decode(message);

    public string Sha256(string pass) => Tools.Instance.Sha256(pass);

    public long GetTimeMilliSecondStamp() => Tools.Instance.GetTimeMilliSecondStamp();

    private void Sign(Request request)
    {
        if (RequestSignature.Sign(request, main.accessToken, main.headerKey) is not { } signature) return;
        request.SetHeader("Content-Type", "application/json");
        Log.Info($"nonce = {signature.Nonce}, timestamp = {signature.Timestamp}, signature = {signature.Digest}");
    }

    private static IEnumerable<Wait> Exchange(
        Request request, Action<Request>? prepare, string errorLabel, RequestCallback? report, Action<Request>? finished = null)
    {
        using (request)
        {
            prepare?.Invoke(request);
            yield return request.Send();
            finished?.Invoke(request);
            if (!request.Succeeded) Log.Error(errorLabel + request.Error);
            report?.Invoke(request, request.Succeeded);
        }
    }
}
