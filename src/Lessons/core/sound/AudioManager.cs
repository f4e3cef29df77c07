/*
 * Plays sounds by adding audio sources to Owner and destroying them when they are done. OnCreate
 * has to run first: it publishes Instance, indexes AudioClipArray by clip name and picks the music
 * source. An enum value becomes a clip through that index and plays directly, while a path goes to
 * HttpRequest together with the source meant for it. Effects and music share one owner, so the
 * stop methods tell them apart by the loop flag or by comparison with audioBGM.
 */
namespace Lessons.Core;

/// <summary>A scene's sound effects and background music. Each effect plays on a source of its own.</summary>
public sealed partial class AudioManager : SingletonBaseUI<AudioManager>
{
    private const float MusicVolume = 0.7f;
    private const float SecondsKeptAfterEnd = 2;

    public AudioClip[] AudioClipArray = [];
    public AudioSource? audioBGM;
    public AudioSource? audioSpeakerRemind;

    private readonly Dictionary<string, AudioClip> _DicAudio = [];
    /// <summary>
    /// Holds the removal of the latest effect only; the removals of earlier effects run on when
    /// this is replaced.
    /// </summary>
    private Routine? AudioControl;

    public static new AudioManager Instance { get; internal set; } = null!;

    /// <summary>
    /// StopBGM and StopAllClips destroy the music source, so the field may hold a dead one; reading
    /// this adds and stores a replacement, whose volume is left to the caller.
    /// </summary>
    private AudioSource Music => audioBGM.Exists() ? audioBGM : audioBGM = Owner.Add<AudioSource>();

    public void PlayAudio(SoundEnum soundEnum, bool loop = false, float volume = 1)
    {
        if (ClipOf(soundEnum) is { } clip) CheckAudioSources(clip, loop, volume);
        else Log.Error($"不包含此音频-->{soundEnum}");
    }

    public void PlayAudio(AudioClip? audioClip, float volume = 1) => CheckAudioSources(audioClip, loop: false, volume);

    public void PlayAssetBundleAudio(AudioClip? audioClip, float volume = 1) => PlayAudio(audioClip, volume);

    /// <summary>Plays an effect, which is removed shortly after its first pass even if it loops.</summary>
    public void CheckAudioSources(AudioClip? ac, bool loop, float volume)
    {
        if (ac is null) return;
        var source = Owner.Add(new AudioSource { Loops = loop, Clip = ac, Volume = volume });
        source.Play();
        // Counted from the start of play: a clip of 3.5 seconds loses its source after 5.5.
        AudioControl = Start(DestroyAfter(source, ac.Length + SecondsKeptAfterEnd));
    }

    public float GetAudioPlayTime(SoundEnum soundEnum) => ClipOf(soundEnum)?.Length ?? 0;

    public void PlayAudio(string path, Action<AudioClip>? actionResult, bool loop = false) =>
        CheckAudioSources(path, actionResult, loop);

    public void CheckAudioSources(string path, Action<AudioClip>? actionResult, bool loop) =>
        HttpRequest.Instance.PlayLocalAudio(path, Owner.Add(new AudioSource { Loops = loop }), actionResult);

    /// <summary>Speech never loops, whatever <paramref name="loop"/> says.</summary>
    public void PlaySpeakerAudio(string path, bool loop, Action<AudioClip>? actionResult) =>
        CheckAudioSources(path, actionResult, loop: false);

    public void GetAudioClip(string path, Action<AudioClip>? actionResult) => HttpRequest.Instance.GetAudio(path, actionResult);

    public void BGMPlay(SoundEnum soundEnum)
    {
        // Read before the lookup, so the source exists even when the clip is missing; music
        // already playing then goes on unchanged.
        var music = Music;
        if (ClipOf(soundEnum) is { } clip) Loop(music, clip, MusicVolume);
    }

    public void BGMPlay(AudioClip bgm) => Loop(Music, bgm, volume: 1);

    public void PlaySmallAgeBGM(string path)
    {
        Music.Stop();
        // Without the loop flag StopRemind would take the music for an effect and destroy it.
        Music.Loops = true;
        HttpRequest.Instance.PlayLocalAudio(path, Music);
    }

    public void StopClipsWithoutBGM()
    {
        AnnounceStop();
        StopRemind();
    }

    public void StopAllClips()
    {
        AnnounceStop();
        DestroySources(_ => true);
    }

    public void StopBGM() => DestroySources(source => source == audioBGM);

    public void StopRemind() => DestroySources(source => !source.Loops);

    public void StopAllRoutines() => StopRoutines();

    internal static IEnumerable<Wait> DestroyAfter(AudioSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        source.Destroy();
        Stage.Memory.CollectGarbage();
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        Instance = this;
        // Clip names must be distinct, since Add throws on a repeated one and the music source
        // below would not be set.
        foreach (var clip in AudioClipArray) _DicAudio.Add(clip.Name, clip);
        audioSpeakerRemind = audioBGM = Owner.GetOrAdd<AudioSource>();
        audioBGM.Volume = MusicVolume;
    }

    private static void Loop(AudioSource source, AudioClip clip, float volume)
    {
        (source.Volume, source.Loops, source.Clip) = (volume, true, clip);
        source.Play();
    }

    /// <summary>
    /// The match is case-sensitive, and an unknown name gives null, which each caller handles.
    /// </summary>
    private AudioClip? ClipOf(SoundEnum sound) => _DicAudio.GetValueOrDefault(sound.ToString());

    private void AnnounceStop()
    {
        DispatchUIEvent(UIEventCode.AudioStop_AniStop);
        AudioControl?.Stop();
    }

    private void DestroySources(Predicate<AudioSource> which)
    {
        foreach (var source in Owner.All<AudioSource>().FindAll(which)) source.Destroy();
        Stage.Memory.CollectGarbage();
    }
}
