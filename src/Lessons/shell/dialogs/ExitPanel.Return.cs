namespace Lessons.Shell;

public sealed partial class ExitPanel
{
    /// <summary>Leaves the book or the shelf; in any other scene nothing is sent.</summary>
    public void ReturnApp(string needUpdate = "")
    {
        if (HasReturned) return;
        RestartClock();
        main.ClearMemory();
        if (main.currentScene == SceneIndex.PictureBook)
        {
            // Hosts know these spellings: capitalised from a reader, and in lower case without one.
            var isCompleted = newPictureManager?.hasSeeLast.ToString() ?? "false";
            HasReturned = HostBridge.Finish(ResultMessage.Book(main.themeId, isCompleted).ToJson());
        }
        else if (main.currentScene == SceneIndex.BookShelf)
        {
            Stage.Memory.ReleaseUnusedAssets();
            Stage.Memory.CollectGarbage();
            ReturnAppDelay(ResultMessage.Exit().ToJson());
            DispatchUIEvent(UIEventCode.StopCalculateGameTime);
        }
    }

    public void ReturnApp(IEnumerable<KeyValuePair<string, string>> result)
    {
        main.ClearMemory();
        var message = Json.Write(new OrderedDictionary<string, string>(result));
        Log.Info(message);
        ReturnAppDelay(message);
    }

    public void ReturnAppDelay(string messageToApp) => HasReturned = HostBridge.ReturnDelayed(main, BlackBG, messageToApp);

    /// <summary>Goes back to the loading screen.</summary>
    public void ReturnLoad()
    {
        audioManager.StopAllClips();
        RestartClock();
        main.isdownloadWordres = main.isdownloadWordres1 = main.isdownloadWordres2 = main.isautomaticskip = false;
        Log.Info("返回游戏列表");
        Stage.Scenes.Load(LoadingScenes.Load.Name);
    }
}
