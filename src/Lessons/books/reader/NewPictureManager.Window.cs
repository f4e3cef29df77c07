namespace Lessons.Books;

// Only the pages around the current one are held in memory.
public sealed partial class NewPictureManager
{
    private const int WindowSize = 3;
    private const float PauseBeforeFirstPage = 0.2f;
    private const string DefaultEffect = "1";

    /// <summary>The loaded pages, in page order.</summary>
    public List<EveryPageSource> everyPageSourceList = [];
    public int loadPageNums;

    // The rest describes the one page that is being loaded.
    public Dictionary<int, string> everyEffectsInPage = [];
    public Dictionary<int, bool> everyTransitionsInPage = [];
    private Dictionary<int, AudioClip> everyNarrationAudioInPage = [];
    private HashSet<int> everyNarrationAudioIsDone = [];
    private Dictionary<int, Sprite> everyPicInPage = [];
    private HashSet<int> everyPicIsDone = [];

    /// <summary>The load that came with the current page has ended, and the page's control has taken over.</summary>
    public bool PageIsReady { get; private set; }

    /// <summary>Loads the first pages and opens the book.</summary>
    public IEnumerable<Wait> LoadSceneRes()
    {
        loadSucc = false;
        loadPageNums = Math.Min(WindowSize, BookPages.Length);
        Log.Error($"先加载{loadPageNums}页内容");
        ReadFirstPagesAhead();
        for (var page = 0; page < loadPageNums; page++) yield return Wait.For(LoadPage(page, everyPageSourceList.Add));
        Log.Info("动画音频和图片加载完成");
        Log.Error("资源加载完毕");
        loadSucc = true;
        pageControls = pages.ConvertAll(page => page.Require<NewPageControl>());

        Start(InsantiateNewGroup(pages[0], alreadyHas: false));
        yield return Wait.Until(() => bgSizeOver);
        loading.Active = false;
        HideSplash();
        yield return Wait.Seconds(PauseBeforeFirstPage);
        BeginPage();
    }

    /// <summary>After a forward turn: loads the page after the new one.</summary>
    public IEnumerable<Wait> LoadNextPage()
    {
        if (index > 0 && !OnLastPage)
        {
            yield return Wait.For(LoadPage(index + 1, loaded =>
            {
                if (SourceOf(loaded.page) is null) everyPageSourceList.Add(loaded);
            }));
        }

        Start(NextPage());
    }

    public IEnumerable<Wait> NextPage()
    {
        lastPage = pages.Count == index + 1;
        Log.Error($"pages.Count={pages.Count},index={index}");
        if (index != pages.Count)
        {
            Start(InsantiateNewGroup(pages[index], HasBackground(index)));
            BeginPage();
        }

        Start(UpdateBtnStatus());
        if (lastPage || everyPageSourceList.Count <= WindowSize) yield break;
        everyPageSourceList.RemoveAt(0);
        Stage.Memory.ReleaseUnusedAssets();
    }

    /// <summary>After a backward turn: loads the page before the new one.</summary>
    public IEnumerable<Wait> LoadPrePage()
    {
        if (index > 0)
        {
            yield return Wait.For(LoadPage(index - 1, Prepend));
            Log.Info("动画音频和图片加载完成");
        }

        yield return Wait.For(PrePage());

        void Prepend(EveryPageSource loaded)
        {
            foreach (var (i, source) in everyPageSourceList.Index()) Log.Info($"everyPageSourceList[{i}].page={source.page}");
            if (SourceOf(loaded.page) is not null) return;
            Log.Error($"loading~~~~~~往前翻,添加page={loaded.page}");
            everyPageSourceList.Insert(0, loaded);
        }
    }

    public IEnumerable<Wait> PrePage()
    {
        lastPage = false;
        BeginPage();
        Start(UpdateBtnStatus());
        if (index >= pages.Count - WindowSize || everyPageSourceList.Count <= WindowSize) yield break;

        Log.Error($"loading~~~~~~翻上一页移除第{everyPageSourceList[^1].page}页内容");
        everyPageSourceList.RemoveAt(everyPageSourceList.Count - 1);
        Stage.Memory.ReleaseUnusedAssets();
        foreach (var source in everyPageSourceList) Log.Info($"loading~~~~~~ 现存页码为{source.page}");
    }

    /// <summary>A page's entry in the window, if it has one.</summary>
    public EveryPageSource? SourceOf(int page) => everyPageSourceList.Find(source => source.page == page);

    /// <summary>Loads a page's narration under a key. A page that has none, or a damaged one, is read in silence.</summary>
    public void GetNarrationAudioClips(int page, int index)
    {
        Start(Load());

        IEnumerable<Wait> Load()
        {
            if (BookPages[page].narrationAudio?.localPath is { Length: > 0 } path)
                yield return Wait.For(HttpRequest.Instance._GetAudioClip(path, clip => everyNarrationAudioInPage[index] = clip));
            everyNarrationAudioIsDone.Add(index);
        }
    }

    /// <summary>Loads a hot spot's picture, if its kind of effect has one.</summary>
    public void GetHoPicClips(int page, int index)
    {
        var hotSpot = BookPages[page].hotResList![index];
        if (string.IsNullOrEmpty(hotSpot.hotEffect))
        {
            Log.Error("Error  未选择动画提示动效类型");
            everyPicIsDone.Add(index);
        }
        else if (hotSpot.hotEffect == DefaultEffect)
        {
            Log.Info($"第{page + 1}页,第{index + 1}个动效类型为默认,没有图片");
            Finish(null);
        }
        else
        {
            HttpRequest.Instance.GetPicTexture2D(hotSpot.hotPic?.localPath ?? "", Finish, TextureLifetime.Private);
        }

        void Finish(Texture? picture)
        {
            if (picture is not null) everyPicInPage[index] = Tools.CreateSprite(picture, false);
            everyEffectsInPage[index] = hotSpot.hotEffect;
            everyPicIsDone.Add(index);
        }
    }

    public IEnumerable<Wait> GetSkeletonDataAsset(int page, int hotRes) =>
        LoadHotSpotSkeleton(page, hotRes, _ => everyTransitionsInPage[hotRes] = BookPages[page].hotResList![hotRes].isTransition);

    // The loads follow one another, and the child would wait for the sum of their decoding.
    private void ReadFirstPagesAhead()
    {
        foreach (var page in BookPages.Take(loadPageNums)) Request.ForAudio(page.narrationAudio?.localPath).ReadAhead();
        Request.ForTexture(BookPages.FirstOrDefault()?.backImg?.localPath).ReadAhead();
    }

    private IEnumerable<Wait> LoadPage(int page, Action<EveryPageSource> loaded)
    {
        (everyNarrationAudioInPage, everyNarrationAudioIsDone, everyPicInPage, everyPicIsDone) = ([], [], [], []);
        (everyEffectsInPage, everyTransitionsInPage) = ([], []);
        foreach (var hotSpot in Enumerable.Range(0, BookPages[page].hotResList?.Length ?? 0))
        {
            GetHoPicClips(page, hotSpot);
            yield return Wait.Until(() => everyPicIsDone.Contains(hotSpot));
        }

        GetNarrationAudioClips(page, 0);
        yield return Wait.Until(() => everyNarrationAudioIsDone.Contains(0));
        loaded(new EveryPageSource(page, everyNarrationAudioInPage, everyPicInPage));
    }

    private void BeginPage()
    {
        PageIsReady = true;
        pageControls[index].Init(index, this);
        Stop(nameof(PlaySke));
        Start(nameof(PlaySke), PlaySke());
        pages[index].GetOrAdd<FingerCheck>();
        WarmNeighbours();
    }
}
