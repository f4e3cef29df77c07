namespace Staging;

/// <summary>
/// Plays a local MP4 video into a texture and its sound straight to the mixer, by the clock and whatever the time scale.
/// It starts only when told to, and stops at its end, at a failure, and when its object is hidden or destroyed.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Screening? screening;
    private Voice? voice;
    private bool rolling;

    /// <summary>
    /// The file to play, as a path or a "file://" address. Setting one stops the player and takes the place of a clip.
    /// </summary>
    public string? Url
    {
        get;
        set
        {
            Stop();
            if (value is not null) Clip = null;
            field = value;
        }
    }

    /// <summary>The clip to play. Setting one stops the player and takes the place of a file.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            if (value is not null) Url = null;
            field = value;
        }
    }

    public bool Loops { get; set; }

    /// <summary>Receives the pictures, with no more pixels than the screen can show; it keeps the last one.</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>The video's own width in pixels, while it is prepared.</summary>
    public int Width => screening?.Film?.Size.Width ?? 0;

    public int Height => screening?.Film?.Size.Height ?? 0;

    public bool IsPreparing => screening is { IsReady: false };
    public bool IsPrepared => screening is { IsReady: true };

    /// <summary>Started, and neither paused nor stopped.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public double Position { get; private set; }

    /// <summary>Why the last attempt to play failed, if it did. The player has logged it and stopped.</summary>
    public string? Error { get; private set; }

    /// <summary>Opens the video in the background, unless that has been done.</summary>
    public void Prepare()
    {
        if (screening is not null) return;
        Error = null;
        var path = FileAddress.ToPath(Url);
        if (!IsLive) Fail("Its player is not active.");
        else if (Clip is null && !File.Exists(path)) Fail("There is no such file.");
        else screening = new Screening(Clip, path, Fail);
    }

    /// <summary>Plays on after a pause, or else from the beginning as soon as the video is prepared.</summary>
    public void Play()
    {
        (IsPlaying, IsPaused) = (true, false);
        voice?.Paused = false;
        Prepare();
        if (IsPrepared) ShowPicture();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        (IsPlaying, IsPaused) = (false, true);
        voice?.Paused = true;
    }

    /// <summary>Ends the decoding; the video has to be prepared again.</summary>
    public void Stop()
    {
        EndPass();
        screening?.Dispose();
        (screening, IsPlaying, IsPaused) = (null, false, false);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || !IsPrepared) return;
        if (rolling) Position += Stage.Time.RealDelta;
        ShowPicture();
        if (!(Position >= screening!.Length)) return;

        EndPass();
        if (Loops) screening.Rewind();
        else Stop();
    }

    protected override void OnDisable() => Stop();

    private void EndPass()
    {
        if (voice is not null) Stage.Mixer.Remove(voice);
        (voice, rolling, Position) = (null, false, 0);
    }

    private void ShowPicture()
    {
        if (!rolling && screening!.Film!.Sound is { } sound) Stage.Mixer.Add(voice = new Voice(sound, 0) { Volume = 1 });
        rolling = true;
        if (screening!.TakePictureAt(Position) is not { } picture) return;
        if (TargetTexture.Exists()) TargetTexture.SetPixels(picture);
        else picture.Dispose();
    }

    private void Fail(string reason)
    {
        Stop();
        Error = reason;
        Log.Error($"The video {Clip?.Name ?? Url} cannot be played: {reason}");
    }
}
