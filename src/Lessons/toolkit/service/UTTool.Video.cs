namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    /// <summary>Plays a clip on a raw image, or without one on the service's own object.</summary>
    public void FirstPlayVideoClip(VideoPlayer videoPlayer, VideoClip? videoClip, RawImage? rawImage)
    {
        if (!Found(videoClip, "video clip to play")) return;
        videoPlayer.Clip = videoClip;
        Start(VideoPlayerPlay(videoPlayer, rawImage ?? BlankScreen()));
    }

    public void FirstPlayVideoResPath(VideoPlayer videoPlayer, string path) =>
        FirstPlayVideoClip(videoPlayer, ResourcesLoadVideo(path), rawImage: null);

    public void FirstPlayVideoPath(VideoPlayer videoPlayer, string url, bool isPathCanWrite)
    {
        var rawImage = BlankScreen();
        var file = LocalFile(url, isPathCanWrite);
        Log.Info("视频路径=" + file);
        if (File.Exists(file))
        {
            videoPlayer.Url = file;
            Start(VideoPlayerPlay(videoPlayer, rawImage));
        }
        else
        {
            Log.Error("视频文件不存在");
            CloseVideo(videoPlayer);
        }
    }

    /// <summary>Prepares the player's video, plays it once on the raw image and closes it.</summary>
    public IEnumerable<Wait> VideoPlayerPlay(VideoPlayer videoPlayer, RawImage rawImage)
    {
        yield return Wait.For(VideoPlayback.PrepareAndPlay(videoPlayer, rawImage, isLoop: false));
        if (videoPlayer.IsPlaying) Start(WaitUntilVideoEnd(videoPlayer, Close));

        // By the time the end is noticed, the player may have been given its next video.
        void Close()
        {
            if (!videoPlayer.IsPreparing && !videoPlayer.IsPrepared) CloseVideo(videoPlayer);
        }
    }

    public IEnumerable<Wait> WaitUntilVideoEnd(VideoPlayer videoPlayer, Action? action) =>
        VideoPlayback.WaitUntilEnd(videoPlayer, action);

    public void CloseVideo(VideoPlayer? videoPlayer) => VideoPlayback.Close(videoPlayer);

    public void PauseVideo(VideoPlayer? videoPlayer) => IfExisting(videoPlayer)?.Pause();

    public void PlayVideo(VideoPlayer? videoPlayer) => IfExisting(videoPlayer)?.Play();

    public void StopVideo(VideoPlayer? videoPlayer) => IfExisting(videoPlayer)?.Stop();

    private static VideoPlayer? IfExisting(VideoPlayer? videoPlayer) => videoPlayer.Exists() ? videoPlayer : null;

    private RawImage BlankScreen()
    {
        var screen = Owner.GetOrAdd<RawImage>();
        // It stays for the rest of the run, and must not swallow the touches of what lies under it.
        (screen.Texture, screen.TakesTouches) = (Stage.Resources.Load<Texture>(BlankPicture), false);
        // Every scene is younger than the service, and would otherwise be drawn over it.
        screen.SortingOrder = 1;
        return screen;
    }
}
