namespace Staging;

/// <summary>An animation being played, or fading out to the rest pose.</summary>
internal sealed class SkeletonTrack(SkeletonAnimation animation, bool loops)
{
    private float elapsed;
    private float? fadeTime;
    private float faded;

    public SkeletonAnimation Animation => animation;
    public bool IsFading => fadeTime is not null;
    public float Weight => fadeTime is { } total ? Math.Max(0, 1 - faded / total) : 1;
    public float Time => loops ? elapsed % animation.Duration : Math.Min(elapsed, animation.Duration);

    /// <summary>It has played to its end and holds its last pose.</summary>
    public bool IsStill => !loops && !IsFading && elapsed >= animation.Duration;

    public void FadeOut(float seconds) => (faded, fadeTime) = ((1 - Weight) * seconds, seconds);

    /// <summary>Moves on; true when a pass was completed.</summary>
    public bool Advance(float seconds)
    {
        var before = Passes();
        elapsed += seconds;
        if (IsFading) faded += seconds;
        return !IsFading && Passes() > before;
    }

    private int Passes() => Math.Min((int)(elapsed / animation.Duration), loops ? int.MaxValue : 1);
}
