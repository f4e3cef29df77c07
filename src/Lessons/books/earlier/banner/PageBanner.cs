namespace Lessons.Books;

/// <summary>The strip under a page of the earlier reader, which narrates the page sentence by sentence.</summary>
public sealed partial class PageBanner : SingletonBaseUI<PageBanner>, ISwipePage
{
    public const string DotTemplate = "PictureBook/Prefabs/item";
    public const float DotSpacing = 10;

    public SceneObject progressParent = null!;
    public PictureManager pictureManager = null!;

    /// <summary>The swipe hand; it is shown and hidden through its parent.</summary>
    public SkeletonFigure moveHand = null!;

    /// <summary>The number of sentences started on this visit; the one shown is the last of them.</summary>
    public int curr_AudioIndex;

    /// <summary>A hot spot's sound is playing.</summary>
    public bool currSpinePlaying;

    private IReadOnlyDictionary<int, Sprite> avatars = null!;
    private IReadOnlyList<AudioClip?> audioClips = [];
    private IReadOnlyList<string> dialogues = [];
    private IReadOnlyList<Sprite?> pics = [];
    private IReadOnlyList<int> characters = [];
    private PageControl pageControl = null!;
    private Button replay = null!;
    private Text dialogue = null!;
    private Image pic = null!;
    private Image headImg = null!;
    private SceneObject left = null!;
    private SceneObject[] progresss = [];
    private Sprite? read;
    private Sprite? unRead;
    private Routine? opening;

    public bool TakesSwipes => pictureManager.IsAtRestOn(pageControl.index);

    public bool IsAtEnd => pictureManager.gameOver;

    private SceneObject Page => pageControl.Owner;

    private Image ReplayImage => replay.Owner.Require<Image>();

    private int SentenceCount => audioClips.Count;

    private bool IsManual => pictureManager.autoModel == AutoModel.Manual;

    /// <summary>Gives the banner its page and starts the narration.</summary>
    /// <param name="audioClips">The sound of each sentence.</param>
    /// <param name="dialogues">The subtitles.</param>
    /// <param name="pics">The pictures; the list may be empty.</param>
    /// <param name="characters">The speakers, counted from 1.</param>
    /// <param name="alreadyHas">The page has been shown before.</param>
    /// <param name="avatarDic">The speakers' pictures, counted from 0.</param>
    /// <param name="comeback">The page is entered at its last sentence.</param>
    public void Init(
        IReadOnlyList<AudioClip?> audioClips, IReadOnlyList<string> dialogues, IReadOnlyList<Sprite?> pics,
        IReadOnlyList<int> characters, bool alreadyHas, IReadOnlyDictionary<int, Sprite> avatarDic, bool comeback)
    {
        StopRoutines();
        (this.audioClips, this.dialogues, this.pics, this.characters) = (audioClips, dialogues, pics, characters);
        avatars = avatarDic;
        left.Active = false;
        if (pics.Count > 0) pic.Owner.Active = true;
        RecallPlayStatus();
        curr_AudioIndex = 0;
        replay.Owner.Active = IsManual;

        if (alreadyHas) MarkDot(null);
        else BuildDots();
        Start(WaitRead(comeback));
        opening = Start(Initialize(comeback));
    }

    public void OpenRePlay() => replay.Owner.Active = true;

    public void CloseRePlay() => replay.Owner.Active = false;

    /// <summary>Idles the page's figures and silences the reader.</summary>
    public void SetInit()
    {
        pageControl.IdleSpine();
        pictureManager.SetAudioNull();
    }

    public IEnumerable<Wait> WaitRead(bool comeback)
    {
        yield return Wait.Until(() => read.Exists() && unRead.Exists());
        MarkDot(comeback ? SentenceCount - 1 : 0);
    }

    public IEnumerable<Wait> Initialize(bool comeBack)
    {
        if (comeBack) curr_AudioIndex = Math.Max(SentenceCount - 1, 0);
        SetInit();
        yield return Wait.Seconds(pictureManager.PageFlipTime * 0.5f);
        if (!pictureManager.autoPlayStatus && SentenceCount > 0)
        {
            ManualSwitchNextPage(false);
            yield break;
        }

        if (!IsManual) pageControl.ChangeRaycast(true, true);
        AutoPlay();
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        BindUIEvent(
            UIEventCode.PictureBook_NextPage, UIEventCode.PictureBook_PrePage,
            UIEventCode.PictureBook_Replay, UIEventCode.TempCloseRaycast);
        pageControl = Owner.Parent!.Require<PageControl>();
        dialogue = Owner.Child("Text").Require<Text>();
        pic = Owner.Child("Pic").Require<Image>();
        left = Owner.Child("Left");
        headImg = left.Child("Image").Require<Image>();
        replay = headImg.Owner.Child("Head").Require<Button>();
        replay.Clicked += OnReplayButton;

        // These run on the page, since every step stops all of the banner's own routines.
        pageControl.Start(SetUpSwipeHand(LoadResources.instance!));
        pageControl.Start(Skin());
    }

    private IEnumerable<Wait> Skin()
    {
        ShowPicture(null);
        pic.Owner.Active = false;
        ReplayImage.Color = Color.Clear;
        yield return ReplayImage.Wear(shared => shared.touxiang, reveal: true);
        yield return SharedSkins.Take(shared => shared.Read, sprite => read = sprite);
        yield return SharedSkins.Take(shared => shared.UnRead, sprite => unRead = sprite);

        var fontSize = main.testDetails!.resData!.fontSize;
        Log.Info("fontSize==" + fontSize);
        // A book that names no size would otherwise have subtitles too small to see.
        if (fontSize > 0) dialogue.FontSize = fontSize;
    }

    private void RecallPlayStatus()
    {
        if (!IsManual)
        {
            pageControl.ChangeRaycast(true, false);
            return;
        }

        if (LastPlayWasATap) pageControl.ChangeRaycast(false, false);
        if (LastPlayWasATap || levelProgress.picture_AutoPlayStatusEach.ContainsKey(pageControl.index))
            pictureManager.autoPlayStatus = false;
    }

    private void BuildDots()
    {
        var template = Stage.Resources.LoadTemplate(DotTemplate)!;
        Tools.Instance.TransformRemoveChildren(progressParent);
        progresss = new SceneObject[SentenceCount];
        for (var i = 0; i < SentenceCount; i++)
        {
            progresss[i] = template.Instantiate(progressParent);
            progresss[i].Name = "item" + i;
        }

        var width = SentenceCount * (template.Size.X + DotSpacing) - DotSpacing;
        progressParent.Size = progressParent.Size with { X = Math.Max(width, 0) };
    }

    private void MarkDot(int? sentence)
    {
        for (var i = 0; i < progresss.Length; i++) progresss[i].Require<Image>().Sprite = i == sentence ? read : unRead;
    }

    private void ShowPicture(Sprite? picture) => (pic.Sprite, pic.Color) = (picture, picture is null ? Color.Clear : Color.White);

    private void ShowAvatar(Sprite? avatar)
    {
        // Without an avatar the image keeps its sprite, unseen: a banner whose image has none cannot be stepped.
        headImg.Color = avatar is null ? Color.Clear : Color.White;
        headImg.Sprite = avatar ?? headImg.Sprite;
        if (avatar is not null) headImg.SetNativeSize();
    }
}
