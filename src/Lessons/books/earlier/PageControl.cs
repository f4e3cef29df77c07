namespace Lessons.Books;

/// <summary>One page of the earlier reader: its number, its figures, the touch blocker over them and its banner.</summary>
public sealed class PageControl : SingletonBaseUI<PageControl>
{
    public const string BannerName = "Banner(Clone)";
    public const string HandName = "Hand";

    public int index;

    /// <summary>While it is active the figures take no taps.</summary>
    public SceneObject raycast = null!;

    public PageBanner? pageBanner;
    public PictureManager? pictureManager;

    /// <summary>The page's figures by hot spot; one whose bundle held no skeleton is absent.</summary>
    public SortedDictionary<int, SkeletonFigure> Figures { get; } = [];

    public SkeletonFigure? FirstFigure { get; private set; }

    public static string FingerName(string figureName) => "Finger_" + figureName;

    public void Init(int index, PictureManager pictureManager)
    {
        if (index != this.index) return;
        this.pictureManager = pictureManager;
        FirstFigure ??= Figures.Values.FirstOrDefault();
        Start(FindBanner());
    }

    /// <summary>Returns every figure to its rest pose at once.</summary>
    public void IdleSpine()
    {
        foreach (var figure in Figures.Values) figure.PlayEmpty(0);
    }

    /// <summary>Puts the touch blocker up or takes it down; <paramref name="andBanner"/> has no effect.</summary>
    public void ChangeRaycast(bool openRaycast, bool andBanner) => raycast.Active = openRaycast;

    protected override void OnCreate()
    {
        GetMainInfo();
        raycast = Owner.Child("Raycast");
    }

    private IEnumerable<Wait> FindBanner()
    {
        // On a first visit the reader adds the banner later in this frame.
        yield return Wait.FrameEnd;
        pageBanner = Owner.Find(BannerName)?.Get<PageBanner>();
    }
}
