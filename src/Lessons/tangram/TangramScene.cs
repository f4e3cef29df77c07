/*
 * Declares the object tree of one tangram puzzle and wires it to three components: the frame, the
 * puzzle and the exit dialog. Build creates the components first; while the tree is put together,
 * each As(out ...) call stores an object or one of its components in a component's field. Those
 * fields start out null, so a piece dropped from the tree leaves its field unset. Most pictures
 * get no file here, because the frame's Skin loads them later. Solving a puzzle loads this scene
 * again by Name while puzzles remain.
 */
using static Lessons.Shell.ScenePictures;
using static Staging.Scenery;

namespace Lessons.Tangram;

/// <summary>The scene of one puzzle. The frame skins its pictures and scales its areas to the screen.</summary>
public static class TangramScene
{
    public const string Name = "Tangram";

    /// <summary>
    /// Also the size of AnimArea, whose height the frame reads to place the result figure: half of
    /// 1284 puts the bottom edge 642 units below the centre.
    /// </summary>
    private static readonly (float, float) GameSize = (2282, 1284);
    private static readonly (float, float) ButtonSize = (200, 200);
    private static readonly (float, float) AnalysisSize = (1600, 900);
    private static readonly Color Cocoa = Color.Hex("#5B3A29");
    private static readonly Color Dusk = Color.Hex("#2B1A12");

    /// <summary>
    /// Gets Build as a method, not a finished tree, so each run makes new objects and components.
    /// Static initialisers run in textual order, so the sizes and colours above are ready by now.
    /// </summary>
    public static Scene Scene { get; } = new(Name, Build, [.. Services.CreatedFirst]);

    private static IEnumerable<SceneObject> Build()
    {
        // One instance of each must go both into the tree and into the helpers below; a second
        // instance would receive the fields while the attached one stayed empty. C# evaluates
        // With(frame) before the arguments of Containing, so code that runs on attaching can't yet
        // use the fields which the children fill. Of the objects bound here, only MainCamera is
        // set by then.
        var (frame, puzzle, exit) = (new GamFrameworkUI(), new TangramMain(), new TangramExit());
        return
        [
            .. Services.OfScene(),
            Group("Main Camera").With(new Camera()).As(out frame.MainCamera),
            ScreenCanvas("Canvas").With(new GamFrameworkLocal()).With(frame).Containing(
                GameArea(frame, puzzle),
                Controls(frame),
                Backdrop("GameMask", Color.Black).As(out frame.GameMask),
                ResultArea(frame),
                Band().As(out frame.BlackArea),
                CoinCounter(frame).As(out frame.GoldCoinBG),
                Analysis(frame).As(out frame.Analysis),
                ExitQuestion(exit)),
        ];
    }

    /// <summary>
    /// Fills fields of two owners: the outer areas belong to the frame, while the puzzle gets the
    /// containers inside GameArea, the object it sits on itself.
    /// </summary>
    private static SceneObject GameArea(GamFrameworkUI frame, TangramMain puzzle) =>
        Group("GameSafeArea", size: GameSize).As(out frame.GameSafeArea).Containing(
            Backdrop("GameBGImage", Color.White).As(out frame.GameBGImage),
            Group("GameArea").Stretched().As(out frame.GameArea).With(new TangramLocal()).With(puzzle).Containing(
                Group("TangramSafeArea").Stretched().As(out puzzle.TangramSafeArea).Containing(
                    Group("TangramBGCollect").Stretched().With(new SolidFace()).Untouchable().As(out puzzle.TangramBGCollect),
                    Group("TangramCollect").Stretched().As(out puzzle.TangramCollect))));

    /// <summary>
    /// The right-hand buttons mirror the left ones through 1 - 0.062 = 0.938. AnalysisButton shares
    /// the anchor of OkButton but stands 250 units further left, which leaves 50 units between two
    /// buttons 200 wide.
    /// </summary>
    private static SceneObject Controls(GamFrameworkUI frame) =>
        Group("PeripheralArea").As(out frame.PeripheralArea).Containing(
            RoundButton("ReturnButton", Anchor.At(0.062f, 0.9f)).As(out frame.ReturnButton),
            RoundButton("ResetButton", Anchor.At(0.062f, 0.118f)).As(out frame.ResetButton),
            RoundButton("OkButton", Anchor.At(1 - 0.062f, 0.118f)).As(out frame.OkButton),
            RoundButton("AnalysisButton", Anchor.At(1 - 0.062f, 0.118f).Left(250)).As(out frame.AnalysisButton),
            Question(frame),
            Dots(frame).As(out frame.Progress));

    /// <summary>
    /// Stores the speaker frames before building the group, since both the group's children and the
    /// button's face are taken from that list.
    /// </summary>
    private static SceneObject Question(GamFrameworkUI frame)
    {
        // The count must match the paths in GamFrameworkLocal.SpeakerImage: Skin pairs the two
        // lists with Zip, which stops at the shorter one, so a fourth picture would get no file.
        // The last picture is the one at rest and therefore serves as the button's face.
        frame.SpeakerImage = [.. Enumerable.Range(0, 3).Select(i => Picture($"SpeakerImage{i}", null).Stretched())];
        return Group("Question", at: Anchor.At(0.5f, 0.9f), size: (1640, 160)).Containing(
            Group("SpeakerButton", at: Anchor.MiddleLeft.Right(110), size: (160, 160)).Containing(frame.SpeakerImage)
                .With(new Button { Face = frame.SpeakerImage[^1].Require<Image>() }).As(out frame.SpeakerButton),
            Label("TopicText", "", 72, Cocoa, at: Anchor.MiddleLeft.Right(1010), size: (1560, 160))
                .Having(label => label.Require<Text>().Alignment = Anchor.MiddleLeft.Point).As(out frame.TopicText));
    }

    /// <summary>
    /// Supplies only the lowest grey dot; GenerateGreyDot clones it upwards once its picture has
    /// loaded. The yellow dot is larger, 52 against 40, so it covers the grey one it marks.
    /// </summary>
    private static SceneObject Dots(GamFrameworkUI frame)
    {
        frame.GreyDot = [Picture("GreyDot", null, at: Anchor.Bottom, size: (40, 40)).Tinted(Color.Hex("#A9A39B"))];
        return Group("Progress", at: Anchor.MiddleRight.Left(60), size: (60, 720)).Containing(
            frame.GreyDot[0],
            Picture("YellowDot", null, at: Anchor.Bottom, size: (52, 52)).Tinted(Color.Hex("#FFB81F")).As(out frame.YellowDot));
    }

    /// <summary>
    /// Both icons share one place because Finish activates just one of them for each answer. The
    /// result skeleton becomes a further child of AnimArea.
    /// </summary>
    private static SceneObject ResultArea(GamFrameworkUI frame) =>
        Group("AnimArea", size: GameSize).As(out frame.AnimArea).Containing(
            Picture("ResultCorrect", null, at: Anchor.Center.Up(330), size: (340, 340)).As(out frame.ResultCorrect),
            Picture("ResultWrong", null, at: Anchor.Center.Up(330), size: (340, 340)).As(out frame.ResultWrong));

    /// <summary>On a screen taller than the game area, it hides what of the result figure hangs below that area.</summary>
    private static SceneObject Band() =>
        Picture("BlackArea", null, at: Anchor.Bottom).Tinted(Color.Black).Having(band => band.Pivot = Anchor.Bottom.Point);

    /// <summary>It grows to the left, from its top right corner, when the count gets longer.</summary>
    private static SceneObject CoinCounter(GamFrameworkUI frame) =>
        Panel("GoldCoinBG", Shared("kuang3"), size: (290, 100)).Having(counter => counter.Pivot = Vector2.One).Containing(
            Label("GoldCoinNumText", "", 56, Cocoa, at: Anchor.MiddleRight.Left(30), size: (150, 100))
                .Having(label => label.Pivot = Anchor.MiddleRight.Point).As(out frame.GoldCoinNumText),
            Picture("GoldCoin", null, at: Anchor.MiddleLeft.Right(45), size: (130, 130)).As(out frame.GoldCoin));

    /// <summary>
    /// ImageClose is a clear, full backdrop that comes before the picture, so it takes touches
    /// beside the picture and not those on it. It starts hidden, and OpenAnalysis activates it for
    /// a picture but not for a video. The margin of -36 lets the frame stand out 36 units on each
    /// side of the video: 1672 by 972 around 1600 by 900.
    /// </summary>
    private static SceneObject Analysis(GamFrameworkUI frame) =>
        Group("Analysis").Stretched().Containing(
            Picture("AnalysisVideoMask", null, size: GameSize).Tinted(Color.Black).As(out frame.AnalysisVideoMask).Containing(
                Group("AnalysisVideo", at: Anchor.Center.Down(30), size: AnalysisSize)
                    .With(new RawImage()).With(new VideoPlayer()).As(out frame.AnalysisVideo)
                    .Containing(Panel("VideoFrame", Shipped("Image/PictureBook/kuang1")).Stretched(margin: -36))),
            Backdrop("ImageClose", Color.Clear).With(new Button()).Hidden().As(out frame.ImageClose),
            Picture("AnalysisImage", null, size: AnalysisSize).As(out frame.AnalysisImage).Containing(
                PictureButton("AnalysisCloseButton", null, at: Anchor.TopRight, size: (170, 170))
                    .As(out frame.AnalysisCloseButton)));

    /// <summary>
    /// The panel is a child of ExitMask, so the question appears and disappears with its mask.
    /// BlackBG is a sibling of the mask and can be shown without it. The buttons lie 250 units
    /// either side of the middle, which leaves 200 units between their 300-wide faces.
    /// </summary>
    private static SceneObject ExitQuestion(TangramExit exit) =>
        Group("TangramExit").Stretched().With(exit).Containing(
            Backdrop("ExitMask", Dusk.WithAlpha(0.55f)).As(out exit.ExitMask).Containing(
                Panel("ExitPopUp", Shipped("Texture/Other/ExitPanel"), size: (1300, 800)).As(out exit.ExitPopUp).Containing(
                    Label("ExitQuestion", "要离开七巧板吗？", 96, Cocoa, at: Anchor.Top.Down(220)),
                    PictureButton("ExitButton", Shared("Leave"), at: Anchor.Bottom.Up(245).Left(250), size: (300, 300))
                        .As(out exit.ExitButton),
                    PictureButton("CancelButton", Shared("Stay"), at: Anchor.Bottom.Up(245).Right(250), size: (300, 300))
                        .As(out exit.CancelButton))),
            Backdrop("BlackBG", Color.White).As(out exit.BlackBG));

    /// <summary>
    /// The picture is null because Skin gives each of these buttons its file.
    /// </summary>
    private static SceneObject RoundButton(string name, Anchor at) => PictureButton(name, null, at, ButtonSize);
}
