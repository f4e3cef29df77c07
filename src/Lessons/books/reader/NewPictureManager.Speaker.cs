using System.Globalization;

namespace Lessons.Books;

public sealed partial class NewPictureManager
{
    public const int Speaking = 1;
    public const int DoneSpeaking = -1;

    /// <summary>The speaker button.</summary>
    public Button playAudio = null!;
    public SkeletonFigure? playAudio_ske;

    /// <summary><see cref="Speaking"/> or <see cref="DoneSpeaking"/>, once the first narration has begun.</summary>
    public int isPlayCode;

    /// <summary>The child has had this page read again.</summary>
    public bool clickAudio;

    private AudioClip? Narration => SourceOf(index)?.narrations.GetValueOrDefault(0);

    /// <summary>Silences the reader, except on the last page.</summary>
    public void SetAudioNull()
    {
        if (!OnLastPage) audioSource.Clip = null;
    }

    /// <summary>Animates the speaker while the page's control plays the narration.</summary>
    public IEnumerable<Wait> PlaySke()
    {
        if (SourceOf(index) is null) yield break;
        yield return Wait.Seconds(PageFlipTime);
        if (Narration is not { } narration)
        {
            isPlayCode = DoneSpeaking;
            yield break;
        }

        isPlayCode = Speaking;
        Log.Info("旁白音频自动播放");
        playAudio_ske?.TakesTouches = true;
        yield return Wait.For(AnimateSpeaker(narration, "旁白音频自动播放结束"));
    }

    /// <summary>Reads the page again from its beginning.</summary>
    public IEnumerable<Wait> PlayAudioIenum()
    {
        if (Narration is not { } narration) yield break;
        var length = narration.Length.ToString(CultureInfo.InvariantCulture);
        Log.Error(length);
        SetAudioNull();
        (clickAudio, isPlayCode) = (true, Speaking);
        Log.Info("点击喇叭播放");
        DispatchUIEvent(UIEventCode.ClickPlayAudio, $"{index}_{length}");
        PlayAudio(narration);
        yield return Wait.For(AnimateSpeaker(narration, "点击喇叭播放结束"));
    }

    private IEnumerable<Wait> AnimateSpeaker(AudioClip narration, string endLine)
    {
        playAudio_ske?.PlayFirst(loop: true);
        yield return Wait.Seconds(narration.Length);
        isPlayCode = DoneSpeaking;
        Log.Info(endLine);
        playAudio_ske?.Reset();
    }

    private void OnSpeakerButton()
    {
        if (!TakesTurns || Narration is null) return;
        StopSpeaker();
        Start(nameof(PlayAudioIenum), PlayAudioIenum());
    }

    private void StopSpeaker()
    {
        Stop(nameof(PlaySke));
        Stop(nameof(PlayAudioIenum));
    }
}
