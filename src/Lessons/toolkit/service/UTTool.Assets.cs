namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    private const string TextureErrorLabel = "GetLocalTexture error = ";

    private static string BundleFolder => Stage.Platform switch
    {
        PlatformKind.IOS or PlatformKind.MacEditor => "UTUtility/AssetBundles/iOS/",
        PlatformKind.Android or PlatformKind.WindowsEditor => "UTUtility/AssetBundles/Android/",
        _ => "",
    };

    public Sprite? ResourcesLoadSprite(string path) => Stage.Resources.LoadSprite(path);

    public string? ResourcesLoadTxt(string path) => Stage.Resources.Load<TextAsset>(path)?.Text;

    public AudioClip? ResourcesLoadAudio(string path) => Stage.Resources.Load<AudioClip>(path);

    public VideoClip? ResourcesLoadVideo(string path) => Stage.Resources.Load<VideoClip>(path);

    public Sprite? ResourcesLoadSprite(Bundle assetBundle, string path) => assetBundle.Load<Sprite>(path);

    public string? ResourcesLoadTxt(Bundle assetBundle, string path) => assetBundle.Load<TextAsset>(path)?.Text;

    public AudioClip? ResourcesLoadAudio(Bundle assetBundle, string path) => assetBundle.Load<AudioClip>(path);

    public VideoClip? ResourcesLoadVideo(Bundle assetBundle, string path) => assetBundle.Load<VideoClip>(path);

    /// <summary>
    /// Loads one of the platform's bundles: for <paramref name="type"/> 0 in the background, calling back only with a bundle;
    /// otherwise before returning, calling back in any case.
    /// </summary>
    public void GetLocalABFiles(string url, bool isPathCanWrite, int type, Action<Bundle?>? action)
    {
        if (type == 0)
        {
            Start(_GetABFiles(LocalAddress(BundleFolder + url, isPathCanWrite), action));
            return;
        }

        var bundle = Bundle.FromFile(LocalFile(BundleFolder + url, isPathCanWrite));
        action?.Invoke(bundle);
    }

    public void GetWebABFiles(string url, bool isPathCanWrite, int type, Action<Bundle>? action) =>
        Start(_GetABFiles(url, action));

    public IEnumerable<Wait> _GetABFiles(string url, Action<Bundle>? action)
    {
        Log.Info("url = " + url);
        yield return Wait.For(Fetch(Request.ForBundle(url), action, error => Log.Info($"{error}")));
    }

    public void GetTexture(string path, Action<Texture>? action) => Start(_GetTexture(path, action));

    public IEnumerable<Wait> _GetTexture(string url, Action<Texture>? action) =>
        Fetch(Request.ForTexture(url), action, LogTextureError);

    public void GetLocalTexture(SceneObject obj, string path, bool isPathCanWrite, Action<Texture>? action) =>
        GetDownloadTexture(obj, LocalAddress(path, isPathCanWrite), action);

    public void GetLocalTexture(Button button, string path, bool isPathCanWrite, Action<Texture>? action) =>
        GetLocalTexture(button.Owner, path, isPathCanWrite, action);

    public void GetWebTexture(SceneObject obj, string path, bool isPathCanWrite, Action<Texture>? action) =>
        GetDownloadTexture(obj, path, action);

    /// <summary>Blanks the object's image and fetches a texture; showing it is left to <paramref name="action"/>.</summary>
    public void GetDownloadTexture(SceneObject obj, string path, Action<Texture>? action)
    {
        if (!FoundComponent<Image>(obj, out var image)) return;
        image.Sprite = ResourcesLoadSprite(BlankPicture);
        GetTexture(path, action);
    }

    /// <summary>Shows a picture of the streaming-assets folder on the object's image.</summary>
    public void GetSAImage(SceneObject myobject, string path) =>
        GetDownloadTexture(myobject, StreamingAssetsPathSet(path), texture =>
            myobject.Get<Image>()?.Sprite = GetSpriteFromTexture(texture, border: true));

    public Sprite GetSpriteFromTexture(Texture texture, bool border) => Tools.Instance.CreateSprite(texture, border);

    /// <summary>A sprite whose border is given as left, bottom, right, top.</summary>
    public Sprite GetSpriteFromTexture(Texture texture, Vector4 vector4) =>
        new(texture, new Edges(vector4.X, vector4.Y, vector4.Z, vector4.W));

    /// <summary>Fetches a file's bytes, undecoded.</summary>
    public void GetgifTexture(string path, Action<byte[]>? action) => Start(_GetgifTexture(path, action));

    public IEnumerable<Wait> _GetgifTexture(string path, Action<byte[]>? action) =>
        Exchange(Request.Get(path), prepare: null, TextureErrorLabel, (request, succeeded) =>
        {
            if (succeeded) action?.Invoke(request.Bytes);
        });

    private static void LogTextureError(string? error) => Log.Error(TextureErrorLabel + error);
}
