using System.Globalization;

namespace Lessons.Tangram;

// Speaks to a child who does nothing.
public sealed partial class GamFrameworkUI
{
    /// <summary>Seconds of silence without a touch before the prompt.</summary>
    public float VoicePrompt { get; private set; }

    /// <summary>The prompts played in this puzzle.</summary>
    public int VoicePromptNum { get; private set; }

    public Routine? VoicePromptPlay { get; private set; }

    // A child who watches the result or the video is not idle, and the prompt would talk over both.
    private bool ChildIsWatching => showsResult || AnalysisVideo.IsLive;

    public void OnPress(PointerEvent pointer) => RestartIdleWatch();

    public IEnumerable<Wait> VoicePromptLogic()
    {
        do
        {
            yield return Wait.Until(() => !isAudioPlaying && !ChildIsWatching);
            yield return Wait.Seconds(VoicePrompt);
        }
        while (ChildIsWatching);

        VoicePromptNum++;
        PlayOrStopAudio(GamFrameworkLocal.VoicePromptAudio, isStopAll: true);
    }

    private void BeginIdleWatch()
    {
        var asked = main.AiAppData.voicePrompt;
        var isNumber = float.TryParse(asked, NumberStyles.Float, CultureInfo.InvariantCulture, out var time);
        VoicePrompt = isNumber && float.IsFinite(time) ? time : GamFrameworkLocal.VoicePrompt;
        Log.Info("App传参挂机判定时长====" + asked);
        RestartIdleWatch();
    }

    private void RestartIdleWatch()
    {
        if (VoicePromptNum >= GamFrameworkLocal.VoicePromptNumMax) return;
        VoicePromptPlay?.Stop();
        VoicePromptPlay = Start(VoicePromptLogic());
    }
}
