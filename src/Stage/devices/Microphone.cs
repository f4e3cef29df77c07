namespace Staging;

/// <summary>Records from the default microphone into a clip, one recording at a time.</summary>
public sealed class Microphone(IMicrophoneDevice? device)
{
    // After a hitch the device's backlog comes in over several frames, so whoever watches the position misses no lap.
    private const int FramesToALapAtLeast = 8;

    private ISampleFeed? feed;
    private float[] buffer = [];
    private bool looping;

    public bool IsPermitted => device is { IsPermitted: true };

    public bool IsRecording => feed is not null;

    /// <summary>Where in the clip the next sample goes. It moves between frames.</summary>
    public int Position { get; private set; }

    /// <summary>Starts filling a one-channel clip, round and round if it loops; nothing when there is no microphone.</summary>
    public AudioClip? Start(bool loop, int seconds, int rate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        End();
        (feed, buffer, looping) = (device?.Open(rate), new float[seconds * rate], loop);
        return feed is null ? null : new AudioClip(buffer, channels: 1, rate) { Name = "Microphone" };
    }

    public void End()
    {
        feed?.Dispose();
        (feed, Position) = (null, 0);
    }

    internal void Step()
    {
        for (var left = Math.Max(1, buffer.Length / FramesToALapAtLeast); left > 0 && feed is not null;)
        {
            var count = feed.Read(buffer.AsSpan(Position, Math.Min(left, buffer.Length - Position)));
            if (count == 0) return;
            left -= count;
            Position = (Position + count) % buffer.Length;
            if (Position == 0 && !looping) End();
        }
    }
}
