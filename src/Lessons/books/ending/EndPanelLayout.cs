/*
 * Builds the object tree of the end panel: the reward picture with its stars, two rows of buttons,
 * a close button and a black backdrop. EndPanel creates the NewPictureEnd component first, and the
 * tree then fills its fields and those of the given skins through out arguments. The panel and the
 * stars start hidden.
 */
using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The current reader's end panel, in the units of the phone design; the panel fits them to the screen.</summary>
internal static class EndPanelLayout
{
    private static readonly (float, float) RoundButton = (220, 220);

    private static Vector2 ScreenSize => Stage.Current.Screen.Size;

    /// <summary>Pixels to the design unit.</summary>
    private static float Zoom => ScreenSize.X / Tools.PhoneScreenWidth_Reference;

    public static SceneObject EndPanel(NewPictureLoadSprite skins)
    {
        var end = new NewPictureEnd();
        return Group("NewPictureEnd").Stretched().With(end).Containing(
            Picture("EndPanel", null).Hidden().As(out end.endPanel).Containing(
                Group("BG").Containing(
                    Reward(end),
                    ButtonRow("Buttons", spacing: 120 * Zoom).As(out end.btns).Containing(
                        PictureButton("Back", null, size: RoundButton).As(out skins.back),
                        PictureButton("Collect", null, size: RoundButton).As(out skins.collect)),
                    ButtonRow("NextButtons", spacing: 120).As(out end.nextBtns).Containing(
                        PictureButton("Restart", null, size: RoundButton),
                        PictureButton("Next", Shipped("CommonDownload/common_res/next0"), size: RoundButton)),
                    PictureButton("EndClose", null, at: Anchor.At(0.94f, 0.88f), size: RoundButton).As(out end.returnBtn))),
            Backdrop("BlackBG", Color.Black).As(out end.BlackBG));
    }

    /// <summary>The picture and the stars are fitted to the screen's width; this group makes them follow its height.</summary>
    private static SceneObject Reward(NewPictureEnd end)
    {
        // Dividing by Zoom cancels the fit to the width. With height as the smaller side, a screen
        // of the reference size gives 0.8, and doubling only its width gives 0.4.
        var scale = 0.8f * Math.Min(ScreenSize.Y, ScreenSize.X) / Tools.PhoneScreenHeight_Reference / Zoom;
        // The middle star sits 60 units above the outer two, which makes a shallow arch.
        var starLine = Anchor.At(0.5f, 0.85f);
        // The size is divided by the scale so that the scaled group still covers the screen: at
        // 0.8 it is 1.25 times as large, and the anchors inside keep to screen proportions.
        return Group("Reward", size: (ScreenSize.X / scale, ScreenSize.Y / scale)).Scaled(scale).Containing(
            Picture("Image", null).As(out end.closingPicture),
            Picture("Star1", null, at: starLine.Left(310).Down(50)).Hidden().As(out end.star1),
            Picture("Star2", null, at: starLine.Up(10)).Hidden().As(out end.star2),
            Picture("Star3", null, at: starLine.Right(310).Down(50)).Hidden().As(out end.star3));
    }

    private static SceneObject ButtonRow(string name, float spacing) =>
        Group(name).With(new HorizontalLayout { Spacing = spacing, Alignment = Anchor.Center.Point });
}
