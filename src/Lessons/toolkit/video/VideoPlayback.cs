namespace Lessons.Toolkit;

/// <summary>The steps of showing a video on a raw image, for whoever runs them as its own routines.</summary>
public static class VideoPlayback
{
    /// <summary>
    /// Prepares the video, gives the raw image a texture and a rectangle of the video's size, and plays. The player is not
    /// playing afterwards when it was stopped meanwhile or failed, which it has logged.
    /// </summary>
    public static IEnumerable<Wait> PrepareAndPlay(VideoPlayer videoPlayer, RawImage rawImage, bool isLoop)
    {
        videoPlayer.Loops = isLoop;
        videoPlayer.Prepare();
        Log.Info("准备播放");
        yield return Wait.Until(() => !videoPlayer.IsPreparing);
        if (!videoPlayer.IsPrepared) yield break;

        Log.Info($"视频原始分辨率为:  {videoPlayer.Width}+{videoPlayer.Height}");
        rawImage.Enabled = true;
        videoPlayer.TargetTexture?.Destroy();
        rawImage.Texture = videoPlayer.TargetTexture = new Texture(videoPlayer.Width, videoPlayer.Height);
        rawImage.Owner.Size = new Vector2(videoPlayer.Width, videoPlayer.Height);
        Log.Info("准备完毕,开始播放");
        videoPlayer.Play();
    }

    /// <summary>Waits until the video has ended, failed or been stopped; a pause is no end.</summary>
    public static IEnumerable<Wait> WaitUntilEnd(VideoPlayer videoPlayer, Action? action)
    {
        yield return Wait.Until(() => !videoPlayer.IsPlaying && !videoPlayer.IsPaused);
        Log.Info("播放完毕");
        action?.Invoke();
    }

    /// <summary>Stops the player and releases its target texture.</summary>
    public static void Close(VideoPlayer? videoPlayer)
    {
        if (!videoPlayer.Exists()) return;
        videoPlayer.Stop();
        videoPlayer.TargetTexture?.Destroy();
        videoPlayer.TargetTexture = null;
    }
}
