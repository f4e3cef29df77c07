using static Lessons.Core.GameJsonModel;

namespace Lessons.Books;

/// <summary>What both picture-book readers are: a book with its pages, three buttons, a voice and a loading overlay.</summary>
public abstract partial class BookReader<T> : SingletonBaseUI<T>, IBookReader where T : BookReader<T>
{
    public BookPro ControledBook = null!;

    /// <summary>Seconds that a page takes to settle; the turn itself takes half of them.</summary>
    public float PageFlipTime = 1;
    public bool isPageFlipping;

    /// <summary>The front faces of the book, in page order.</summary>
    public List<SceneObject> pages = [];

    /// <summary>The current page, counted from 0. It changes when a turn begins.</summary>
    public int index;
    public bool lastPage;
    public bool gameOver;
    public bool autoPlayStatus = true;

    /// <summary>The first pages have been loaded.</summary>
    public bool loadSucc;

    /// <summary>The picture of the page being built has arrived.</summary>
    public bool imgSetNative;

    public SceneObject loading = null!;
    public SceneObject bg = null!;
    public Toggle autoPlay = null!;
    public Sprite? hand;
    public AudioClip pageTrun = null!, switchPageAudio = null!, currPageAudioTurn = null!;
    public AudioSource audioSource = null!;
    public SkeletonData? tipSke;
    public Material? material;
    public LoadResources loadSubject = null!;

    public abstract string PageTemplate { get; }

    protected PageList[] BookPages => main.testDetails!.resData!.pageList!;

    protected float TurnTime => PageFlipTime * 0.5f;

    protected bool OnLastPage => index >= pages.Count - 1;

    public void AddPage(SceneObject page, int number)
    {
        NumberPage(page, number);
        pages.Add(page);
    }

    /// <summary>Marks the book as read by this child.</summary>
    public void Read() => StoredMarks.Add(
        "BookDexHaveRead",
        levelProgress.bookHasReadList,
        $"{main.versionName}_{main.themeId}_{main.webID}_{main.nickName}_{main.bookID}_BookDexHaveRead");

    /// <summary>Takes the finger hint's skeleton as soon as it is loaded.</summary>
    public IEnumerable<Wait> CreatSpine()
    {
        yield return Wait.Until(() => loadSubject.picturebook_point is not null);
        tipSke = loadSubject.picturebook_point;
    }

    public void PlayAudio(AudioClip? audioClip)
    {
        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    /// <summary>Plays the sound between two sentences, which a replay goes without, and returns its length.</summary>
    public float PlayAudioTurn(bool replay)
    {
        if (replay) return 0;
        PlayAudio(currPageAudioTurn);
        return currPageAudioTurn.Length;
    }

    /// <summary>Tells a new page object's control which page it is.</summary>
    protected abstract void NumberPage(SceneObject page, int number);

    protected override void OnCreate()
    {
        GetMainInfo();
        DispatchUIEvent(UIEventCode.UpdateIndex, BookPages.Length);
        loadSubject = LoadResources.instance!;
        Stage.Time.Scale = 1;
        main.currentScene = SceneIndex.PictureBook;
        WireButtons();
        material = Stage.Resources.Load<Material>(LoadingCharacter.MaterialPath);
        audioSource = Owner.Require<AudioSource>();
    }

    protected static string BackgroundName(int page) => $"BG{page}";

    protected bool HasBackground(int page) => pages[page].Find(BackgroundName(page)) is not null;

    /// <summary>Turns a sheet, holding the turn lock meanwhile.</summary>
    protected void Flip(FlipMode mode, Action? done = null)
    {
        isPageFlipping = true;
        PageFlipper.FlipPage(ControledBook, TurnTime, mode, () =>
        {
            isPageFlipping = false;
            done?.Invoke();
        });
    }

    /// <summary>
    /// Loads a hot spot's skeleton, which a bundle may lack. A bundle that cannot be read ends the lesson, and the book is
    /// deleted so that the next launch fetches it afresh.
    /// </summary>
    protected IEnumerable<Wait> LoadHotSpotSkeleton(int page, int hotRes, Action<SkeletonData?> loaded)
    {
        var prefix = Tools.Instance.PictureABPath(main.versionName, main.themeId, main.bookID, page, hotRes);
        Log.Info($"加载AB包路径{prefix}");
        using var request = Request.ForBundle(prefix + "picturebook");
        request.Send();
        while (!request.IsDone) yield return Wait.FrameEnd;

        if (request.Asset is not { } bundle)
        {
            Log.Error($"第{page + 1}页,第{hotRes + 1}个动画\n{request.Error}");
            DispatchUIEvent(UIEventCode.NetErrorQuit, "网络异常038");
            BookFolders.Of(main).Delete();
            yield break;
        }

        var skeleton = bundle.Load<SkeletonData>($"c_action_animation{hotRes + 1}_SkeletonData");
        bundle.Unload();
        loaded(skeleton);
    }
}
