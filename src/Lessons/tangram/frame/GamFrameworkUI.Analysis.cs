/*
 * Runs the offer of a solution from the wrong answer to the closed view. End calls
 * OfferAnalysisIfDue, which starts AnalysisDynamicEffects when a file exists; OpenAnalysis shows
 * the video or, without one, the picture, and AnalysisClose puts everything away. The flag
 * isStopAnalysisDynamicEffects links these steps with the sound code: opening the view, or a
 * stop-all call to PlayOrStopAudio for another purpose, ends the bouncing.
 */
namespace Lessons.Tangram;

// After every second wrong answer a bouncing button offers a picture or a video of the solution.
public sealed partial class GamFrameworkUI
{
    private const int WrongAnswersBeforeAnalysis = 2;

    public SceneObject Analysis = null!;
    public Button AnalysisButton = null!, AnalysisCloseButton = null!, ImageClose = null!;
    public Image AnalysisImage = null!;

    /// <summary>How often the analysis has been offered in this puzzle.</summary>
    public int AnalysisNum { get; private set; }

    /// <summary>
    /// Cleared only when a new offer begins. The running routines test it between their steps, so a
    /// stop takes effect at the next test and not at once.
    /// </summary>
    public bool isStopAnalysisDynamicEffects { get; private set; }

    private static string VideoPath => GamFrameworkLocal.Instance.AnalysisVideoLocalPath ?? "";

    private static string PicturePath => GamFrameworkLocal.Instance.AnalysisImageLocalPath ?? "";

    /// <summary>
    /// A first offer that nobody interrupts takes 1.2 s to fade in, two rounds of 3.6 s (two
    /// bounces of 0.8 s and a pause of 2 s) and four last bounces of 3.2 s, 11.6 s in all. Later
    /// offers find the button active, skip the fade and end after the rounds.
    /// </summary>
    public IEnumerable<Wait> AnalysisDynamicEffects()
    {
        isStopAnalysisDynamicEffects = false;
        AnalysisNum++;
        if (!AnalysisButton.Owner.Active)
        {
            FadeIn(AnalysisButton.Owner, 1.2f);
            yield return Wait.Seconds(1.2f);
        }

        for (var round = 0; round < 2 && !isStopAnalysisDynamicEffects; round++)
        {
            Call(GamFrameworkLocal.AnalysisAudio1);
            yield return Wait.For(Bounce(2));
            yield return Wait.Seconds(2);
        }

        if (AnalysisNum != 1) yield break;
        // The second sound starts from the first one's end callback and passes through Call again,
        // so it stays silent if the child has opened the analysis meanwhile.
        Call(GamFrameworkLocal.AnalysisAudio1, then: () => Call(GamFrameworkLocal.AnalysisAudio4));
        yield return Wait.For(Bounce(4));

        void Call(string sound, Action? then = null)
        {
            if (!isStopAnalysisDynamicEffects) PlayOrStopAudio(sound, isStopAll: true, isAnalysis: true, end: then);
        }
    }

    public IEnumerable<Wait> AnalysisClose()
    {
        PlayOrStopAudio(GamFrameworkLocal.AnalysisAudio3, isStopAll: true);
        // Both ways to close are disabled during the fade, so a second tap cannot start another
        // closing. They are enabled again before hiding, ready for the next opening.
        ImageClose.Interactable = AnalysisCloseButton.Interactable = false;
        AnalysisImage.FadeTo(0, 0.5f);
        AnalysisCloseButton.Owner.Require<Image>().FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);

        ImageClose.Interactable = AnalysisCloseButton.Interactable = true;
        Hide(ImageClose.Owner, GameMask.Owner, Analysis, AnalysisVideo.Owner, AnalysisImage.Owner);
        CloseVideo(AnalysisVideo);
    }

    /// <summary>
    /// Sets the alpha to 0 before activating the node, so the picture does not flash at full
    /// strength first.
    /// </summary>
    private static void FadeIn(SceneObject node, float seconds)
    {
        var image = node.Require<Image>();
        (image.Alpha, node.Active) = (0, true);
        image.FadeTo(1, seconds);
    }

    private void OfferAnalysisIfDue()
    {
        // An empty result means that the puzzle has no solution file. WrongNum goes back to 0 only
        // when the offer really starts, so with a missing file each further wrong answer checks
        // and logs again.
        var file = FileAddress.ToPath(VideoPath != "" ? VideoPath : PicturePath);
        if (file == "" || WrongNum < WrongAnswersBeforeAnalysis)
        {
            Log.Info("答错次数====" + WrongNum);
            Log.Info("解析视频地址====" + VideoPath);
            Log.Info("解析图片地址====" + PicturePath);
        }
        else if (File.Exists(file))
        {
            WrongNum = 0;
            Start(AnalysisDynamicEffects());
        }
        else
        {
            Log.Error("解析文件丢失====" + file);
        }
    }

    private IEnumerable<Wait> Bounce(int times)
    {
        var button = AnalysisButton.Owner;
        // The flag is read only before a bounce, so a bounce under way finishes and the button
        // returns to scale 1.
        for (var i = 0; i < times && !isStopAnalysisDynamicEffects; i++)
        {
            button.PunchRotation(20, 0.8f, vibrations: 8, elasticity: 0);
            button.ScaleTo(1.3f, 0.5f, Ease.Linear);
            yield return Wait.Seconds(0.5f);
            button.ScaleTo(1, 0.3f, Ease.Linear);
            yield return Wait.Seconds(0.3f);
        }
    }

    private void OpenAnalysis()
    {
        isStopAnalysisDynamicEffects = true;
        FadeIn(AnalysisCloseButton.Owner, 1);
        GameMask.Owner.Active = Analysis.Active = true;
        PlayOrStopAudio(GamFrameworkLocal.AnalysisAudio2, isStopAll: true);
        // Must follow FadeIn, which has just activated this button: a video keeps it hidden, a
        // picture shows it.
        AnalysisCloseButton.Owner.Active = VideoPath == "";
        AnalysisVideoMask.Alpha = 0;

        if (VideoPath == "")
        {
            Log.Info("解析图片地址====" + PicturePath);
            FadeIn(AnalysisImage.Owner, 0.5f);
            ImageClose.Owner.Active = true;
            LoadImage(AnalysisImage.Owner, PicturePath, KeepPictureProportions);
        }
        else
        {
            Log.Info("解析视频地址====" + VideoPath);
            FirstPlayVideoPath(AnalysisVideo, VideoPath, isLoop: false, loopNum: 2);
        }
    }

    /// <summary>
    /// Runs after the sprite is set, as the end callback of LoadImage. The smaller ratio fits the
    /// picture inside the room: 1200 by 1200 in 1600 by 900 gives min(1.33, 0.75) = 0.75, so 900 by
    /// 900.
    /// </summary>
    private void KeepPictureProportions()
    {
        var (room, picture) = (AnalysisImage.Owner.Size, AnalysisImage.Sprite!.Size);
        AnalysisImage.Owner.Size = picture * Math.Min(room.X / picture.X, room.Y / picture.Y);
    }
}
