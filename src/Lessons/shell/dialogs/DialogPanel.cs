namespace Lessons.Shell;

/// <summary>A modal board that slides in with a question, an error or the download tip, and can pause the lesson.</summary>
public abstract partial class DialogPanel<T> : SingletonBaseUI<T>, IErrorDialog where T : DialogPanel<T>
{
    /// <summary>How far above the middle of the screen the closed board waits.</summary>
    internal const float ParkedHeight = 1500;

    private const float SlideSeconds = 1;

    public Text quitTtext = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;

    protected Sprite? updateSp;

    private Tween? slide;
    private bool paused;
    private bool closing;

    /// <summary>The sliding board, with the children "TextBG" and "BtnGroup".</summary>
    public abstract SceneObject Board { get; }

    /// <summary>The host has its result; a second tap must not send another.</summary>
    public bool HasReturned { get; protected set; }

    public void PrepareError(string? text)
    {
        quitTtext.Content = text ?? "";
        cancelBtn.Owner.Active = false;
    }

    public void BIReoprt() { }

    public abstract void CancelQuit();

    /// <summary>Shows or hides the board and the backdrop that keeps touches from the scene.</summary>
    protected abstract void SetShown(bool shown);

    protected override void OnFrame()
    {
        // Regaining the focus restarts the clock and the sounds, but the question is still waiting for its answer.
        if (paused && Stage.Time.Scale != 0) Pause();
    }

    protected override void OnDisable() => RestartClock();

    /// <summary>Makes an action the button's only one. A board that is on its way out has had its answer.</summary>
    protected void Wire(Button button, Action action)
    {
        button.RemoveListeners();
        button.Clicked += () =>
        {
            if (!closing) action();
        };
    }

    protected void ReplaceText(string? text)
    {
        if (!string.IsNullOrEmpty(text)) quitTtext.Content = text;
    }

    protected void LogTimeScale() => Log.Info(FormattableString.Invariant($"Time.Scale = {Stage.Time.Scale}"));

    /// <summary>Slides the board in from wherever it is; a slide under way is dropped, with what it would have done.</summary>
    protected void SlideIn(bool thenPause, bool withTip = false)
    {
        closing = false;
        ShowTipSide(withTip);
        SetShown(true);
        var arrival = Slide(0, Ease.OutBack);
        if (thenPause) arrival.OnComplete(Pause);
    }

    /// <summary>Lets the lesson go on and slides the board away.</summary>
    protected Tween SlideOut(float height)
    {
        closing = true;
        RestartClock();
        if (AudioManager.Instance.Exists()) AudioManager.Instance.UnPauseAllAudio();
        return Slide(height, Ease.InBack).OnComplete(() =>
        {
            ShowTipSide(false);
            SetShown(false);
        });
    }

    protected void RestartClock() => (paused, Stage.Time.Scale) = (false, 1);

    private Tween Slide(float height, Ease ease)
    {
        slide?.Kill();
        return slide = Board.MoveAnchoredYTo(height, SlideSeconds).WithEase(ease);
    }

    private void Pause()
    {
        (paused, Stage.Time.Scale) = (true, 0);
        if (AudioManager.Instance.Exists()) AudioManager.Instance.PauseAllAudio();
    }
}
