/*
 * Builds the object trees of AlertPanel and ExitPanel in code and fills the panels' public fields
 * on the way. AlertDialog and ExitDialog each create the panel first, then nest the pieces made by
 * the private helpers, and As(out ...) stores a piece in its field. Both share Board, Notice and
 * Curtain. Several object names are looked up again by the panels at run time, so a name or a
 * level of nesting here cannot be changed alone. Later children lie over earlier ones.
 */
using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Shell;

/// <summary>The objects of the two dialogs. Each goes last on a canvas of one unit to the pixel.</summary>
public static class DialogLayout
{
    private static readonly Color Cocoa = Color.Hex("#5B3A29");
    private static readonly Color Dusk = Color.Hex("#2B1A12").WithAlpha(0.45f);

    /// <summary>
    /// Read anew at each use, but the sizes taken from it are fixed once a dialog is built.
    /// </summary>
    private static Vector2 Screen => Stage.Current.Screen.Size;

    /// <summary>The object "AlertPanel" of the loading scene.</summary>
    public static SceneObject AlertDialog()
    {
        // Created before the tree, because the expressions below write into its fields while they
        // are evaluated.
        var panel = new AlertPanel();
        (panel.flow1, panel.flow2, panel.flow3, panel.yyflow3) =
            (Sound("flow1"), Sound("flow2"), Sound("flow3"), Sound("yyflow3"));
        // The panel fits neither its toast nor its treasure box to the screen.
        var scale = Math.Min(Screen.X / Tools.PadScreenWidth_Reference, Screen.Y / Tools.PhoneScreenHeight_Reference);
        // From bottom to top: curtain, stars, quit board, toast and end mask. The curtain's
        // picture keeps a ratio of 9 to 7, so a screen 700 high gives it 900 by 700. The end mask
        // is not stored here; the panel's OnCreate finds it by name.
        return Group("AlertPanel").Stretched().With(panel).Containing(
            Curtain(Picture("levelBG", Shipped("Texture/Other/BigAgeEnd"), size: (Screen.Y * 9 / 7, Screen.Y))
                .As(out panel.levelBG)).As(out panel.alertMask),
            Group("starMask").Stretched().As(out panel.starMask),
            Picture("Box", Shared("Box_Close"), at: Anchor.At(0.5f, 0.25f)).Scaled(scale).Hidden().As(out panel.boxTrans),
            Stars(panel).As(out panel.starContent),
            Group("QuitPanel").With(new Image { Color = Dusk }).Hidden().As(out panel.quitPanel).Containing(
                Board(panel, "确定要退出吗？", stay: Shipped("Texture/Other/cencel")).As(out panel.quitAlert_BG)),
            Notice("ShowError", "").Scaled(scale).As(out panel.ShowError),
            Backdrop("EndMask", Color.White).Hidden());
    }

    /// <summary>The object "ExitPanel" of a book scene.</summary>
    public static SceneObject ExitDialog()
    {
        var panel = new ExitPanel();
        // The dusk image sits on the panel's own object. ExitPanel.SetShown therefore switches
        // that image and not the object, which has to stay active for its notices.
        var dialog = Backdrop("ExitPanel", Dusk).With(panel).Containing(
            Curtain(Picture("tr_bg", Shared("xiaobaby"), size: (800, 800)).As(out panel.tr_bg)).As(out panel.alertMask),
            Board(panel, "要离开绘本吗？", stay: Shared("Stay")).As(out panel.bg),
            Notice("Warning", "绘本正在下载，请稍等").As(out panel.warning),
            Notice("ShowError", "").As(out panel.ShowError),
            Backdrop("BlackBG", Color.White).As(out panel.BlackBG));
        (panel.confirmText, panel.cancelText) = (panel.confirmBtn, panel.cancelBtn);
        return dialog;
    }

    /// <summary>
    /// The board starts at its parked height, out of sight above the middle, from where SlideIn
    /// fetches it. ShowTipSide finds "TextBG" and "BtnGroup" by name and shows either those two or
    /// "DownTip". It reaches "DownTip" as the grandparent of the downCancel button, so a further
    /// level between them would make it switch the wrong object.
    /// </summary>
    private static SceneObject Board<T>(DialogPanel<T> panel, string question, Sprite? stay) where T : DialogPanel<T> =>
        EmptyBoard(Anchor.Center.Up(DialogPanel<T>.ParkedHeight)).Containing(
            Group("TextBG", at: Anchor.Top.Down(255), size: (1200, 330)).Containing(
                Label("Text", question, 88, Cocoa, size: (1200, 330)).As(out panel.quitTtext)),
            ButtonRow("BtnGroup",
                RoundButton("Confirm", Shared("Leave")).As(out panel.confirmBtn),
                RoundButton("Cancel", stay).As(out panel.cancelBtn)),
            Group("DownTip").Stretched().Hidden().Containing(
                Label("Text", "", 58, Cocoa, at: Anchor.Top.Down(260), size: (1220, 360)).As(out panel.downTipText),
                ButtonRow("Buttons",
                    RoundButton("DownCancel", Shipped("Texture/Other/cencel")).As(out panel.downCancel),
                    RoundButton("DownConfirm", Shipped("Texture/Other/DownLoad")).As(out panel.downComfirm))));

    /// <summary>The rim is drawn larger than its picture has it, for rounder corners.</summary>
    private static SceneObject EmptyBoard(Anchor place) =>
        Panel("BG", Shipped("Texture/Other/ExitPanel"), place, size: (1400, 860))
            .Having(board => board.Require<Image>().PixelDensity = 0.6f);

    /// <summary>A button that is left alone in the row moves to its middle.</summary>
    private static SceneObject ButtonRow(string name, params SceneObject[] buttons) =>
        Group(name, at: Anchor.Bottom.Up(245), size: (1200, 300))
            .With(new HorizontalLayout { Spacing = 220, Alignment = Anchor.Center.Point })
            .Containing(buttons);

    private static SceneObject RoundButton(string name, Sprite? face) => PictureButton(name, face, size: (300, 300));

    /// <summary>
    /// Picture and text start fully transparent, because ShowErrorText only fades them up from what
    /// they are. The label must be called "Text", and touches pass through to what lies below.
    /// </summary>
    private static SceneObject Notice(string name, string text) =>
        Panel(name, Shared("Panel"), size: (1400, 200)).Tinted(Color.Black.WithAlpha(0)).Untouchable().Hidden().Containing(
            Label("Text", text, 64, Color.White.WithAlpha(0), size: (1300, 180)));

    /// <summary>
    /// Stays hidden until an opening activates it. The picture is a child of the cloth and so rises
    /// with it.
    /// </summary>
    private static SceneObject Curtain(SceneObject picture) =>
        Picture("AlertMask", Shipped("CommonDownload/common_res/challengetaskPracticeBG"), size: (Screen.X, Screen.Y))
            .Hidden().Containing(picture);

    /// <summary>
    /// The arrays run in parallel: index 0 is the left place, 1 the higher middle one, 2 the right
    /// one, the same indexes that SetLength records for lost stars.
    /// </summary>
    private static SceneObject Stars(AlertPanel panel)
    {
        Anchor[] places = [Anchor.Center.Up(200).Left(380), Anchor.Center.Up(280), Anchor.Center.Up(200).Right(380)];
        var (star, sparkle) = (Shipped("CommonDownload/common_res/SolidStar"), Shared("LittleStar"));
        SceneObject[] slots = [.. places.Select(place => Group("Position", place))];
        panel.positons = slots;
        // The bursts get no skeleton here; GiveStarsTheirSkeleton supplies it after loading.
        panel.theStarsSpines = [.. places.Select(place => Figure("Burst", null, place).Untouchable())];
        panel.starTrans = [.. places.Select(place => Picture("Star", star, place, size: (340, 340)))];
        // The offsets add up: the left star is 200 up and 380 left of the centre, so its sparkle
        // is 360 up and 240 left.
        panel.starAutoRotate =
            [.. places.Select(place => Picture("Sparkle", sparkle, place.Up(160).Right(140)).With(new LittleStarAutoRotate()))];
        return Group("starContent").Stretched()
            .Containing([.. slots, .. panel.theStarsSpines, .. panel.starTrans, .. panel.starAutoRotate]);
    }

    private static AudioClip? Sound(string name) => Stage.Current.Resources.Load<AudioClip>("Sounds/" + name);
}
