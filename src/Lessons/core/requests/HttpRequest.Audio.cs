namespace Lessons.Core;

public sealed partial class HttpRequest
{
    /// <summary>Fetches a clip; a failure is only logged.</summary>
    public void GetAudioClip(string url, Action<AudioClip>? actionResult) => Start(_GetAudioClip(url, actionResult));

    public IEnumerable<Wait> _GetAudioClip(string url, Action<AudioClip>? actionResult) =>
        FetchClip(url, actionResult, Log.Error);

    /// <summary>Fetches a clip; a failure raises the error dialog.</summary>
    public void GetAudio(string url, Action<AudioClip>? actionResult) => Start(GetAudioIEnum(url, actionResult));

    public IEnumerable<Wait> GetAudioIEnum(string url, Action<AudioClip>? actionResult) => FetchClip(url, actionResult, error =>
    {
        Log.Info("音频获取错误:   " + error);
        DispatchUIEvent(UIEventCode.NetErrorQuit, "网络数据异常026");
    });

    /// <summary>
    /// Plays a file on a source. Unless the source loops, it calls back and destroys the source at the clip's end.
    /// </summary>
    public void PlayLocalAudio(string url, AudioSource? audioSource, Action<AudioClip>? actionResult = null) =>
        Start(PlayAudio(url, audioSource, actionResult));

    public IEnumerable<Wait> PlayAudio(string url, AudioSource? audioSource, Action<AudioClip>? actionResult = null)
    {
        return FetchClip(url, Play, error => Log.Info("音频播放错误:   " + error));

        void Play(AudioClip clip)
        {
            if (!audioSource.Exists()) return;
            audioSource.Clip = clip;
            audioSource.Play();
            if (audioSource.Loops) return;
            // The timer runs on the source, which may outlive this service.
            audioSource.Start(AudioManager.DestroyAfter(audioSource, clip.Length));
            actionResult?.Invoke(clip);
        }
    }

    private static IEnumerable<Wait> FetchClip(string url, Action<AudioClip>? loaded, Action<string> failed)
    {
        using var request = Request.ForAudio(url);
        yield return request.Send();
        Tools.Instance.DiscardIfUndecodable(request);
        if (request.Asset is { } clip) loaded?.Invoke(clip);
        else failed(request.Error!);
    }
}
