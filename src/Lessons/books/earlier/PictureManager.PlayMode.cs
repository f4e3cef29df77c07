/*
 * Switches between automatic and manual play and remembers for each page whether it was playing.
 * ChangePlayMode locks the switch, sets the mode, adjusts the touch blocker and the banner, and
 * only then announces the replay, so listeners find the new state. The remembered statuses live in
 * levelProgress, which the turning code consults through RecallAutoPlayStatus in manual mode.
 */
namespace Lessons.Books;

public sealed partial class PictureManager
{
    private const float SwitchLockTime = 1;

    /// <summary>Locks the play-mode switch for a moment; a turn that is under way by then frees it when it ends.</summary>
    public IEnumerable<Wait> LimitBtnDoubleClick()
    {
        SetSwitchFree(false);
        yield return Wait.Seconds(SwitchLockTime);
        if (!turnPage && !IsTurning) SetSwitchFree(true);
    }

    private void SetSwitchFree(bool free) => autoPlay.Interactable = toggleRay.TakesTouches = free;

    private void ChangePlayMode(bool isOn)
    {
        Start(LimitBtnDoubleClick());
        autoPlayStatus = true;
        audioManager.PlayAudio(SoundEnum.ClickAudio);
        Log.Info(isOn ? "自动" : "手动");
        autoModel = isOn ? AutoModel.Automatic : AutoModel.Manual;
        if (isOn) EnterAutomaticPlay();
        else EnterManualPlay();
        DispatchUIEvent(UIEventCode.PictureBook_Replay, index);
    }

    private void EnterAutomaticPlay()
    {
        pageControls[index].raycast.Active = true;
        pageList.ElementAtOrDefault(index)?.CloseRePlay();
    }

    private void EnterManualPlay()
    {
        pageList.ElementAtOrDefault(index)?.OpenRePlay();
        // A page without an entry counts as playing, so only a stored false means stopped.
        var remembered = levelProgress.picture_AutoPlayStatusBeforeSpine;
        var wasStopped = !remembered.GetValueOrDefault(index, true);
        if (wasStopped) pageControls[index].raycast.Active = false;
        // A page stored as false stays false. Any other page becomes true, unless
        // picture_AutoPlayStatusEach has an entry for it; then it becomes false.
        remembered[index] = autoPlayStatus = !wasStopped && !levelProgress.picture_AutoPlayStatusEach.ContainsKey(index);
        DispatchUIEvent(UIEventCode.TempCloseRaycast, index);
    }

    /// <summary>Gives the current page the status that it was left with; false when it had none yet.</summary>
    private bool RecallAutoPlayStatus()
    {
        // Comes before TryAdd, so a new page without such an entry is recorded as playing and does
        // not inherit the previous page's status.
        if (!levelProgress.picture_AutoPlayStatusEach.ContainsKey(index)) autoPlayStatus = true;
        var remembered = levelProgress.picture_AutoPlayStatusBeforeSpine;
        // Adds only when the page has no entry, so an existing status survives and replaces
        // autoPlayStatus on the next line.
        var isNew = remembered.TryAdd(index, autoPlayStatus);
        autoPlayStatus = remembered[index];
        return !isNew;
    }
}
