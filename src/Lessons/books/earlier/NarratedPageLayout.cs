using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The templates of the earlier reader: a page, the banner under its picture and the banner's progress dot.</summary>
public static class NarratedPageLayout
{
    private const float BannerWidth = 1350;
    private const float BannerHeight = 200;
    private const float DotSize = 26;

    private static readonly Color Cocoa = Color.Hex("#5B3A29");

    public static Vector2 Size => new(1420, 870);

    // The mask hides the banner while it slides beside the page.
    public static SceneObject Page() =>
        BookLayout.Face("Page_Front").With(new RectMask()).With(new PageControl()).Containing(Backdrop("Raycast", Color.Clear));

    public static SceneObject Banner() =>
        Panel("Banner", ScenePictures.Shared("Banner"), Anchor.Bottom.Up(128), (BannerWidth, BannerHeight)).Containing(
            Label("Text", "", 56, Cocoa, Anchor.Center.Up(16), (920, 150)),
            Picture("Pic", null, Anchor.MiddleRight.Left(110).Up(4), (150, 150)).Untouchable(),
            Speaker(),
            Group("Progress", Anchor.Bottom.Up(36), (DotSize, DotSize))
                .With(new HorizontalLayout { Spacing = PageBanner.DotSpacing }).As(out var progress),
            Group("SwipeHint", Anchor.Center.Up(240).Right(400)).Scaled(0.75f).Hidden()
                .Containing(Figure("MoveHand", null).Untouchable().As(out SkeletonFigure moveHand)))
            .With(new PageBanner { progressParent = progress, moveHand = moveHand });

    public static SceneObject Dot() => Picture("item", null, size: (DotSize, DotSize)).Untouchable();

    // The banner cannot be stepped until its avatar has a sprite, so it starts with a blank one.
    private static SceneObject Speaker() =>
        Group("Left", Anchor.MiddleLeft.Right(110).Up(4)).Scaled(0.68f).Containing(
            Picture("Image", ReaderLayout.Blank, size: (200, 200))
                .Containing(PictureButton("Head", null).Stretched(margin: -20)));
}
