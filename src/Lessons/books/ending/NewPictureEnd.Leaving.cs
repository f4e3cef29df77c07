namespace Lessons.Books;

public sealed partial class NewPictureEnd
{
    /// <summary>The host has its result; a second tap must not send another.</summary>
    private bool hasReturned;

    /// <summary>Leaves the book: a first or third course step for the host, any other book for the shelf.</summary>
    public void ReturnApp()
    {
        if (hasReturned) return;
        if (main.gameType is not (FirstStep or ThirdStep))
        {
            Log.Info("非第一第三环节,返回书架");
            ShelfScene.Load();
            return;
        }

        Log.Info("第一或第三环节返回APP");
        DispatchUIEvent(UIEventCode.StopCalculateGameTime);
        var message = ResultMessage.Info(main.gameType == FirstStep ? "bookExit" : "finish").ToJson();
        main.ClearMemory();
        Stage.Resources.DestroyBundles();
        Stage.Memory.ReleaseUnusedAssets();
        Stage.Memory.CollectGarbage();
        ReturnAppDelay(message);
    }

    public void ReturnAppDelay(string messageToApp) =>
        hasReturned = HostBridge.ReturnDelayed(main, BlackBG, messageToApp, ReturnStyle.BookEndPanel);

    private void Restart()
    {
        audioManager.StopAllClips();
        var message = LaunchMessage(("obtainStar", main.obtainStar), ("TestToken", main.TestToken));
        DispatchUIEvent(UIEventCode.ResetResult);
        levelProgress.CurrQuesIndex = 1;
        main.redoing = true;
        Log.Info("再玩一次2=======================" + Credentials.Mask(message));
        main.messageFromApp(message);
    }

    private void Next()
    {
        main.redoing = false;
        if (main.gameType != FirstStep)
        {
            EndStep();
            return;
        }

        main.isSpecialTheme = "4";
        Start(LoadResources.instance.LoadPhase_1());
        main.messageFromApp(LaunchMessage(("gameType", "1"), ("isSpecialTheme", "4"), ("TestToken", main.TestToken)));
    }

    private void EndStep()
    {
        if (main.gameType == ThirdStep) Log.Info("第三环节");
        ReturnApp();
    }

    /// <summary>The launch parameters with some changed; where there are none, the message that this run began with.</summary>
    private string LaunchMessage(params (string Key, string Value)[] changes)
    {
        if (main.paramApp is not { } parameters) return Json.Write(main.AiAppData);
        foreach (var (key, value) in changes) parameters[key] = value;
        return Json.Write(parameters);
    }
}
