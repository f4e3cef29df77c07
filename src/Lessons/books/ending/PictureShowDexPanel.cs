/*
 * Takes a finished book through its closing scene and back to the shelf. PictureGameOver checks
 * the book's data, but its branches all lead to SetDex, which marks the collection and starts the
 * stars; StarAni then waits for the countdown, which is given ShelfScene.Load. OnCreate has to
 * come first: it finds dexImg, lays out the panel and starts Skin, which loads the solidStar that
 * StarAni uses.
 */
namespace Lessons.Books;

/// <summary>The earlier reader's end panel: marks the book read and collected, shows three stars and opens the shelf.</summary>
public sealed class PictureShowDexPanel : SingletonBaseUI<PictureShowDexPanel>
{
    private const string BookHouseTheme = "7";
    private const float PhoneShrink = 0.8f;
    private const float PadShrink = 0.9f;
    private const float PadButtonHeight = 0.15f;
    private const float PictureScale = 1.25f;

    private static readonly Vector2 PictureAnchor = new(0.5f, 0.456f);

    public SceneObject BG = null!;

    /// <summary>The collection view, with the collection picture "DexImg".</summary>
    public SceneObject dexPanel = null!;

    /// <summary>The end view; its first child holds the row "Buttons" and the closing picture "Image".</summary>
    public SceneObject endPanel = null!;
    public SceneObject star1 = null!, star2 = null!, star3 = null!;
    public SkeletonFigure lightSke = null!;
    public Image trimage = null!;

    /// <summary>The closing sounds, of which one is played.</summary>
    public AudioClip[] huiben_end = [];

    private readonly EndCountdown times = new();
    private Image dexImg = null!;
    private Sprite? solidStar;

    /// <summary>
    /// Relies on PictureShowDexLayout placing the "Reward" group as the first child.
    /// </summary>
    private SceneObject Content => endPanel.Children[0];

    public void PictureGameOver()
    {
        var fromBookHouse = main.InSpecialThemeType == BookHouseTheme;
        // The first condition that holds decides. A game type of "0" skips at once; without one,
        // theme "7" also needs basicId and bookID, which other themes may lack.
        if (!string.IsNullOrEmpty(main.gameType))
            SkipReport("环节进入,不上报");
        else if (!fromBookHouse && AnyEmpty(main.versionName, main.themeId, main.courseMonth))
            SkipReport("其他环节广告和扫码（非2309课程右下角广告） 参数为空,不上报");
        else if (fromBookHouse && AnyEmpty(main.versionName, main.basicId, main.themeId, main.bookID, main.courseMonth))
            SkipReport("进入绘本屋 成长力参数为空,不上报");
        else
            Start(fromBookHouse ? BookHouseRecord() : TertiaryRecord());

        // Runs after every branch above. StoredMarks.Add ignores a mark it already holds, so
        // reading a book twice leaves one entry.
        StoredMarks.Add(Defines.AlreadyRead, levelProgress.alreadReadbookIdList, $"{main.webID}_{main.bookID}");
    }

    /// <summary>Adds the book to the collection and shows the stars.</summary>
    public void SetDex()
    {
        // True only for a new mark in version "4"; in other versions the mark is stored all the
        // same, but the result is false.
        var isFirstTime = CollectionMarks.MarkBook(main);
        if (isFirstTime) FirstGetAtlas();
        Start(isFirstTime ? ShowDex() : StarAni());
    }

    public void FirstGetAtlas() => CollectionMarks.FlagFirst(main);

    /// <summary>This panel sends no study report: it goes straight on to the collection mark.</summary>
    public IEnumerable<Wait> TertiaryRecord()
    {
        // The yield break below makes this an iterator, so SetDex runs when the routine is
        // stepped, not when the method is called.
        SetDex();
        yield break;
    }

    /// <inheritdoc cref="TertiaryRecord"/>
    public IEnumerable<Wait> BookHouseRecord() => TertiaryRecord();

    public IEnumerable<Wait> ShowDex() => StarAni();

    public IEnumerable<Wait> StarAni()
    {
        dexPanel.Active = false;
        endPanel.Active = true;
        // The array must hold at least one clip, since an empty one has no valid index.
        audioManager.PlayAudio(huiben_end[Stage.Random.Next(huiben_end.Length)], 1);
        // The lambda reads solidStar when the stars are dressed, half a second in, so a sprite
        // that Skin stores until then is still used.
        yield return Wait.For(EndStars.Show([star1, star2, star3], star => star.Require<Image>().Sprite = solidStar));
        yield return Wait.For(CountDown());
    }

    public IEnumerable<Wait> CountDown() => times.Run(ShelfScene.Load);

    public void AdaptScale()
    {
        var screen = new Vector2(Tools.Instance.ScreenWidth(), Tools.Instance.ScreenHeight());
        var ownScale = Owner.Scale.X;
        // Divided by the owner's scale, which multiplies it back to the full screen.
        BG.Size = endPanel.Size = screen / ownScale;
        var buttonHeight = 0f;
        if (Tools.Instance.IsPhone())
        {
            // The scales here are multiplied in place, so a second call would shrink the content
            // again. With an owner scale of 1.25 the factor is 0.8 / 1.25 = 0.64, which shows as
            // 0.8.
            dexImg.Owner.Scale *= ownScale > 1 ? PhoneShrink / ownScale : screen.Y / Tools.PhoneScreenHeight_Reference;
            Content.Scale *= PhoneShrink;
        }
        else
        {
            // The ratio is capped at 1: half the reference width gives 0.45, and a screen wider
            // than the reference stays at 0.9.
            dexImg.Owner.Scale *= PadShrink * Math.Min(screen.X / Tools.PadScreenWidth_Reference, 1);
            Content.Size = screen;
            buttonHeight = screen.Y / Tools.PadScreenHeight_Reference * PadButtonHeight;
        }

        trimage.Owner.Scale = new Vector2(PictureScale);
        trimage.Owner.SetAnchors(PictureAnchor);
        var buttons = Content.Child("Buttons");
        buttons.SetAnchors(new Vector2(0.5f, buttonHeight));
        buttons.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        // Must be found before AdaptScale, which scales it.
        dexImg = dexPanel.Child("DexImg").Require<Image>();
        dexImg.Color = Color.Clear;
        EndButtons.Wire(endPanel, main, back: ShelfScene.Load);
        AdaptScale();
        BG.Active = false;
        Start(Skin(LoadResources.instance!));
    }

    private static bool AnyEmpty(params string?[] fields) => fields.Any(string.IsNullOrEmpty);

    /// <summary>
    /// Leaving out the report costs the child nothing: the collection mark and the stars follow
    /// directly.
    /// </summary>
    private void SkipReport(string reason)
    {
        Log.Error(reason);
        SetDex();
    }

    private IEnumerable<Wait> Skin(LoadResources shared)
    {
        // Each yield holds back the steps after it, so wallpaper, star and closing picture wait
        // until the skeleton data exists.
        yield return Wait.Until(() => shared.baowu.Exists());
        lightSke.Data = shared.baowu;
        lightSke.Material = Stage.Resources.Load<Material>("Common/Spine/baowu_Material");
        lightSke.TakesTouches = false;
        lightSke.PlayFirst(loop: true);
        yield return EndWallpaper.Hang(endPanel);
        yield return SharedSkins.Take(skins => skins.SolidStar, sprite => solidStar = sprite);
        yield return Content.Child("Image").Wear(skins => skins.BigAgeEnd);
    }
}
