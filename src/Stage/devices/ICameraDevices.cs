namespace Staging;

/// <summary>The machine's cameras.</summary>
public interface ICameraDevices
{
    /// <summary>Whether the user lets the program use a camera.</summary>
    bool IsPermitted { get; }

    IReadOnlyList<CameraDevice> List();

    /// <summary>Switches a camera on; nothing when that fails.</summary>
    IPictureFeed? Open(CameraDevice device);
}
