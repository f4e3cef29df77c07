namespace Lessons.Books;

/// <summary>The load of a scene that waits in the wings until its book is on the device.</summary>
internal sealed class ReaderLoad
{
    private const string BookActivity = "5";

    private readonly SceneLoad load;

    public ReaderLoad(string sceneName)
    {
        load = Stage.Current.Scenes.Load(sceneName);
        load.HeldBack = true;
    }

    public bool IsDone => load.IsDone;

    public void Release(bool startTiming)
    {
        if (AlertPanel.HasEndedLaunch) return;
        if (startTiming) EventMgr.Instance.DispatchEvent(UIEventCode.StartCalculateGameTime, BookActivity);
        load.HeldBack = false;
        Stage.Current.Time.Scale = 1;
    }
}
