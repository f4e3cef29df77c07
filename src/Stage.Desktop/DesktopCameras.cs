using SkiaSharp;

namespace Staging.Desktop;

/// <summary>The cameras that are built in or plugged in.</summary>
public sealed unsafe class DesktopCameras : ICameraDevices
{
    /// <summary>A desktop asks the user when a camera is switched on, so this holds until one has been refused.</summary>
    public bool IsPermitted { get; private set; } = true;

    public IReadOnlyList<CameraDevice> List()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA)) return [];
        using var ids = SDL_GetCameras();
        return [.. Enumerable.Range(0, ids?.Count ?? 0).Select(index => Describe(ids![index]))];
    }

    public IPictureFeed? Open(CameraDevice device)
    {
        var camera = SDL_OpenCamera((SDL_CameraID)device.Id, null);
        return camera is null ? null : new Feed(this, camera);
    }

    // A desktop's camera seldom tells where it sits, and nearly always looks at the user.
    private static CameraDevice Describe(SDL_CameraID id) => new(
        (uint)id, SDL_GetCameraName(id) ?? "", SDL_GetCameraPosition(id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING);

    private sealed class Feed(DesktopCameras cameras, SDL_Camera* camera) : IPictureFeed
    {
        public SKImage? Read()
        {
            if (SDL_GetCameraPermissionState(camera) < 0) cameras.IsPermitted = false;
            var frame = SDL_AcquireCameraFrame(camera, null);
            if (frame is null) return null;
            var converted = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            SDL_ReleaseCameraFrame(camera, frame);
            if (converted is null) return null;

            var layout = new SKImageInfo(converted->w, converted->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
            var picture = SKImage.FromPixelCopy(layout, converted->pixels, converted->pitch);
            SDL_DestroySurface(converted);
            return picture;
        }

        public void Dispose()
        {
            SDL_CloseCamera(camera);
            camera = null;
        }
    }
}
