namespace Lessons.Books;

public sealed partial class PageBanner
{
    private const float ReplayLockTime = 1;

    /// <summary>Steps to the next sentence, or turns the page after the last.</summary>
    public void ManualSwitchNextPage(bool replay)
    {
        if (headImg.Sprite is null) return;
        SetInit();
        CloseTips();
        curr_AudioIndex++;
        ShowPicture(null);
        if (curr_AudioIndex <= SentenceCount)
        {
            Start(Turn(replay));
            return;
        }

        strokeOperation = false;
        ClearSentence();
        TurnOnAndStop();
        RewindUnlessLastPage();
    }

    /// <summary>Steps to the sentence before, or turns back from the first; the first page starts over instead.</summary>
    public void ManualSwitchPreviousPage()
    {
        if (headImg.Sprite is null) return;
        SetInit();
        CloseTips();
        StopRoutines();
        if (--curr_AudioIndex >= 1)
        {
            Log.Info($"{Page.Name}+curr_AudioIndex={curr_AudioIndex}");
            Start(Turn(false));
            return;
        }

        if (pageControl.index > 0)
        {
            ClearSentence();
            pictureManager.Previous(false);
        }
        else if (pictureManager.autoPlayStatus || SentenceCount == 0)
        {
            curr_AudioIndex = 0;
            AutoPlay();
        }
        else
        {
            PlaySentence(0);
        }

        strokeOperation = false;
        curr_AudioIndex = Math.Min(1, SentenceCount);
    }

    /// <summary>Plays the sentence that a step arrived at, after the sound between sentences.</summary>
    public IEnumerable<Wait> Turn(bool replay)
    {
        yield return Wait.Seconds(pictureManager.PlayAudioTurn(replay));
        strokeOperation = true;
        StopRoutines();
        // The narration goes on counting while that sound plays.
        curr_AudioIndex = Math.Clamp(curr_AudioIndex, 1, SentenceCount);
        var sentence = curr_AudioIndex - 1;
        if (pictureManager.autoPlayStatus)
        {
            curr_AudioIndex = sentence;
            AutoPlay();
        }
        else
        {
            PlaySentence(sentence);
        }

        Log.Info("curr_AudioIndex==" + curr_AudioIndex);
        MarkDot(sentence);
        if (!pictureManager.autoPlayStatus && IsManual) WaitAudio = Start(WaitAudioEnd(SentenceTime(audioClips[sentence])));
    }

    /// <summary>Plays the current sentence again; <paramref name="isClick"/> when the replay button asked for it.</summary>
    public void Replay(bool isClick)
    {
        currSpinePlaying = false;
        SetInit();
        // A page that is still opening would start a second narration beside this one.
        opening?.Stop();
        StopNarration();
        if (!isClick) CloseTips();
        if (curr_AudioIndex > 0) curr_AudioIndex--;
        if ((isClick || !pictureManager.autoPlayStatus) && SentenceCount > 0)
        {
            Log.Info("重播或者手动");
            ManualSwitchNextPage(true);
            return;
        }

        Log.Info("播放curr_AudioIndex=" + curr_AudioIndex);
        AutoPlay();
    }

    /// <summary>Keeps touches off the replay button for a moment.</summary>
    public IEnumerable<Wait> TempCloseRaycast()
    {
        Log.Info("关闭重播射线");
        ReplayImage.TakesTouches = false;
        yield return Wait.Seconds(ReplayLockTime);
        Log.Info("打开重播射线");
        ReplayImage.TakesTouches = true;
    }

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        if (data is not int page || page != pageControl.index) return;
        switch (eventCode)
        {
            case UIEventCode.PictureBook_NextPage:
                Interrupt();
                Log.Info($"{Page.Name}下一页 {curr_AudioIndex}");
                pictureManager.Next(true);
                RewindUnlessLastPage();
                break;
            case UIEventCode.PictureBook_PrePage:
                Interrupt();
                curr_AudioIndex = 0;
                pictureManager.Previous(true);
                dialogue.Content = "";
                break;
            case UIEventCode.PictureBook_Replay:
                Replay(false);
                break;
            case UIEventCode.TempCloseRaycast:
                ReplayImage.TakesTouches = true;
                break;
        }
    }

    private void OnReplayButton()
    {
        // The button can still be hit while its page curls away.
        if (!pictureManager.IsAtRestOn(pageControl.index)) return;
        pictureManager.autoPlayStatus = false;
        if (levelProgress.picture_AutoPlayStatusEach.TryAdd(pageControl.index, false)) Log.Info("添加状态为False");
        var remembered = levelProgress.picture_AutoPlayStatusBeforeSpine;
        Log.Info(remembered.ContainsKey(pageControl.index) ? "更新状态为False" : "添加状态为False");
        remembered[pageControl.index] = false;
        Replay(true);
    }

    private void Interrupt()
    {
        SetInit();
        CloseTips();
        strokeOperation = false;
        currSpinePlaying = false;
        StopRoutines();
    }

    private void ClearSentence()
    {
        currSpinePlaying = false;
        left.Active = false;
        dialogue.Content = "";
    }

    private void RewindUnlessLastPage() =>
        curr_AudioIndex = pictureManager.pages.Count == pageControl.index + 1 ? SentenceCount : 0;
}
