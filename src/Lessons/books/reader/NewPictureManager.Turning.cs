namespace Lessons.Books;

public sealed partial class NewPictureManager
{
    /// <summary>
    /// No turn is running and no page is loading. A turn asked for at any other time is dropped, so two loads never overlap.
    /// </summary>
    public bool TakesTurns =>
        PageIsReady && !isPageFlipping && !HasLeft && ControledBook.currentPaper < ControledBook.papers.Count;

    /// <summary>Turns forward, or ends the book after its last page.</summary>
    /// <param name="switchPage">An arrow asked for the turn.</param>
    public void Next(bool switchPage)
    {
        if (!TakesTurns) return;
        if (gameOver)
        {
            ReturnAPP();
            return;
        }

        if (OnLastPage)
        {
            newPictureEnd.PictureGameOver();
            return;
        }

        BeginTurn(switchPage);
        Flip(FlipMode.RightToLeft, () => Log.Info("切页完毕"));
        index++;
        if (OnLastPage) gameOver = hasSeeLast = true;

        // The page shows beneath the lifted sheet long before the load has ended.
        Start(InsantiateNewGroup(pages[index], HasBackground(index)));
        Start(LoadNextPage());
    }

    /// <summary>Turns back.</summary>
    /// <param name="switchPage">An arrow asked for the turn.</param>
    public void Previous(bool switchPage)
    {
        if (!TakesTurns || index == 0) return;
        gameOver = false;
        BeginTurn(switchPage);
        Flip(FlipMode.LeftToRight);
        index--;
        Start(LoadPrePage());
    }

    public IEnumerable<Wait> UpdateBtnStatus() => GreyOutArrows();

    /// <summary>Ends the book and tells the host that it was read to its end.</summary>
    public void ReturnAPP()
    {
        if (HasLeft) return;
        Log.Error("绘本结束清理内存");
        main.ClearMemory();
        Stage.Resources.DestroyBundles();
        Stage.Memory.ReleaseUnusedAssets();
        Stage.Memory.CollectGarbage();
        HasLeft = HostBridge.Finish(ResultMessage.Book(main.themeId, isCompleted: "true").ToJson());
    }

    public void HideSplash() => HostBridge.HideSplash();

    protected override void OnReturnButton()
    {
        showIsOpen = true;
        base.OnReturnButton();
    }

    protected override void OnNextButton()
    {
        if (OnLastPage) ReturnAPP();
        else base.OnNextButton();
    }

    private void BeginTurn(bool switchPage)
    {
        Log.Error("重置");
        StopSpeaker();
        playAudio_ske?.Reset();
        playAudio_ske?.TakesTouches = false;
        if (!switchPage) SetAudioNull();
        PlayAudio(pageTrun);
        (PageIsReady, autoPlayStatus, clickAudio) = (false, true, false);
    }
}
