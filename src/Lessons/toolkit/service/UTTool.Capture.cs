namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    /// <summary>Shows the first camera that faces the given way on an image, and hands its texture to the caller.</summary>
    public void OpenCamera(ref CameraTexture? webCamTexture, RawImage? cameraImg, bool isfront)
    {
        if (!Stage.Cameras.IsPermitted)
        {
            Log.Info("打开摄像头权限授权失败");
            return;
        }

        Log.Info("打开摄像头权限授权成功");
        var device = Stage.Cameras.Devices.FirstOrDefault(camera => camera.IsFrontFacing == isfront);
        if (device is null || !Found(cameraImg, "image to show the camera on")) return;

        Log.Info(isfront ? "打开前置摄像头" : "打开后置摄像头");
        webCamTexture = new CameraTexture(device);
        cameraImg.Texture = webCamTexture.Texture;
        webCamTexture.Play();
    }

    public void CloseCamera(CameraTexture? webCamTexture)
    {
        if (webCamTexture is null) return;
        Log.Info("关闭摄像头");
        webCamTexture.Stop();
    }

    /// <summary>Saves the screen as this frame ends. In all screenshots a relative name lies in the persistent folder.</summary>
    public void ScreenShot(string fileName) => Start(ScreenShotTex(fileName, action: null));

    public IEnumerable<Wait> ScreenShotTex(string fileName, Action? action) =>
        ScreenShotTexRect(new Box(Vector2.Zero, Stage.Screen.Size), fileName, action);

    public IEnumerable<Wait> ScreenShotTexRect(Box rect, string fileName, Action? action)
    {
        yield return Wait.FrameEnd;
        SaveShot(Stage.Capture(), rect, fileName).Destroy();
        action?.Invoke();
    }

    /// <summary>Saves and returns what a camera sees, drawn at the rectangle's size. The camera's object stays active.</summary>
    public Texture? ScreenShotTexRectCamera(Camera? camera, Box rect, string fileName)
    {
        if (!Found(camera, "camera to take the picture with")) return null;
        camera.Owner.Active = true;
        return SaveShot(camera.Render((int)rect.Width, (int)rect.Height), rect, fileName);
    }

    private static Texture SaveShot(Texture whole, Box rect, string fileName)
    {
        var shot = whole.Crop(rect);
        whole.Destroy();
        StoredFile.Write(Path.Combine(Stage.Folders.Persistent, fileName), shot.EncodePng());
        Log.Info($"截取了一张图片: {fileName}");
        return shot;
    }
}
