namespace Staging;

/// <summary>The machine's default microphone.</summary>
public interface IMicrophoneDevice
{
    /// <summary>Whether the user lets the program record. Reading this asks nobody; opening the device does.</summary>
    bool IsPermitted { get; }

    /// <summary>Starts listening on one channel; nothing when there is no microphone.</summary>
    ISampleFeed? Open(int rate);
}
