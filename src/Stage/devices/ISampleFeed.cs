namespace Staging;

/// <summary>An open microphone, which keeps what it hears until that is read.</summary>
public interface ISampleFeed : IDisposable
{
    /// <summary>Takes the oldest samples without waiting for more, and returns their number.</summary>
    int Read(Span<float> samples);
}
