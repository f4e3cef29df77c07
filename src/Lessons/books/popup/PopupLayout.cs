using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The hot-spot popup, in the units of the book's page.</summary>
internal static class PopupLayout
{
    /// <summary>The closed popup, which takes the scale of <paramref name="book"/> when it opens.</summary>
    public static SceneObject Popup(NewPictureManager reader, SceneObject book)
    {
        var popup = new ShowHotEffectPanel { newPictureManager = reader, parent = book };
        return Group("ShowHotEffectPanel").Hidden().With(popup).Containing(
            PictureButton("Mask", null).Tinted(Color.Hex("#2E1C14B3")).As(out popup.mask)
                .Having(mask => mask.Require<Button>().PressedTint = Color.White),
            Panel("BG", null).Scaled(1.55f).Containing(
                // The frame takes the picture's own size, so the picture shrinks to leave a rim.
                Picture("Show", null).Scaled(0.88f).As(out popup.show),
                PictureButton("HotClose", null, at: Anchor.TopRight.Left(20).Down(20), size: (140, 140)).As(out popup.close),
                Figure("Volume", null, size: (190, 190)).Scaled(0.85f).With(new Button()).Hidden().As(out popup.volume),
                Picture("Hand", Shared("hand"), at: Anchor.MiddleRight.Right(40).Down(110), size: (150, 180))
                    .Untouchable().Hidden().As(out popup.hand)));
    }
}
