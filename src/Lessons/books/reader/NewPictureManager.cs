/*
 * Runs the picture-book reader from creation to teardown. OnCreate starts LoadSource, which skins
 * the buttons, while OnFirstActive starts LoadSceneRes, which loads the first pages and opens the
 * book; the two run side by side, so a page can be asked for before all the skins are there. From
 * then on Next and Previous move index, and BeginPage hands each page to its entry in
 * pageControls. OnDestroy tears the screen down and frees its memory.
 */
namespace Lessons.Books;

/// <summary>The picture-book reader: it shows one page at a time, reads it aloud and turns it.</summary>
public sealed partial class NewPictureManager : BookReader<NewPictureManager>
{
    private const float NotchWidth = 120;

    private static readonly string[] NotchedDevices = ["iPhone 14 Pro", "iPhone 14 Pro Max", "iPhone 12 mini", "iPhone 13 Pro"];

    /// <summary>
    /// Stays empty until LoadSceneRes has loaded the first pages, then runs parallel to pages, so
    /// that index finds a page's control.
    /// </summary>
    public List<NewPageControl> pageControls = [];
    public ShowHotEffectPanel showHotEffect = null!;
    public NewPictureEnd newPictureEnd = null!;

    /// <summary>A dialog or the hot-spot popup lies over the book.</summary>
    public bool showIsOpen;

    /// <summary>The last page has been reached, even if the child has turned back since.</summary>
    public bool hasSeeLast;

    public override string PageTemplate => NewPictureBookScene.FrontTemplate;

    private static Tools Tools => Tools.Instance;

    /// <summary>Skins the buttons as their sprites arrive.</summary>
    public IEnumerable<Wait> LoadSource()
    {
        // The left arrow starts out grey because the book opens on its first page, where Previous
        // does nothing; the right arrow gets its coloured sprite further down.
        yield return SharedSkins.Take(shared => shared.Left_Gray_new, sprite => PreImage.Sprite = preSp_Gray = sprite);
        yield return SharedSkins.Take(shared => shared.Right_Gray_new, sprite => nextSp_Gray = sprite);
        yield return Wait.For(SkinLoadingBack());
        yield return SharedSkins.Take(shared => shared.left, sprite => preSp = sprite);
        yield return SharedSkins.Take(shared => shared.right, sprite => NextImage.Sprite = nextSp = sprite);
        AdaptBtns();

        var speaker = playAudio.Owner;
        speaker.Require<Image>().Destroy();
        speaker.Active = false;
        // The speaker stays hidden while its flat image is gone and its skeleton is not yet
        // loaded. Until then playAudio_ske may be null, which BeginTurn allows for.
        yield return Wait.Until(() => loadSubject.hotVolume is not null);
        playAudio.Face = playAudio_ske = speaker.Add(new SkeletonFigure { Data = loadSubject.hotVolume, Material = material });
        speaker.Active = true;
    }

    /// <summary>Moves the arrows clear of a notch in the screen.</summary>
    public void AdaptBtns()
    {
        // The name must match an entry exactly. The shifts below are relative, so a second call
        // would move each arrow another 120 units inwards.
        if (!NotchedDevices.Contains(main.deviceName)) return;
        nextBtn.Owner.AnchoredPosition -= new Vector2(NotchWidth, 0);
        preBtn.Owner.AnchoredPosition += new Vector2(NotchWidth, 0);
    }

    public void AdaptScale()
    {
        Adapt();
        bg.Size = new Vector2(Tools.ScreenWidth(), Tools.ScreenHeight());
    }

    public void RemoveAssets()
    {
        Log.Info("绘本释放内存处理1");
        returnBtn.Owner.Parent?.Parent?.Destroy();
        Stage.Memory.ReleaseUnusedAssets();
        Stage.Memory.CollectGarbage();
    }

    public void ReadBookOver() => hasSeeLast = true;

    public void GetHotAudioClips(int page, int index) { }

    public void BookEnterFirstPage() { }

    public void HotClick() { }

    public void ExitBook() { }

    public void LoadingExit() { }

    public IEnumerable<Wait> StopAni(SkeletonFigure skeleton, float time, int temp) => [Wait.Seconds(time)];

    /// <summary>
    /// The page template must carry a NewPageControl, the same component that LoadSceneRes collects
    /// into pageControls.
    /// </summary>
    protected override void NumberPage(SceneObject page, int number) => page.Require<NewPageControl>().index = number;

    protected override void OnCreate()
    {
        base.OnCreate();
        playAudio.Clicked += OnSpeakerButton;
        Start(LoadSource());
    }

    protected override void OnFirstActive()
    {
        Start(CreatSpine());
        Start(LoadSceneRes());
        AdaptScale();
        Read();
    }

    protected override void OnDestroy()
    {
        // Runs before the base teardown because it still reaches the screen through returnBtn.
        RemoveAssets();
        base.OnDestroy();
    }
}
