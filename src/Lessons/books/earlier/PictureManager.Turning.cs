namespace Lessons.Books;

public sealed partial class PictureManager
{
    private const int LastPagesKept = 3;

    /// <summary>An arrow was pressed and the arrows have not come back yet.</summary>
    public bool turnPage;
    public int nextPageNeedRemoveIndex;
    public int prePageNeedRemoveIndex;

    // Loading can outlast the curl, and the loaders serve one page at a time.
    private bool awaitsPage = true;

    private bool IsTurning => isPageFlipping || awaitsPage;

    private bool CanTurn => !IsTurning && !HasLeft && ControledBook.currentPaper < ControledBook.papers.Count;

    private bool DropsAnimations => index < BookPages.Length - LastPagesKept;

    /// <summary>Whether a page lies open for the child: current and ready, with no turn or panel in the way.</summary>
    public bool IsAtRestOn(int page) => page == index && !IsTurning && !gameOver && Stage.Time.Scale > 0;

    /// <summary>Turns forward, or ends the book; <paramref name="switchPage"/> when the arrow asked for it.</summary>
    public void Next(bool switchPage)
    {
        if (!CanTurn || gameOver) return;
        if (OnLastPage)
        {
            gameOver = true;
            pictureShowDexPanel.Owner.Active = true;
            pictureShowDexPanel.PictureGameOver();
            return;
        }

        BeginTurn(FlipMode.RightToLeft, switchPage);
        index++;
        Start(LoadNextPage());
    }

    /// <summary>Turns back: to the page's first sentence when the arrow asked for it, else to its last.</summary>
    public void Previous(bool switchPage)
    {
        if (!CanTurn || index == 0) return;
        BeginTurn(FlipMode.LeftToRight, switchPage);
        index--;
        Start(LoadPrePage(switchPage));
    }

    public IEnumerable<Wait> LoadNextPage()
    {
        if (index >= 1)
        {
            Log.Error($"loading~~~~~~加载第{index}页内容");
            yield return Wait.For(LoadHotSpots(index));
            yield return Wait.For(LoadSentences(index));
            yield return Wait.For(LoadAvatars([index], checkSize: true));
            Log.Error("下一页+" + index);
        }

        yield return Wait.For(NextPage());
    }

    public IEnumerable<Wait> LoadPrePage(bool switchPage)
    {
        if (index >= 1)
        {
            var page = index - 1;
            yield return Wait.For(LoadHotSpots(page));
            Log.Info($"{page}");
            yield return Wait.For(LoadSentences(page));
            yield return Wait.For(LoadAvatars([page], checkSize: true));
            Log.Info($"loading~~~~~~添加{page}");
        }

        PrePage(switchPage);
    }

    public IEnumerable<Wait> NextPage()
    {
        lastPage = OnLastPage;
        if (index != pages.Count)
        {
            if (autoModel == AutoModel.Manual) RecallAutoPlayStatus();
            var alreadyHas = HasBackground(index);
            yield return Wait.For(InsantiateNewGroup(pages[index], alreadyHas));
            OpenPage(alreadyHas, comeback: false);
        }

        Start(nameof(UpdateBtnStatus), UpdateBtnStatus());
        if (!DropsAnimations) yield break;
        Log.Error($"loading~~~~~~翻下一页移除第{nextPageNeedRemoveIndex}页内容");
        actions.Remove(nextPageNeedRemoveIndex++);
    }

    public void PrePage(bool switchPage)
    {
        lastPage = false;
        if (autoModel == AutoModel.Manual)
        {
            var what = RecallAutoPlayStatus() ? "自动播放状态" : "添加播放状态";
            Log.Error($"切换到{index}时,{what}={autoPlayStatus}");
        }

        Log.Info(string.Join(", ", avatarSps[index]));
        Log.Info($"当前页码={index},语音数量={narratorAudiosOfPage[index].Count},"
            + $"旁白数量={narratorTextOfPage[index].Count},手动翻页返回={!switchPage}");
        OpenPage(alreadyHas: true, comeback: !switchPage);

        Start(nameof(UpdateBtnStatus), UpdateBtnStatus());
        if (!DropsAnimations) return;
        Log.Error($"loading~~~~~~翻上一页移除第{prePageNeedRemoveIndex}页内容");
        actions.Remove(prePageNeedRemoveIndex--);
    }

    /// <summary>Greys the arrows for the time of a turn, then frees them and the switch.</summary>
    public IEnumerable<Wait> UpdateBtnStatus()
    {
        yield return Wait.For(GreyOutArrows());
        SetSwitchFree(true);
        turnPage = false;
    }

    protected override void OnNextButton()
    {
        Start(LimitBtnDoubleClick());
        turnPage = true;
        base.OnNextButton();
    }

    protected override void OnPreviousButton()
    {
        turnPage = true;
        base.OnPreviousButton();
    }

    private void BeginTurn(FlipMode mode, bool switchPage)
    {
        if (!switchPage) SetAudioNull();
        PlayAudio(switchPage ? switchPageAudio : pageTrun);
        // The turn before this one must not free the arrows and the switch in the middle of it.
        Stop(nameof(UpdateBtnStatus));
        SetSwitchFree(false);
        awaitsPage = true;
        Flip(mode);
    }

    /// <summary>Hands the current page to its banner, which is made on the first visit.</summary>
    private void OpenPage(bool alreadyHas, bool comeback)
    {
        awaitsPage = false;
        pageControls[index].Init(index, this);
        if (!alreadyHas) pageList.Add(banner.Instantiate(pages[index]).Require<PageBanner>());
        var pageBanner = pageList[index];
        pageBanner.pictureManager = this;
        pageBanner.Owner.GetOrAdd<FingerCheck>();
        var (_, audios, characters, texts, pictures) = NarratorOf(index);
        pageBanner.Init(audios, texts, pictures, characters, alreadyHas, avatarSps[index], comeback);
    }
}
