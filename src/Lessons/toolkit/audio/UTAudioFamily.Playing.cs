using System.Diagnostics.CodeAnalysis;

namespace Lessons.Toolkit;

// "SE" is a sound effect, played once; "BGM" is background music, which loops.
public abstract partial class UTAudioFamily<T>
{
    private const float FinishMargin = 1;

    /// <summary>Plays the clip unless the source is busy; either way the source is stopped when the clip's time is up.</summary>
    public void PlaySEClip(AudioSource? audioSource, AudioClip? ac)
    {
        if (!audioSource.Exists() || !IsThere(ac)) return;
        if (!audioSource.IsPlaying) Play(audioSource, ac, loop: false);
        Start(AudioPlayFinished(ac.Length, () =>
        {
            if (audioSource.Exists()) audioSource.Stop();
            Stage.Memory.CollectGarbage();
        }));
    }

    public void PlaySEResPath(AudioSource? audioSource, string path) =>
        PlaySEClip(audioSource, Stage.Resources.Load<AudioClip>(path));

    public void PlayLocalSEPath(AudioSource? audioSource, string url, bool isPathCanWrite, Action<AudioClip>? action) =>
        PlayWebSEPath(audioSource, LocalAddress(url, isPathCanWrite), action);

    public void PlayDownloadSEPath(AudioSource? audioSource, string url, Action<AudioClip>? action) =>
        PlayWebSEPath(audioSource, url, action);

    public void PlayWebSEPath(AudioSource? audioSource, string url, Action<AudioClip>? action) =>
        Start(_PlaySEPath(audioSource, url, action));

    /// <summary>Fetches a clip, plays it once and tells <paramref name="action"/> that it has begun.</summary>
    public IEnumerable<Wait> _PlaySEPath(AudioSource? audioSource, string url, Action<AudioClip>? action) =>
        FetchAndPlay(audioSource, url, loop: false, LogEffectError, clip =>
        {
            AwaitFinish(audioSource, clip, isLoop: false, finish: null);
            action?.Invoke(clip);
        });

    /// <summary>
    /// Fetches a clip and plays it. <paramref name="Finish"/> follows <paramref name="Start"/> a second after the clip's length,
    /// whatever becomes of the source; neither is called when the fetch fails or the source is gone before the clip arrives.
    /// </summary>
    public IEnumerable<Wait> _PlaySEPathFinish(
        AudioSource? audioSource, string url, Action<AudioClip>? Finish, bool isLoop, Action<AudioClip>? Start) =>
        FetchAndPlay(audioSource, url, isLoop, error => LogFinishError(url, error), clip =>
        {
            Start?.Invoke(clip);
            AwaitFinish(audioSource, clip, isLoop, Finish);
        });

    public void PlayBGMClip(AudioSource? audioSource, AudioClip? ac)
    {
        if (audioSource.Exists() && IsThere(ac)) Play(audioSource, ac, loop: true);
    }

    public void PlayBGMResPath(AudioSource? audioSource, string path) =>
        PlayBGMClip(audioSource, Stage.Resources.Load<AudioClip>(path));

    public void PlayLocalBGMPath(AudioSource? audioSource, string url) =>
        PlayWebBGMPath(audioSource, LocalAddress(url, isPathCanWrite: false));

    public void PlayWebBGMPath(AudioSource? audioSource, string url) => Start(_PlayBGMPath(audioSource, url));

    public IEnumerable<Wait> _PlayBGMPath(AudioSource? audioSource, string url) =>
        FetchAndPlay(audioSource, url, loop: true, error => Log.Error("_PlayLocalBGM error = " + error), began: null);

    public void GetAudioClipFromFile(string path, Action<AudioClip> action) => Start(_GetAudioClipFromFile(path, action));

    public IEnumerable<Wait> _GetAudioClipFromFile(string path, Action<AudioClip> action) =>
        Fetch(Request.ForAudio(path), action, error => Log.Info($"error = {error}\n Load Path = {path}"));

    /// <summary>Calls back a second after <paramref name="time"/>, in scaled time.</summary>
    public IEnumerable<Wait> AudioPlayFinished(float time, Action callback)
    {
        yield return Wait.Seconds(time + FinishMargin);
        callback();
    }

    private protected static void LogEffectError(string? detail) => Log.Error("_PlayLocalSE error = " + detail);

    private protected virtual void LogFinishError(string url, string? error) => LogEffectError(error);

    private static bool IsThere([NotNullWhen(true)] AudioClip? clip)
    {
        if (!clip.Exists()) Log.Error("There is no clip to play.");
        return clip.Exists();
    }

    private static void Play(AudioSource source, AudioClip clip, bool loop)
    {
        (source.Clip, source.Loops) = (clip, loop);
        source.Play();
    }

    private static IEnumerable<Wait> FetchAndPlay(
        AudioSource? source, string url, bool loop, Action<string?> failed, Action<AudioClip>? began)
    {
        return Fetch(Request.ForAudio(url), Arrived, failed);

        void Arrived(AudioClip clip)
        {
            if (!source.Exists()) return;
            Play(source, clip, loop);
            began?.Invoke(clip);
        }
    }

    private void AwaitFinish(AudioSource? source, AudioClip clip, bool isLoop, Action<AudioClip>? finish) =>
        Start(AudioPlayFinished(clip.Length, () =>
        {
            if (source.Exists() && !isLoop) Stage.Memory.CollectGarbage();
            finish?.Invoke(clip);
        }));
}
