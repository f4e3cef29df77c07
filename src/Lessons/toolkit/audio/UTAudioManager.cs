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
    /// An empty field, or one whose source was destroyed, gets a new source on the object; one that is set keeps its own.
    /// The object's sources are not searched, since the other field's source is among them and music and effects must
    /// not share one.
    /// </summary>
    private AudioSource Bind(ref AudioSource? source) => source.Exists() ? source : source = Owner.Add<AudioSource>();
}
