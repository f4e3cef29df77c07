/*
 * Gives every screen the steps from one level or scene to the next. The download flags on main
 * carry the state: DownLoadEveryLevelInit clears them, and GameEndHandle waits on them before it
 * runs its action.
 */
namespace Lessons.Core;

public abstract partial class SingletonBaseUI<T>
{
    /// <summary>Loads the scene with a key of <see cref="Main.sceneName"/>.</summary>
    public IEnumerable<Wait> LoadNextScene(int sceneIndex)
    {
        yield return Wait.FrameEnd;
        Log.Info($"sceneIndex=={sceneIndex}");
        Stage.Scenes.Load(RequireMain().sceneName[sceneIndex]);
    }

    /// <summary>Where levels are downloaded one by one, runs the action once the next level has arrived.</summary>
    public IEnumerable<Wait> GameEndHandle(Action? action)
    {
        // Where levels are not downloaded one by one, the routine ends here and the action is not
        // run.
        if (!RequireMain().isEveryLevelDownload) yield break;
        if (!main.downloadNextSucceedAndRight)
        {
            Log.Info("GameEndHandle 关卡数据加载Loading动画显示");
            DispatchUIEvent(UIEventCode.HideLineInLineGame);
            DispatchUIEvent(UIEventCode.NextLevelLoadShow);
            DispatchUIEvent(UIEventCode.GameShowEndPanel);
            DispatchUIEvent(UIEventCode.CloseRemind);
            AudioManager.Instance.StopAllClips();
        }

        if (main.isNextDownloadError)
        {
            Log.Info("关卡数据加载异常");
            DispatchUIEvent(UIEventCode.HideLineInLineGame);
            yield return Wait.Seconds(1);
            DispatchUIEvent(UIEventCode.ErrorForceQuit, "关卡数据加载异常");
        }

        // Passes at once if the level is already there; after a reported error, the action still
        // runs only once this flag is set.
        yield return Wait.Until(() => main.downloadNextSucceedAndRight);
        yield return Wait.Seconds(0.2f);
        action?.Invoke();
    }

    /// <summary>
    /// Call it before the next download starts: a success flag left from the previous level would
    /// end the wait in GameEndHandle at once.
    /// </summary>
    public void DownLoadEveryLevelInit()
    {
        RequireMain().downloadNextHaveZip = false;
        main.downloadNextSucceed = false;
        main.downloadNextSucceedAndRight = false;
        main.isNextDownloadError = false;
    }
}
