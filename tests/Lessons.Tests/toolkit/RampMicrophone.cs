namespace Lessons.Tests.Toolkit;

/// <summary>A microphone that hears known samples, as many as its clock has had time for.</summary>
internal sealed class RampMicrophone : IMicrophoneDevice, ISampleFeed
{
    private int rate;
    private int delivered;
    private long openedAt;

    public bool IsPermitted { get; init; } = true;
    public bool IsOpen { get; private set; }

    /// <summary>No two samples of the first minute are alike.</summary>
    public static float SampleAt(int index) => index / 1e6f;

    public ISampleFeed Open(int rate)
    {
        (this.rate, delivered, openedAt, IsOpen) = (rate, 0, Stage.Current.Clock.GetTimestamp(), true);
        return this;
    }

    public int Read(Span<float> samples)
    {
        var heard = (int)(Stage.Current.Clock.GetElapsedTime(openedAt).TotalSeconds * rate);
        var count = Math.Min(samples.Length, heard - delivered);
        for (var i = 0; i < count; i++) samples[i] = SampleAt(delivered++);
        return count;
    }

    public void Dispose() => IsOpen = false;
}
