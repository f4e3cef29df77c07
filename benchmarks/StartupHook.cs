/// <summary>
/// Runs inside the published player, before its Main, and logs the time from one frame to the next. The runtime finds it by
/// this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public const string Prefix = "frame ms ";

    public static void Initialize() => new Thread(() =>
    {
        while (!TryToJoin()) Thread.Sleep(50);
    })
    { IsBackground = true }.Start();

    private static bool TryToJoin()
    {
        try
        {
            Stage.Current.Background.Post(LogFrame);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void LogFrame()
    {
        Log.Info(Prefix + Stage.Current.Time.RealDelta * 1000);
        Stage.Current.Background.Post(LogFrame);
    }
}
