namespace Staging;

/// <summary>The cameras that take pictures of the real world, and the textures that show what they see.</summary>
public sealed class Cameras(ICameraDevices? devices)
{
    private readonly Dictionary<CameraTexture, IPictureFeed> running = [];

    /// <summary>On a machine without cameras there is nothing to refuse.</summary>
    public bool IsPermitted => devices?.IsPermitted ?? true;

    public IReadOnlyList<CameraDevice> Devices => devices?.List() ?? [];

    internal void Start(CameraTexture view)
    {
        if (running.ContainsKey(view)) return;
        if (devices?.Open(view.Device) is { } feed) running[view] = feed;
        else Log.Error($"The camera {view.Device.Name} could not be switched on.");
    }

    internal void Stop(CameraTexture view)
    {
        if (running.Remove(view, out var feed)) feed.Dispose();
    }

    internal void StopAll()
    {
        foreach (var view in running.Keys) Stop(view);
    }

    internal void Step()
    {
        foreach (var (view, feed) in running)
        {
            if (!view.Texture.Exists()) Stop(view);
            else if (feed.Read() is { } picture) view.Texture.SetPixels(picture);
        }
    }
}
