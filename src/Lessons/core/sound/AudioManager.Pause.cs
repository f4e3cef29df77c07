namespace Lessons.Core;

// These reach every source on the stage, not only the manager's own.
public sealed partial class AudioManager
{
    /// <summary>Whether losing the focus also stops the game's clock.</summary>
    public bool isStopGame = true;

    /// <summary>The sources that the last pause, resume, mute or unmute found.</summary>
    public AudioSource[] pauseAudios = [];

    public void PauseAllAudio() => ForEverySource(source => source.Pause());

    public void UnPauseAllAudio() => ForEverySource(source => source.Resume());

    public void AllAudioMute() => ForEverySource(source => source.Volume = 0);

    public void AllAudioUnMute() => ForEverySource(source => source.Volume = source == audioBGM ? MusicVolume : 1);

    protected override void OnFocusChanged(bool focused)
    {
        var inBook = main.currentScene == SceneIndex.PictureBook;
        var sources = Stage.Scenes.FindAll<AudioSource>();
        foreach (var source in sources)
        {
            if (!focused && source.IsPlaying) source.Pause();
            if (focused && !inBook) source.Resume();
        }

        if (isStopGame && !inBook && sources.Count > 0) Stage.Time.Scale = focused ? 1 : 0;
    }

    private void ForEverySource(Action<AudioSource> act)
    {
        pauseAudios = [.. Stage.Scenes.FindAll<AudioSource>()];
        Array.ForEach(pauseAudios, act);
    }
}
