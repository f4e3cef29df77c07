using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The reader's screen: one page between bars, with a button in reach on every side.</summary>
public static class NewPictureBookScene
{
    public const string Name = "NewPictureBook";
    public const string FrontTemplate = "PictureBook/Prefabs/Page_Front";

    private static readonly Color BarColor = Color.Hex("#5B3A29");

    public static Vector2 PageSize => new(2996, 1284);

    // The book must be listening before the reader announces its pages.
    public static Scene Scene { get; } = new(Name, Build, [.. Services.CreatedFirst, typeof(BookPro), typeof(ExitPanel)]);

    public static SceneObject FrontFace() =>
        BookLayout.Face("Page_Front")
            .Containing(
                Backdrop("Raycast", Color.Clear),
                Figure("MoveHand", null).Untouchable().Hidden().As(out SkeletonFigure moveHand))
            .With(new NewPageControl { moveHand = moveHand });

    private static IEnumerable<SceneObject> Build()
    {
        var reader = new NewPictureManager
        {
            pages = [FrontFace()],
            pageTrun = ReaderLayout.Sound("pageTrun"),
            switchPageAudio = ReaderLayout.Sound("switchPageAudio"),
            currPageAudioTurn = ReaderLayout.Sound("currPageAudioTurn"),
        };
        var skins = new NewPictureLoadSprite();
        var canvas = ScreenCanvas("GameCanvas").Having(self => self.Tag = "Canvas").Containing(
            BookLayout.Book(PageSize, reader.pages[0], out reader.ControledBook).As(out var book),
            Bars().As(out reader.bg),
            Controls(reader, skins),
            PopupLayout.Popup(reader, book).As(out reader.showHotEffect),
            EndPanelLayout.EndPanel(skins).As(out reader.newPictureEnd),
            ReaderLayout.LoadingOverlay().As(out reader.loading),
            DialogLayout.ExitDialog().As(out ExitPanel exit));
        exit.newPictureManager = reader;
        return
        [
            .. Services.OfScene(),
            new SceneObject("Main Camera").With(new Camera { BackgroundColor = BarColor }),
            canvas,
            new SceneObject("GameManager").With(new AudioSource()).With(reader).With(skins),
        ];
    }

    // They lie over the book, so that a lifted sheet stays within the page's window.
    private static SceneObject Bars() =>
        Group("Bars").Hidden().Containing(
            Bar("Left", Anchor.MiddleLeft),
            Bar("Right", Anchor.MiddleRight),
            Bar("Top", Anchor.Top),
            Bar("Bottom", Anchor.Bottom));

    private static SceneObject Bar(string name, Anchor edge) => Picture(name, null, edge).Tinted(BarColor).Untouchable();

    /// <summary>The buttons, in the page's units but at the edges of the screen.</summary>
    private static SceneObject Controls(NewPictureManager reader, NewPictureLoadSprite skins)
    {
        var screen = Stage.Current.Screen.Size;
        var scale = Math.Min(screen.X / PageSize.X, screen.Y / PageSize.Y);

        // Not "MainPanel": a second launch would take an object of that name for the loading screen.
        return Group("Controls", size: (screen.X / scale, screen.Y / scale)).Scaled(scale).Containing(
            Backdrop("BG", Color.Clear).Untouchable().As(out skins.mainPanel_BG),
            RoundButton("ReturnBtn", Anchor.TopLeft.Right(130).Down(104))
                .As(out reader.returnBtn).As(out skins.mainPanel_ReturnBtn),
            RoundButton("PlayAudio", Anchor.TopRight.Left(130).Down(104)).As(out reader.playAudio),
            RoundButton("PreBtn", Anchor.MiddleLeft.Right(130)).As(out reader.preBtn),
            RoundButton("NextBtn", Anchor.MiddleRight.Left(130)).As(out reader.nextBtn),
            AutoPlaySwitch(skins).As(out reader.autoPlay));
    }

    private static SceneObject RoundButton(string name, Anchor at) => PictureButton(name, ReaderLayout.Blank, at, (190, 190));

    // This reader always turns by itself, so its switch is never shown.
    private static SceneObject AutoPlaySwitch(NewPictureLoadSprite skins) =>
        Group("AutoPlay", Anchor.TopRight.Left(350).Down(104)).Hidden()
            .Containing(
                Picture("Background", null, size: (190, 190)).As(out skins.autoPlay_Background).Containing(
                    Backdrop("Checkmark", Color.White).As(out skins.autoPlay_Background_Checkmark)))
            .With(new Toggle { IsOn = true, Checkmark = skins.autoPlay_Background_Checkmark });
}
