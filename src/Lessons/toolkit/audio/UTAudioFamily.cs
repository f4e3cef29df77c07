namespace Lessons.Toolkit;

/// <summary>
/// What the toolkit's two persistent services have in common: the audio operations and the places of their files.
/// </summary>
public abstract partial class UTAudioFamily<T> : SingletonBaseUI<T> where T : UTAudioFamily<T>
{
    /// <summary>The writable place of a file; the empty text on a platform that has none.</summary>
    public string CanWritePath(string pathName)
    {
        if (Tools.InEditor) return $"{Stage.Folders.Data}/StreamingAssets/Download/{pathName}";
        if (!IsDevice) return "";
        var path = $"{Stage.Folders.Persistent}/Download/{pathName}";
        LogDevicePath(path);
        return path;
    }

    public string StreamingAssetsPath(string pathName) => $"{Stage.Folders.StreamingAssets}/{pathName}";

    public void PauseAllAudio() => AllSources.ForEach(source => source.Pause());

    public void UnPauseAllAudio() => AllSources.ForEach(source => source.Resume());

    public void MuteAllAudio() => AllSources.ForEach(source => source.Volume = 0);

    public void UnMuteAllAudio() => AllSources.ForEach(source => source.Volume = 1);

    /// <summary>Destroys every audio source that does not loop.</summary>
    public void StopAllAudioWithoutBGM() => DestroySources(AllSources.FindAll(source => !source.Loops));

    /// <summary>Destroys every audio source.</summary>
    public void StopAllAudio() => DestroySources(AllSources);

    /// <summary>
    /// The clip as 16-bit PCM of one channel at 16000 Hz, as saved recordings and uploads take it; another clip is
    /// mixed down and brought to that rate first, so that it lasts as long.
    /// </summary>
    public byte[] ConvertClipToBytes(AudioClip audioClip) => ClipData.ToPcm16(ClipData.AsRecorded(audioClip));

    /// <inheritdoc cref="ClipData.Join"/>
    public AudioClip? Combine(AudioClip?[]? clips) => ClipData.Join(clips ?? []);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        GetMainInfo();
    }

    private protected static bool IsDevice => Stage.Platform is PlatformKind.Android or PlatformKind.IOS;

    private static List<AudioSource> AllSources => Stage.Scenes.FindAll<AudioSource>();

    private protected static void LogDevicePath(string path) => Log.Info("Android Or IPhonePlayer path = " + path);

    private protected string LocalAddress(string pathName, bool isPathCanWrite) =>
        FileAddress.Scheme + (isPathCanWrite ? CanWritePath(pathName) : StreamingAssetsPath(pathName));

    /// <summary>Sends a request and hands on its asset or its error text.</summary>
    private protected static IEnumerable<Wait> Fetch<TAsset>(
        AssetRequest<TAsset> request, Action<TAsset>? arrived, Action<string?> failed)
        where TAsset : Asset
    {
        using (request)
        {
            yield return request.Send();
            Tools.Instance.DiscardIfUndecodable(request);
            if (request.Asset is { } asset) arrived?.Invoke(asset);
            else failed(request.Error);
        }
    }

    private static void DestroySources(List<AudioSource> sources)
    {
        sources.ForEach(source => source.Destroy());
        Stage.Memory.CollectGarbage();
    }
}
