using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The bookshelf with its collection, the collection viewer and the copyright popup.</summary>
public static class ShelfScene
{
    public const string Name = "NewBookShelf";

    private static readonly Vector2 DesignSize = new(2282, 1284);
    private static readonly (float, float) RoundButton = (200, 200);
    /// <summary>
    /// The return buttons of shelf, collection and viewer share this spot, so the way back stays in
    /// one place.
    /// </summary>
    private static readonly Anchor ReturnCorner = Anchor.TopLeft.Right(160).Down(150);
    private static readonly Color Cocoa = Color.Hex("#5B3A29");
    private static readonly Color Dusk = Color.Hex("#2E1C14D9");

    public static Scene Scene { get; } = new(Name, () => [.. Services.OfScene(), Canvas()], Services.CreatedFirst);

    private static Vector2 ScreenSize => Stage.Current.Screen.Size;

    /// <summary>Pixels to the design unit, such that the whole design shows.</summary>
    private static float Zoom => Math.Min(ScreenSize.X / DesignSize.X, ScreenSize.Y / DesignSize.Y);

    public static void Load() => Stage.Current.Scenes.Load(Name);

    private static SceneObject Canvas()
    {
        var (skins, doors) = (new ShelfLoadSprite(), new ShelfDoors());
        // The room's size in design units, which fills the screen once zoomed. On 2400 x 1080 the
        // zoom is 1080 / 1284, about 0.841, and the room becomes about 2853 x 1284: the full
        // design height, with extra width at the sides.
        var size = ScreenSize / Zoom;
        return ScreenCanvas("Canvas").Having(canvas => canvas.Tag = "Canvas").With(skins).With(doors).Containing(
            Group("Room", size: (size.X, size.Y)).Scaled(Zoom).Containing(
                Shelf(skins, doors),
                Collection(skins, doors).Hidden().As(out doors.collection),
                Viewer(skins).Hidden()),
            CopyrightPopup().Hidden(),
            Backdrop("Loading", Color.Hex("#FFF6E0")).As(out skins.loading),
            DialogLayout.ExitDialog());
    }

    /// <summary>
    /// One button object serves two owners: As(out ...) hands its image to the skins and its button
    /// to the doors, so look and action stay on the same object.
    /// </summary>
    private static SceneObject Shelf(ShelfLoadSprite skins, ShelfDoors doors) =>
        Group("ShelfPanel").Stretched().With(new FingerDrag()).Containing(
            Wallpaper("BG").As(out skins.shelfBG),
            Row(Anchor.At(0.5f, 0.55f), Ornament("Box_Open", 300), Ornament("LittleStar", 110)),
            Row(Anchor.At(0.5f, 0.22f), Ornament("xiaobaby", 340)),
            // The shelf has no second page, so its arrows must not invite a tap.
            Group("Arrows").Stretched().With(new CanvasGroup { Alpha = 0.3f, TakesTouches = false }).Containing(
                PictureButton("Pre", null, at: Anchor.MiddleLeft.Right(160), size: RoundButton).As(out skins.shelf_Pre),
                PictureButton("Next", null, at: Anchor.MiddleRight.Left(160), size: RoundButton).As(out skins.shelf_Next)),
            PictureButton("ReturnBtn", null, at: ReturnCorner, size: RoundButton)
                .As(out skins.shelf_ReturnBtn).As(out doors.leave),
            PictureButton("BookDexBtn", null, at: Anchor.TopRight.Left(160).Down(150), size: RoundButton)
                .As(out skins.shelf_BookDex).As(out doors.openCollection));

    /// <summary>
    /// NewShelfItem skins the child named "Shelf", so the plank must keep that name. Bottom
    /// alignment makes ornaments of different heights, such as 300 and 110, stand on one line.
    /// </summary>
    private static SceneObject Row(Anchor at, params SceneObject[] ornaments)
    {
        // Created ahead of the tree because both the NewShelfItem and the "Books" group need the
        // same layout object.
        var line = new HorizontalLayout { Spacing = 60, Alignment = Anchor.Bottom.Point };
        return Group("Row", at, size: (1600, 110)).With(new NewShelfItem { horizontalLayout = line }).Containing(
            Picture("Shelf", null).Stretched(),
            Group("Books", at: Anchor.Top.Up(165), size: (1500, 400)).With(line).Containing(ornaments));
    }

    private static SceneObject Ornament(string name, float side) => Picture(name, Shared(name), size: (side, side));

    /// <summary>
    /// Images made with null here get their sprites from ShelfLoadSprite. The outer cards hang 70
    /// units lower than the middle one and tilt in opposite directions, which makes a fan.
    /// </summary>
    private static SceneObject Collection(ShelfLoadSprite skins, ShelfDoors doors) =>
        Group("BookDex").Stretched().Containing(
            Wallpaper("DexBG").As(out skins.bookDex_DexBG),
            Card("Collect1", Anchor.Center.Left(680).Up(60), tilt: 4),
            Card("Collect2", Anchor.Center.Up(130), tilt: 0),
            Card("Collect3", Anchor.Center.Right(680).Up(60), tilt: -4),
            Picture("Image", null, at: Anchor.BottomRight.Left(290).Up(230), size: (400, 400)).As(out skins.bookDex_Image),
            Group("PageNumber", at: Anchor.Bottom.Up(170)).Containing(
                Panel("Frame", null, size: (340, 110)).As(out skins.bookDex_PageNumber_Frame),
                Picture("Image", null, at: Anchor.Center.Left(150), size: (150, 150)).As(out skins.bookDex_PageNumber_Image),
                Label("Text", "1 / 1", 60, Cocoa, at: Anchor.Center.Right(30))),
            PictureButton("DexReturnBtn", null, at: ReturnCorner, size: RoundButton)
                .As(out skins.bookDex_ReturnBtn).As(out doors.closeCollection));

    /// <summary>
    /// Scale and tilt are set on the picture, and its frame follows as a child. The frame takes its
    /// sprite here, so it is not among the images that ShelfLoadSprite fills in.
    /// </summary>
    private static SceneObject Card(string name, Anchor at, float tilt) =>
        Picture(name, Shared(name), at).Scaled(0.62f).Having(card => card.Rotation = tilt).Containing(
            Picture("Frame", Shipped("Image/PictureBook/kuang1")));

    /// <summary>
    /// BookDexShowPanel looks up the direct child "Panel" and resizes it to the picture's width
    /// plus 100, which for 900 is the 1000 set here. Scaled by 1.3, the panel is 1014 units high
    /// and fits the design's 1284. The frame's negative margin lets it stand 38 units out on every
    /// side of the picture.
    /// </summary>
    private static SceneObject Viewer(ShelfLoadSprite skins)
    {
        var viewer = new BookDexShowPanel();
        return Backdrop("ShowPanel", Dusk).With(viewer).Containing(
            Group("Panel", size: (1000, 780)).Scaled(1.3f).Containing(
                Picture("BookShow", null, size: (900, 700)).As(out viewer.showImg).Containing(
                    Panel("Frame", null).Stretched(margin: -38).As(out skins.bookDex_ShowPanel_Panel_BookShow_Frame)),
                PictureButton("Left", null, at: Anchor.MiddleLeft, size: (160, 160)).As(out viewer.left),
                PictureButton("Right", null, at: Anchor.MiddleRight, size: (160, 160)).As(out viewer.right)),
            PictureButton("ShowReturnBtn", null, at: ReturnCorner, size: RoundButton)
                .As(out skins.bookDex_ShowPanel_ReturnBtn).As(out viewer.close));
    }

    private static SceneObject CopyrightPopup() =>
        Backdrop("CopyRightPanel", Dusk).With(new CopyRightPanel()).Containing(
            Panel("BG", null, size: (1040, 680)).Scaled(Math.Min(1, ScreenSize.X / 1280)).Containing(
                Label("Text", "", 54, Cocoa).Stretched(margin: 90).Having(label => label.Require<Text>().Wraps = true),
                PictureButton("Close", null, at: Anchor.TopRight.Left(30).Down(30), size: (140, 140))));

    /// <summary>Covers the screen without stretching its pattern.</summary>
    private static SceneObject Wallpaper(string name)
    {
        // The picture is kept at twice as wide as high, so its height must reach both the screen's
        // height and half its width. On 2400 x 1080 that is 1200 pixels, giving 2400 x 1200: the
        // width fits exactly and 120 pixels of height run over. Dividing by Zoom turns pixels into
        // the room's units.
        var height = Math.Max(ScreenSize.Y, ScreenSize.X / 2) / Zoom;
        return Picture(name, null, size: (2 * height, height));
    }
}
