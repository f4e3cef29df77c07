namespace Lessons.Books;

/// <summary>The current reader's end panel: stars, a countdown or the buttons of a course step, and the study reports.</summary>
public sealed partial class NewPictureEnd : SingletonBaseUI<PictureShowDexPanel>
{
    private const string FirstStep = "0";
    private const string ThirdStep = "2";

    public SceneObject endPanel = null!;
    public SceneObject star1 = null!, star2 = null!, star3 = null!;

    /// <summary>The end mask.</summary>
    public Image BlackBG = null!;

    public Button returnBtn = null!;

    /// <summary>"Back" and "Collect", for a book read on its own.</summary>
    public SceneObject btns = null!;

    /// <summary>"Restart" and "Next", for a book that is a step of a course unit.</summary>
    public SceneObject nextBtns = null!;

    private readonly EndCountdown times = new();

    private bool IsCourseStep => !string.IsNullOrEmpty(main.gameType);

    private bool LeadsToAGame => main.gameTogether2309 is "1" or "2" or "3";

    public void PictureGameOver() { }

    public void FlowClick() { }

    public void BIReoprt() { }

    public void FlowOver(string button) { }

    /// <summary>Adds the book's picture to the collection and shows the stars.</summary>
    public void SetDex()
    {
        if (CollectionMarks.MarkBook(main)) FirstGetAtlas();
        Start(StarAni());
    }

    public void FirstGetAtlas() => CollectionMarks.FlagFirst(main);

    public IEnumerable<Wait> StarAni()
    {
        endPanel.Active = true;
        yield return Wait.For(EndStars.Show([star1, star2, star3], DressStar));
        Start(CountDown());
    }

    public IEnumerable<Wait> CountDown()
    {
        (IsCourseStep ? nextBtns : btns).Active = true;
        if (!IsCourseStep) yield return Wait.For(times.Run(ReturnApp));
    }

    /// <summary>Counts down through four pictures on a button, and then goes on as if it had been pressed.</summary>
    public IEnumerable<Wait> SwitchCountDownImg(Image image, Sprite?[] sprites)
    {
        if (!image.Owner.Active) yield break;
        yield return Wait.Until(() => sprites[^1] is not null);
        for (var left = 3; left > 0; left--)
        {
            image.Sprite = sprites[left];
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.2f);
        image.Sprite = sprites[0];
        Log.Info("自动跳下一步");
        FlowOver("3");
        FlowClick();
        if (main.gameType != FirstStep)
        {
            EndStep();
            yield break;
        }

        Log.Info("gameTogether2309 ==" + main.gameTogether2309);
        if (LeadsToAGame) Next();
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        EndButtons.Wire(endPanel, main, ReturnApp);
        nextBtns.Child("Restart").Require<Button>().Clicked += Restart;
        nextBtns.Child("Next").Require<Button>().Clicked += Next;
        returnBtn.Clicked += ReturnApp;
        btns.Active = nextBtns.Active = returnBtn.Owner.Active = BlackBG.Owner.Active = false;
        Start(WaitSprite());
        AdaptScale();
        Start(LoadSource());
    }

    protected override void OnFirstActive()
    {
        if (!Tools.Instance.IsPhone()) Owner.Scale = Vector2.One;
    }
}
