/*
 * Builds the object tree of the end panel and connects it to its component. EndPanel creates the
 * PictureShowDexPanel first, because the As calls write the built objects into its fields while
 * the tree is put together; Reward and Star add the closing view. The pictures start without a
 * sprite and are dressed later, by the panel or through the fields of the skin loader.
 */
using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The objects of the earlier reader's end panel.</summary>
public static class PictureShowDexLayout
{
    /// <summary>
    /// Also sets the button row's size: its width of 3 * 200 = 600 holds two buttons and the
    /// spacing of 140, which take 540.
    /// </summary>
    private const float ButtonSize = 200;

    /// <summary>The hidden panel; its pictures that the skin loader dresses are handed to <paramref name="skins"/>.</summary>
    public static SceneObject EndPanel(PictureLoadSprite skins)
    {
        var panel = new PictureShowDexPanel
        {
            huiben_end = [.. Enumerable.Range(1, 3).Select(number => ReaderLayout.Sound("huiben_end" + number))],
        };
        return Group("ShowDexPanel").Hidden().With(panel).Containing(
            Picture("BG", null).Tinted(Color.Black.WithAlpha(0.6f)).As(out panel.BG),
            Group("DexPanel").As(out panel.dexPanel).Containing(
                Picture("DexImg", null, size: (900, 700)),
                Panel("Frame", null, size: (980, 780)).As(out skins.showDexPanel_Frame),
                Picture("Collect", null, Anchor.Center.Down(370).Right(470), (ButtonSize, ButtonSize))
                    .As(out skins.showDexPanel_Collect)),
            Picture("EndPanel", null).Hidden().As(out panel.endPanel).Containing(Reward(panel, skins)));
    }

    /// <summary>
    /// PictureShowDexPanel reaches this group as the first child of "EndPanel" and finds "Image"
    /// and "Buttons" in it by name, so position and names must stay in step with that class.
    /// </summary>
    private static SceneObject Reward(PictureShowDexPanel panel, PictureLoadSprite skins) =>
        Group("Reward", size: (1200, 800)).Containing(
            Figure("Light", null, Anchor.Center.Up(60)).Scaled(1.3f).As(out panel.lightSke),
            Picture("Image", null, Anchor.Center.Up(80), (666, 518)).As(out panel.trimage),
            Star("Star1", Anchor.Center.Up(440).Left(270), tilt: 12).As(out panel.star1),
            Star("Star2", Anchor.Center.Up(500), tilt: 0).As(out panel.star2),
            Star("Star3", Anchor.Center.Up(440).Right(270), tilt: -12).As(out panel.star3),
            // The row hangs from its anchor, which lies close under the picture on a small pad.
            Group("Buttons", size: (3 * ButtonSize, ButtonSize)).Having(row => row.Pivot = new Vector2(0.5f, 0.85f))
                .With(new HorizontalLayout { Spacing = 140, Alignment = Anchor.Center.Point })
                .Containing(
                    PictureButton("Back", null, size: (ButtonSize, ButtonSize)).As(out skins.back),
                    PictureButton("Collect", null, size: (ButtonSize, ButtonSize)).As(out skins.collect)));

    /// <summary>
    /// Stars start hidden because EndStars.Show activates them one after another.
    /// </summary>
    private static SceneObject Star(string name, Anchor at, float tilt) =>
        Picture(name, null, at, (220, 220)).Hidden().Having(star => star.Rotation = tilt);
}
