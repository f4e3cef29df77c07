namespace Staging;

/// <summary>The stage's time in seconds, which moves once a frame.</summary>
public sealed class StageTime(TimeProvider clock)
{
    public const float FixedStep = 0.02f;

    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth are one second.</summary>
    internal const double Tolerance = 1e-4;

    // After a long hitch, animations go on from where they were instead of jumping.
    private const float LongestDelta = 1 / 3f;

    private long? lastTimestamp;
    private double fixedTime;

    /// <summary>The speed of scaled time; at 0 tweens and timed waits stand while frames, input and requests go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The last frame's duration in scaled time.</summary>
    public float Delta { get; private set; }

    /// <summary>The last frame's duration by the clock.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Scaled time since the first frame.</summary>
    public double Now { get; private set; }

    public int FrameCount { get; private set; }

    internal void Advance()
    {
        var timestamp = clock.GetTimestamp();
        RealDelta = (float)clock.GetElapsedTime(lastTimestamp ?? timestamp, timestamp).TotalSeconds;
        lastTimestamp = timestamp;
        Delta = Math.Min(RealDelta, LongestDelta) * Scale;
        Now += Delta;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Now + Tolerance) return false;
        fixedTime += FixedStep;
        return true;
    }
}
