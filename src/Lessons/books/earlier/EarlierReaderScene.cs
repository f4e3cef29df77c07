/*
 * Lays out the earlier reader's scene and wires its controller while doing so. Build first makes
 * the PictureManager and the PictureLoadSprite, then passes them to the layout helpers, which
 * store the objects they create in those two through As(out ...). The tree has separate canvases
 * for the wallpaper, the book, the controls and the panels. BoundBook takes the page template from
 * reader.pages, so the reader must be filled in before the tree is built.
 */
using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The scene of the earlier reader: a bound book on a papered wall, with its arrows and switch around it.</summary>
public static class EarlierReaderScene
{
    public const string Name = "PictureBook";

    private const float CoverMargin = 26;
    private const float SpineWidth = 52;
    /// <summary>
    /// Enlarges page, cover and spine together: the cover of 1524 by 922 comes out at about 1585 by
    /// 959.
    /// </summary>
    private const float BookScale = 1.04f;
    private const float ButtonSize = 150;
    /// <summary>
    /// Measured to the button's centre: 92 less half of ButtonSize, 75, leaves a gap of 17 to the
    /// screen's edge.
    /// </summary>
    private const float ButtonInset = 92;

    private static readonly Color CoverColor = Color.Hex("#4DB8B0");
    private static readonly Color SpineColor = Color.Hex("#3A968F");
    private static readonly Vector2 DesignScreen = new(1920, 1080);

    public static Scene Scene { get; } = new(Name, Build, [.. Services.CreatedFirst, typeof(BookPro), typeof(ExitPanel)]);

    private static IEnumerable<SceneObject> Build()
    {
        // The banner is a template that stays out of the tree; OpenPage instantiates it once for
        // each page visited. The loading overlay, in contrast, is placed under Panels below.
        var reader = new PictureManager
        {
            banner = NarratedPageLayout.Banner(),
            loading = ReaderLayout.LoadingOverlay(),
            pageTrun = ReaderLayout.Sound("pageTrun"),
            switchPageAudio = ReaderLayout.Sound("switchPageAudio"),
            currPageAudioTurn = ReaderLayout.Sound("currPageAudioTurn"),
            pages = [NarratedPageLayout.Page()],
            hand = Shared("hand"),
        };
        var skins = new PictureLoadSprite();
        var ending = PictureShowDexLayout.EndPanel(skins).As(out reader.pictureShowDexPanel);
        return
        [
            .. Services.OfScene(),
            new SceneObject("Main Camera").With(new Camera()),
            new SceneObject("GameManager").With(new AudioSource()).With(reader).With(skins),
            FittedCanvas("Wall").Containing(
                Wallpaper().As(out skins.mainPanel_BG),
                Decorations().As(out reader.bg)),
            ScreenCanvas("GameCanvas", CanvasMode.Camera).Containing(BoundBook(reader)),
            FittedCanvas("Controls").Containing(Controls(reader, skins)),
            ScreenCanvas("Panels", CanvasMode.Camera).Having(canvas => canvas.Tag = "Canvas")
                .Containing(ending, reader.loading, DialogLayout.ExitDialog()),
        ];
    }

    /// <summary>
    /// Only the wall and the controls are laid out against 1920 by 1080; the other canvases keep
    /// the resolution that ScreenCanvas gives them.
    /// </summary>
    private static SceneObject FittedCanvas(string name) =>
        ScreenCanvas(name, CanvasMode.Camera).Having(canvas => canvas.Require<CanvasScaler>().ReferenceResolution = DesignScreen);

    /// <summary>Covers the screen without stretching its pattern.</summary>
    private static SceneObject Wallpaper()
    {
        var screen = Stage.Current.Screen.Size;
        // The height follows the screen's shape at a width of 1920, and the picture is twice as
        // wide as it is high. A 4:3 screen gives 1440 by 2880, a 16:9 screen 1080 by 2160. The
        // floor of 0.5 keeps very wide screens covered: a ratio of 0.45 would give a width of only
        // 1728, while 0.5 gives the full 1920.
        var height = DesignScreen.X * Math.Max(screen.Y / screen.X, 0.5f);
        return Picture("BG", null, size: (2 * height, height));
    }

    /// <summary>
    /// Puts the cover behind the book and the spine in front of it. With a page of 1420 by 870 the
    /// root is 1524 wide, which is the page plus a spine's width on either side, and 2610 high.
    /// </summary>
    private static SceneObject BoundBook(PictureManager reader)
    {
        var page = NarratedPageLayout.Size;
        var cover = page + new Vector2(2 * SpineWidth, 2 * CoverMargin);
        var root = BookLayout.Book(page, reader.pages[0], out reader.ControledBook).Scaled(BookScale);

        // Turned sheets vanish under the spine, while the flap may rise far above the book.
        root.With(new RectMask()).Size = cover with { Y = 3 * page.Y };
        // Makes room for the spine, which takes up the leftmost 52 of the root.
        reader.ControledBook.Owner.AnchoredPosition += new Vector2(SpineWidth, 0);
        // The right side needs only CoverMargin, not a whole spine's width. Half the difference is
        // 13, so the cover is 26 narrower than the root, at 1498, and its centre lies 13 to the
        // left; its left edge stays on the root's edge.
        var trim = (SpineWidth - CoverMargin) / 2;
        // Moves the pivot to the cover's centre, 13 left of the root's own, so that the visible
        // cover and not the wider root is what gets centred and scaled.
        root.Pivot = new Vector2(0.5f - trim / cover.X, 0.5f);
        root.AddChild(Board("Cover", Anchor.Center.Left(trim), (cover.X - 2 * trim, cover.Y), CoverColor)).MakeFirstSibling();
        // Added after the sheets, so it lies over them; the hinge is a plain strip over the right
        // half of the spine, 26 wide.
        root.AddChild(Board("Spine", Anchor.MiddleLeft.Right(SpineWidth / 2), (SpineWidth, cover.Y), SpineColor))
            .Containing(Picture("Hinge", null, Anchor.MiddleRight.Left(SpineWidth / 4), (SpineWidth / 2, cover.Y))
                .Tinted(SpineColor));
        return root;
    }

    private static SceneObject Board(string name, Anchor at, (float, float) size, Color color) =>
        Panel(name, Shared("Panel"), at, size).Tinted(color).Having(board => board.Require<Image>().PixelDensity = 1.6f);

    /// <summary>
    /// The order inside the AutoPlay chain matters: Containing runs before With, so both skins
    /// fields are already set when the Toggle reads them. Swapped, the toggle would get null for
    /// its face and checkmark. The switch starts in the on position.
    /// </summary>
    private static SceneObject[] Controls(PictureManager reader, PictureLoadSprite skins) =>
    [
        RoundButton("ReturnBtn", Anchor.TopLeft.Down(ButtonInset + 15).Right(ButtonInset))
            .As(out reader.returnBtn).As(out skins.mainPanel_ReturnBtn),
        RoundButton("PreBtn", Anchor.MiddleLeft.Right(ButtonInset)).As(out reader.preBtn),
        RoundButton("NextBtn", Anchor.MiddleRight.Left(ButtonInset)).As(out reader.nextBtn),
        Group("AutoPlay", Anchor.TopRight.Down(ButtonInset + 15).Left(ButtonInset), (ButtonSize, ButtonSize))
            .Containing(Picture("Background", null).Stretched().As(out skins.autoPlay_Background)
                .Containing(Picture("Checkmark", null).Stretched().As(out skins.autoPlay_Background_Checkmark)))
            .With(new Toggle { Face = skins.autoPlay_Background, Checkmark = skins.autoPlay_Background_Checkmark, IsOn = true })
            .As(out reader.autoPlay),
    ];

    /// <summary>
    /// Starts with a blank picture; for the return button PictureLoadSprite supplies the shared one
    /// later.
    /// </summary>
    private static SceneObject RoundButton(string name, Anchor at) =>
        PictureButton(name, ReaderLayout.Blank, at, (ButtonSize, ButtonSize));

    /// <summary>What fills the room that a pad has above and below the book.</summary>
    private static SceneObject Decorations() =>
        Group("Decorations").Stretched().Containing(
            Picture("Doudou", Shared("xiaobaby"), Anchor.BottomLeft.Up(140).Right(170), (250, 250)),
            Picture("Chest", Shared("Box_Open"), Anchor.BottomRight.Up(125).Left(170), (220, 220)),
            Star(Anchor.Top.Down(160).Left(420), 64, 14),
            Star(Anchor.Top.Down(110), 96, 0),
            Star(Anchor.Top.Down(160).Right(420), 64, -14));

    private static SceneObject Star(Anchor at, float size, float tilt) =>
        Picture("Star", Shared("LittleStar"), at, (size, size)).Having(star => star.Rotation = tilt);

    private static Sprite? Shared(string name) => ScenePictures.Shared(name);
}
