/*
 * Plays both the list of cameras and the opened feed, so a test can change Sight between frames
 * and tell from SwitchedOn which camera is open.
 */
using SkiaSharp;

namespace Lessons.Tests.Toolkit;

/// <summary>A back camera and two front cameras, which all see one plain colour.</summary>
internal sealed class PaintedCameras : ICameraDevices, IPictureFeed
{
    public bool IsPermitted { get; set; } = true;
    public SKColor Sight { get; set; }
    public CameraDevice? SwitchedOn { get; private set; }

    public IReadOnlyList<CameraDevice> List() => [new(1, "back", false), new(2, "front", true), new(3, "spare", true)];

    public IPictureFeed Open(CameraDevice device)
    {
        SwitchedOn = device;
        return this;
    }

    /// <summary>
    /// A new image is painted on each call, so a changed Sight shows at the next read.
    /// </summary>
    public SKImage Read()
    {
        using var picture = new SKBitmap(64, 48);
        picture.Erase(Sight);
        return SKImage.FromBitmap(picture);
    }

    public void Dispose() => SwitchedOn = null;
}
