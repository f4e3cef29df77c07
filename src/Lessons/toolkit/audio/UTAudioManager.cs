namespace Lessons.Toolkit;

/// <summary>The toolkit's stand-alone sound service, which can also play on sources of its own.</summary>
public sealed class UTAudioManager : UTAudioFamily<UTAudioManager>
{
    /// <summary>The manager that was created last.</summary>
    public static UTAudioManager ins = null!;

    public AudioSource? BGMSource;
    public AudioSource? SESource;

    public void PlaySEClip(AudioClip? ac) => PlaySEClip(Bind(ref SESource), ac);

    public void PlaySEResPath(string path) => PlaySEResPath(Bind(ref SESource), path);

    public void PlayLocalSEPath(string url, bool isPathCanWrite, Action<AudioClip>? action) =>
        Start(_PlaySEPath(LocalAddress(url, isPathCanWrite), action));

    public IEnumerable<Wait> _PlaySEPath(string url, Action<AudioClip>? action) => _PlaySEPath(Bind(ref SESource), url, action);

    public void PlayLocalBGMPath(string url) => Start(_PlayBGMPath(LocalAddress(url, isPathCanWrite: false)));

    public IEnumerable<Wait> _PlayBGMPath(string url) => _PlayBGMPath(Bind(ref BGMSource), url);

    protected override void OnCreate()
    {
        ins = this;
        base.OnCreate();
    }

    /// <summary>
    /// An empty field gets a new source; one that is set gets the object's first, which both fields may then share.
    /// </summary>
    private AudioSource Bind(ref AudioSource? source) =>
        source = source.Exists() ? Owner.GetOrAdd<AudioSource>() : Owner.Add<AudioSource>();
}
