namespace Staging;

/// <summary>
/// Plays one clip at a time, by the clock and whatever the time scale, until its object is hidden or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private bool running;

    /// <summary>Another clip, or none, stops what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Started, and neither paused nor at its end.</summary>
    public bool IsPlaying => running && voice is { Paused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Plays the clip from its beginning, or from a number of seconds into it.</summary>
    public void Play(float from = 0)
    {
        Stop();
        if (!Clip.Exists() || !IsLive) return;
        (running, Position) = (true, from);
        voice = new Voice(Clip, from) { Volume = Volume, Loops = Loops };
        Stage.Mixer.Add(voice);
    }

    public void Pause() => voice?.Paused = true;

    /// <summary>Goes on after a pause; a source that was not paused stays as it is.</summary>
    public void Resume() => voice?.Paused = false;

    public void Stop()
    {
        if (voice is not null) Stage.Mixer.Remove(voice);
        (voice, running, Position) = (null, false, 0);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;
        Position += Stage.Time.RealDelta;
        if (Position < Clip!.Length) return;
        // The speakers run a little behind the clock, so the voice is left to play out.
        running = Loops;
        Position = Loops && Clip.Length > 0 ? Position % Clip.Length : 0;
    }

    protected override void OnDisable() => Stop();
}
