/*
 * Opens the earlier picture book and holds what its pages and banners share. OnCreate reads the
 * play mode from the toggle, starts the skin, figure and loading routines side by side, and then
 * scales the view and calls Read. LoadSceneRes fetches a first window of pages behind the overlay
 * before it opens page 0. The flag loadSucc is true once that window is in, and OnDestroy uses it
 * to tell an exit during loading from a later one.
 */
namespace Lessons.Books;

/// <summary>The earlier reader: every hot spot is a figure to tap, and a banner narrates sentence by sentence.</summary>
public sealed partial class PictureManager : BookReader<PictureManager>
{
    public const string PageTemplatePath = "PictureBook/Prefabs/Page_Narrated";

    private const float PhoneDesignHeight = 1080;
    private const int FirstWindow = 5;

    /// <summary>The template of the pages' banners.</summary>
    public SceneObject banner = null!;
    public PictureShowDexPanel pictureShowDexPanel = null!;
    public AutoModel autoModel;
    public PageControl[] pageControls = [];
    public int loadPageNums;

    /// <summary>The banner of every page built so far, in page order.</summary>
    public readonly List<PageBanner> pageList = [];

    private Image toggleRay = null!;

    public override string PageTemplate => PageTemplatePath;

    /// <summary>Loads the first pages behind the loading overlay, then opens the book.</summary>
    public IEnumerable<Wait> LoadSceneRes()
    {
        loading.Active = true;
        yield return Wait.For(LoadingCharacter.Show(loading, isSmallAge, material));

        loadSucc = false;
        // A book of 12 pages loads pages 0 to 4 and sets the two indexes to 0 and 4; a book of 3
        // pages loads 0 to 2 and sets them to 0 and 2.
        loadPageNums = Math.Min(BookPages.Length, FirstWindow);
        (nextPageNeedRemoveIndex, prePageNeedRemoveIndex) = (0, loadPageNums - 1);
        Log.Error($"先加载{loadPageNums}页内容");
        int[] window = [.. Enumerable.Range(0, loadPageNums)];
        yield return Wait.For(LoadHotSpots(window));
        yield return Wait.For(LoadSentences(window));
        yield return Wait.For(LoadAvatars(window, checkSize: false));
        Log.Error("资源加载完毕");
        loadSucc = true;

        pageControls = [.. pages.Select(page => page.Require<PageControl>())];
        lastPage = OnLastPage;
        yield return Wait.For(InsantiateNewGroup(pages[0], false));
        OpenPage(alreadyHas: false, comeback: false);
        loading.Active = false;
    }

    public void AdaptScale()
    {
        Adapt();
        var isPhone = Tools.Instance.IsPhone();
        // A phone screen 1440 high gives 1440 / 1080, about 1.33. The factor multiplies the scales
        // already set, so a second call would enlarge the view again.
        var factor = Tools.Instance.ScreenHeight() / (isPhone ? PhoneDesignHeight : Tools.PadScreenHeight_Reference);
        ControledBook.Owner.Parent!.Scale *= factor;
        pictureShowDexPanel.Owner.Scale *= factor;
        foreach (var decoration in bg.Children) decoration.Active = !isPhone;
    }

    public void SetAudioNull() => audioSource.Clip = null;

    public void ExitBook() { }

    public void BookEnterFirstPage() { }

    public void HotClick() { }

    public void ReadBookOver() { }

    /// <summary>
    /// Numbers count from 0 in page order: a banner compares this index with the reader's current
    /// one, and with the page count to recognise the last page.
    /// </summary>
    protected override void NumberPage(SceneObject page, int number) => page.Require<PageControl>().index = number;

    protected override void OnCreate()
    {
        base.OnCreate();
        Start(SkinButtons());
        toggleRay = autoPlay.Owner.Child("Background/Checkmark").Require<Image>();
        autoPlay.Changed += ChangePlayMode;
        autoModel = autoPlay.IsOn ? AutoModel.Automatic : AutoModel.Manual;
        Start(CreatSpine());
        Start(LoadSceneRes());
        AdaptScale();
        Read();
    }

    protected override void OnLoadingBack()
    {
        base.OnLoadingBack();
        ReportLoadingExit();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both records are keyed by page index alone, so entries left here would apply to the same
        // page numbers of the next book using this levelProgress.
        levelProgress.picture_AutoPlayStatusEach.Clear();
        levelProgress.picture_AutoPlayStatusBeforeSpine.Clear();
        if (!loadSucc) ReportLoadingExit();
    }

    private void ReportLoadingExit() => main.upLoadBI.PictureLoadingExitTimesMoudle(main.bookID);

    private IEnumerable<Wait> SkinButtons()
    {
        // The book opens on its first page, so the back arrow starts gray and the forward arrow
        // starts in its normal skin.
        yield return SharedSkins.Take(shared => shared.Left_Gray, sprite => PreImage.Sprite = preSp_Gray = sprite);
        yield return SharedSkins.Take(shared => shared.Right_Gray, sprite => nextSp_Gray = sprite);
        yield return SharedSkins.Take(shared => shared.Left, sprite => preSp = sprite);
        yield return SharedSkins.Take(shared => shared.Right, sprite => NextImage.Sprite = nextSp = sprite);
        yield return Wait.For(SkinLoadingBack());
    }
}
