/*
 * Plays the analysis video and closes the analysis when it is over. FirstPlayVideoPath checks that
 * the file exists and starts VideoPlayerPlay, which prepares the player, reveals the picture and
 * then waits for the end in a second routine. That routine's callback either starts
 * VideoPlayerPlay again with a lower count or starts AnalysisClose. A missing file, a failed start
 * and a playback error lead to AnalysisClose too.
 */
using Lessons.Toolkit;

namespace Lessons.Tangram;

// The analysis video has no close button, so however it ends, it must close the analysis itself.
public sealed partial class GamFrameworkUI
{
    public Image AnalysisVideoMask = null!;
    public VideoPlayer AnalysisVideo = null!;

    public static IEnumerable<Wait> WaitUntilVideoEnd(VideoPlayer videoPlayer, Action action) =>
        VideoPlayback.WaitUntilEnd(videoPlayer, action);

    public static void CloseVideo(VideoPlayer videoPlayer) => VideoPlayback.Close(videoPlayer);

    /// <summary>Plays a file <paramref name="loopNum"/> times, or without end.</summary>
    public void FirstPlayVideoPath(VideoPlayer videoPlayer, string path, bool isLoop, int loopNum)
    {
        var rawImage = videoPlayer.Owner.Require<RawImage>();
        videoPlayer.Owner.Active = true;
        (rawImage.Texture, rawImage.Alpha) = (Stage.Resources.Load<Texture>(BlankPicture), 0);
        Log.Info("视频路径=" + path);

        // The path may be a file address, which File.Exists can't test, so a plain path is derived
        // for the check while the player gets the path as given.
        var file = FileAddress.ToPath(path);
        if (File.Exists(file))
        {
            videoPlayer.Url = path;
            Start(VideoPlayerPlay(videoPlayer, rawImage, isLoop, loopNum));
            return;
        }

        Log.Error("视频文件丢失" + file);
        CloseVideo(videoPlayer);
        Start(AnalysisClose());
    }

    public IEnumerable<Wait> VideoPlayerPlay(VideoPlayer videoPlayer, RawImage rawImage, bool isLoop, int loopNum)
    {
        yield return Wait.For(VideoPlayback.PrepareAndPlay(videoPlayer, rawImage, isLoop));
        // A player that isn't playing by now has no end to wait for, so the analysis must be
        // closed here.
        if (!videoPlayer.IsPlaying)
        {
            Start(AnalysisClose());
            yield break;
        }

        (rawImage.Alpha, AnalysisVideoMask.Alpha) = (1, 0.1f);
        Start(WaitUntilVideoEnd(videoPlayer, () =>
        {
            // The error is tested first, so a looping video closes the analysis on failure as
            // well. Without a loop, a loopNum of 3 plays with 3, 2 and 1 left and then closes; 0
            // still plays once.
            if (videoPlayer.Error is not null) Start(AnalysisClose());
            else if (!isLoop) Start(loopNum > 1 ? VideoPlayerPlay(videoPlayer, rawImage, isLoop, loopNum - 1) : AnalysisClose());
        }));
    }
}
