namespace Lessons.Shell;

/// <summary>The calls to the host, which only Android has, and the return to it behind an end mask.</summary>
public static class HostBridge
{
    private static bool OnAndroid => Stage.Current.Platform == PlatformKind.Android;

    public static void HideSplash() => Call(host => host.HideSplash());

    /// <summary>Hands over the message, and tells whether the host took it.</summary>
    public static bool Finish(string message) => Call(host => host.finishOrbixGame(message));

    /// <summary>Covers the screen with the end mask while the host takes over, and tells whether it took the message.</summary>
    public static bool ReturnDelayed(Main main, Image? endMask, string message, ReturnStyle style = ReturnStyle.Standard)
    {
        if (Tools.InEditor)
        {
            Tint(endMask, main);
            if (style == ReturnStyle.AlertDialog) Log.Info(message);
            else endMask?.Owner.Active = true;
        }

        if (!OnAndroid) return false;
        if (main.isandroidBlack == 1 || (main.isandroidBlack == 2 && main.isHongmengsys))
        {
            Tint(endMask, main);
            endMask?.Owner.Active = true;
        }

        if (style != ReturnStyle.BookEndPanel) main.ClearMemory();
        if (style != ReturnStyle.AlertDialog) Log.Info("传给APP数据:  " + message);
        return Finish(message);
    }

    private static void Tint(Image? endMask, Main main) => endMask?.Color = Color.From(main.androidRGB.ToVector() / 255);

    private static bool Call(Action<IHostApp> call)
    {
        if (!OnAndroid) return false;
        try
        {
            call(LessonModule.Host ?? throw new InvalidOperationException("The module has no host."));
            return true;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            return false;
        }
    }
}
