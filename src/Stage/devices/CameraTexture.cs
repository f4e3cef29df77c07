namespace Staging;

/// <summary>Shows what a camera sees while it plays, and keeps the last picture when it is stopped.</summary>
public sealed class CameraTexture(CameraDevice device)
{
    public CameraDevice Device => device;

    /// <summary>Empty until the first picture comes, whose size it takes.</summary>
    public Texture Texture { get; } = new(width: 16, height: 16) { Name = device.Name };

    public void Play() => Stage.Current.Cameras.Start(this);

    public void Stop() => Stage.Current.Cameras.Stop(this);
}
