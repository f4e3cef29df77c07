/*
 * Offers the texture loaders, which differ in how they report failure, whether they compress and
 * whether they check the file's size. The methods that return nothing start a coroutine; those
 * that return waits do no work until they are enumerated, so a caller can run them inside its own.
 * Each route ends in LoadTexture, which reads and fills main.TextureCollect, so Main must be known
 * first. On a cache hit the size check, the compress flag and the lifetime tag passed in have no
 * effect.
 */
namespace Lessons.Core;

// A callback that takes a nullable texture is always called; the others are called only with a texture.
public sealed partial class HttpRequest
{
    public void GetTexture(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        Start(_GetTexture(url, actionResult, publicOrPrivate));

    /// <summary>
    /// A failure is only logged and raises no dialog, so the callback must handle null.
    /// </summary>
    public IEnumerable<Wait> _GetTexture(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        LoadTexture(url, publicOrPrivate, actionResult, failed: request => Log.Error(request.Error!));

    public void GetBigAgeTexture(string url, Action<Texture>? actionResult, string publicOrPrivate) =>
        Start(BigAgeTextureLoad(url, actionResult, publicOrPrivate));

    /// <summary>
    /// A failure raises the dialog and the callback is skipped, so code waiting for it must not
    /// count on being resumed.
    /// </summary>
    public IEnumerable<Wait> BigAgeTextureLoad(string url, Action<Texture>? actionResult, string publicOrPrivate) =>
        LoadTexture(url, publicOrPrivate, OnlyWithTexture(actionResult), RaiseMissingPicture);

    public void GetLocalTexture2D(string url, Action<Texture?>? actionResult, string publicOrPrivate, bool isCompress) =>
        Start(GetLocalTexture(url, actionResult, publicOrPrivate, isCompress));

    public void GetCurrMonthTexture(string url, Action<Texture?>? actionResult, string publicOrPrivate, bool isCompress) =>
        GetLocalTexture2D(url, actionResult, publicOrPrivate, isCompress);

    /// <summary>
    /// Reports a failure first and then calls back with null. No size is checked, so an empty file
    /// counts as an ordinary failed load and not as a damaged one.
    /// </summary>
    public IEnumerable<Wait> GetLocalTexture(
        string url, Action<Texture?>? actionResult, string publicOrPrivate, bool isCompress) =>
        LoadTexture(url, publicOrPrivate, actionResult, RaiseMissingPicture, compress: isCompress);

    public void GetLocalTexture2D_PictureBook(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        Start(GetLocalTexture_PictureBook(url, actionResult, publicOrPrivate));

    public IEnumerable<Wait> GetLocalTexture_PictureBook(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        GetLocalTexture(url, actionResult, publicOrPrivate, isCompress: true);

    public void GetPicTexture2D(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        Start(GetPicTexture(url, actionResult, publicOrPrivate));

    public IEnumerable<Wait> GetPicTexture(string url, Action<Texture?>? actionResult, string publicOrPrivate) =>
        GetLocalTexture(url, actionResult, publicOrPrivate, isCompress: true);

    /// <summary>
    /// Differs from the overload without a size in more than the check: its callback is skipped on
    /// failure instead of getting null.
    /// </summary>
    public void GetPicTexture2D(string url, long size, Action<Texture>? actionResult, string publicOrPrivate) =>
        Start(GetPicTexture(url, size, actionResult, publicOrPrivate));

    public IEnumerable<Wait> GetPicTexture(string url, long size, Action<Texture>? actionResult, string publicOrPrivate) =>
        GetLocalTexture(url, size, actionResult, publicOrPrivate);

    public void GetLocalTexture2D(string url, long size, Action<Texture>? actionResult, string publicOrPrivate) =>
        Start(GetLocalTexture(url, size, actionResult, publicOrPrivate));

    /// <summary>Loads a downloaded picture, and deletes its file if that is not of the size the book gives.</summary>
    public IEnumerable<Wait> GetLocalTexture(string url, long size, Action<Texture>? actionResult, string publicOrPrivate) =>
        GetLocalTexture(url, size, actionResult, publicOrPrivate, quiet: false);

    /// <summary>
    /// Decodes a downloaded picture into the cache before its page is shown. A damaged file is left for the load that shows
    /// the page, so that its error comes with that page and not with the one being read.
    /// </summary>
    public void GetPicTexture2DAhead(string url, long size, Action<Texture>? actionResult, string publicOrPrivate) =>
        Start(GetLocalTexture(url, size, actionResult, publicOrPrivate, quiet: true));

    /// <summary>
    /// Judges the file before the decoded picture. With a size of 2048, a file of 0 bytes gives
    /// error 044, one of 1000 bytes gives 047, and one of 2048 passes. If there is no file at the
    /// path, nothing is judged and a failed request ends in 028. When quiet, none of these is
    /// reported and the extra log of the address is left out too.
    /// </summary>
    private IEnumerable<Wait> GetLocalTexture(
        string url, long size, Action<Texture>? actionResult, string publicOrPrivate, bool quiet) =>
        LoadTexture(url, publicOrPrivate, OnlyWithTexture(actionResult, otherwise: quiet ? null : () => Log.Info("url = " + url)),
            failed: request =>
            {
                Log.Error("网络数据异常028 = " + request.Error);
                DispatchUIEvent(UIEventCode.NetErrorQuit, "网络数据异常028");
            },
            objectionToSize: found => found == 0 ? "文件损坏044" : found != size ? "文件不正确047" : null,
            quiet: quiet);

    public void GetLocalTexture2DLogicFour(string url, Action<Texture>? actionResult, string publicOrPrivate) =>
        Start(GetLocalTextureLogicFour(url, actionResult, publicOrPrivate));

    /// <summary>
    /// A failed request is only logged, as a missing avatar is expected here. An empty file is
    /// still rejected with 045, which does raise the dialog; other sizes are accepted because none
    /// is given to compare with.
    /// </summary>
    public IEnumerable<Wait> GetLocalTextureLogicFour(string url, Action<Texture>? actionResult, string publicOrPrivate) =>
        LoadTexture(url, publicOrPrivate, OnlyWithTexture(actionResult),
            failed: request => Log.Info("获取头像出错，这里有可能是客户没有上传头像的图片，GetLocalTextureLogicFour www.error" + request.Error),
            objectionToSize: found => found == 0 ? "文件损坏045" : null);

    /// <summary>
    /// Adapts a callback that cannot take null to LoadTexture, which calls back either way. The
    /// other action runs for a failed request and for a rejected file alike.
    /// </summary>
    private static Action<Texture?> OnlyWithTexture(Action<Texture>? loaded, Action? otherwise = null) => texture =>
    {
        if (texture is null) otherwise?.Invoke();
        else loaded?.Invoke(texture);
    };

    /// <summary>
    /// Runs before the loader's callback, and only when the request failed without an objection to
    /// the file's size; a rejected file raises its own message.
    /// </summary>
    private void RaiseMissingPicture(Request request)
    {
        Log.Error(request.Url);
        Log.Error("GetLocalTexture www.error = " + request.Error);
        DispatchUIEvent(UIEventCode.NetErrorQuit, "网络数据异常027");
    }
}
