using Lessons.Toolkit;

namespace Lessons.Tangram;

// Every sound of the scene, and the speaker icon that moves while the question is read.
public sealed partial class GamFrameworkUI
{
    /// <summary>The frames of the speaker icon; the last is the one at rest.</summary>
    public List<SceneObject> SpeakerImage = [];

    public float SpeakerDynamicEffectsInterval = 0.3f;

    /// <summary>The live sounds, and whether each moves the speaker icon.</summary>
    public Dictionary<AudioSource, bool> AllAudioSource { get; } = [];

    public AudioSource? bgm { get; private set; }
    public bool isAudioPlaying { get; private set; }
    public Routine? Speaker { get; private set; }
    public bool SpeakerDynamicEffectsEnd { get; private set; }

    /// <summary>The speaker icon is moving.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>Plays a file and returns its source, stops one sound or all, or both.</summary>
    /// <param name="isAnalysis">The sound belongs to the analysis button, so it does not end that button's bouncing.</param>
    /// <param name="AudioLength">Gets the clip's length when it starts.</param>
    /// <param name="end">Runs a second after the clip's length, even if it was stopped meanwhile.</param>
    /// <param name="lost">Runs instead of those two if the clip cannot be loaded, or is stopped before it arrives.</param>
    public AudioSource? PlayOrStopAudio(
        string? Path = null, bool isStopAll = false, bool isBgm = false, bool isSpeakerDynamicEffects = false,
        bool isAnalysis = false, AudioSource? Stop = null, Action<float>? AudioLength = null, Action? end = null,
        Action? lost = null)
    {
        if (Stop is not null)
        {
            if (AllAudioSource.Remove(Stop)) SpeakerDynamicEffectsEnd = true;
            Stop.Destroy();
        }
        if (isStopAll && !isAnalysis) isStopAnalysisDynamicEffects = true;

        if (string.IsNullOrEmpty(Path))
        {
            var asksForMore = isBgm || isSpeakerDynamicEffects || Stop is not null || AudioLength is not null;
            if (isStopAll || !asksForMore) StopAllSounds();
            lost?.Invoke();
            return null;
        }

        isAudioPlaying = true;
        RestartIdleWatch();
        if (isStopAll) StopAllSounds();

        var source = Owner.Add<AudioSource>();
        if (isBgm)
        {
            bgm?.Destroy();
            bgm = source;
        }
        else
        {
            AllAudioSource[source] = isSpeakerDynamicEffects;
        }
        Start(Play(source, Path, isBgm, Began, end, lost));
        return source;

        void Began(float length)
        {
            if (isSpeakerDynamicEffects)
            {
                Speaker?.Stop();
                Speaker = Start(SpeakerDynamicEffects(length, SpeakerImage));
            }
            AudioLength?.Invoke(length);
        }
    }

    public IEnumerable<Wait> SpeakerDynamicEffects(float time, List<SceneObject>? dynamicEffectsImage = null)
    {
        (SpeakerDynamicEffectsEnd, IsWorking) = (false, true);
        var images = dynamicEffectsImage ?? SpeakerImage;
        var steps = time / SpeakerDynamicEffectsInterval;
        for (var i = 0; i < steps && !SpeakerDynamicEffectsEnd; i++)
        {
            ShowOnly(images, i + 1 < steps ? i % images.Count : ^1);
            yield return Wait.Seconds(SpeakerDynamicEffectsInterval);
        }
        ShowOnly(images, ^1);
        IsWorking = false;
    }

    private static void ShowOnly(List<SceneObject> images, Index shown) =>
        images.ForEach(image => image.Active = image == images[shown]);

    private IEnumerable<Wait> Play(AudioSource source, string path, bool loops, Action<float> began, Action? end, Action? lost)
    {
        var started = false;
        yield return Wait.For(UTTool.ins._PlaySEPathFinish(source, FileAddress.Of(path), _ => Over(end), loops, clip =>
        {
            started = true;
            began(clip.Length);
        }));
        if (!started) Over(lost);

        void Over(Action? notice)
        {
            // The toolkit's finish notice outlives the scene.
            if (IsGone) return;
            if (AllAudioSource.Remove(source)) source.Destroy();
            if (AllAudioSource.Count == 0) isAudioPlaying = false;
            notice?.Invoke();
        }
    }

    private void StopAllSounds()
    {
        foreach (var source in AllAudioSource.Keys) source.Destroy();
        AllAudioSource.Clear();
        SpeakerDynamicEffectsEnd = true;
    }
}
