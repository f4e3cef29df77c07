/*
 * Connects the return, next, previous and loading-back buttons to overridable handlers, which ask
 * for what they want through UI events instead of turning pages themselves. WireButtons attaches
 * them when the reader is created, behind a check that drops clicks once HasLeft is true. During a
 * turn, GreyOutArrows switches both arrows off and then on again according to the page reached.
 */
namespace Lessons.Books;

public abstract partial class BookReader<T>
{
    public Button returnBtn = null!, nextBtn = null!, preBtn = null!;
    public Sprite? nextSp, nextSp_Gray, preSp, preSp_Gray;

    /// <summary>The host has its result, from the reader or from the exit dialog, and must not get another.</summary>
    protected bool HasLeft { get => field || ExitPanel.Instance is { IsGone: false, HasReturned: true }; set; }

    protected Image NextImage => nextBtn.Owner.Require<Image>();

    protected Image PreImage => preBtn.Owner.Require<Image>();

    private SceneObject LoadingBack => loading.Child("Back");

    protected virtual void OnReturnButton()
    {
        ClickSound.Play();
        DispatchUIEvent(UIEventCode.QuitShowAni);
    }

    protected virtual void OnNextButton() => AskPageToTurn("手动翻下一页", UIEventCode.PictureBook_NextPage);

    protected virtual void OnPreviousButton() => AskPageToTurn("手动翻上一页", UIEventCode.PictureBook_PrePage);

    /// <summary>The child leaves while the first pages are still loading.</summary>
    protected virtual void OnLoadingBack() => DispatchUIEvent(UIEventCode.DirectReturn);

    /// <summary>Takes both arrows away for the length of a turn; the first page gets no way back.</summary>
    protected IEnumerable<Wait> GreyOutArrows()
    {
        ShowArrows(next: false, previous: false);
        yield return Wait.Seconds(TurnTime);
        // The index is read after the wait, so it is already that of the new page. With five
        // pages, index 0 leaves the back arrow grey; in a one-page book OnLastPage holds at 0 and
        // lights it.
        ShowArrows(next: true, previous: index > 0 || OnLastPage);
    }

    protected IEnumerable<Wait> SkinLoadingBack()
    {
        var image = LoadingBack.Require<Image>();
        // The sprite must have arrived before its texture is filtered and its size taken below.
        yield return image.Wear(shared => shared.returnBtn);
        image.Sprite!.Texture.PointFiltered = true;
        image.SetNativeSize();
        Tools.Instance.RectAdapt(LoadingBack, false, false);
        LoadingBack.SetAnchors(new Vector2(0.062f, 0.882f));
        LoadingBack.AnchoredPosition = Vector2.Zero;
    }

    private void WireButtons()
    {
        Wire(returnBtn, OnReturnButton);
        Wire(nextBtn, OnNextButton);
        Wire(preBtn, OnPreviousButton);
        Wire(LoadingBack.Require<Button>(), () =>
        {
            // Checked at each click, so the button goes dead once the first pages are loaded.
            if (!loadSucc) OnLoadingBack();
        });
        // The book opens at index 0, so the back arrow takes no touches until a turn enables it.
        PreImage.TakesTouches = false;

        void Wire(Button button, Action action) => button.Clicked += () =>
        {
            if (!HasLeft) action();
        };
    }

    /// <summary>
    /// Sends the index along, because a page control answers only a request that carries its own
    /// number.
    /// </summary>
    private void AskPageToTurn(string logLine, UIEventCode request)
    {
        Log.Info(logLine);
        DispatchUIEvent(request, index);
        DispatchUIEvent(UIEventCode.TempCloseRaycast, index);
    }

    private void ShowArrows(bool next, bool previous)
    {
        (NextImage.Sprite, NextImage.TakesTouches) = (next ? nextSp : nextSp_Gray, next);
        (PreImage.Sprite, PreImage.TakesTouches) = (previous ? preSp : preSp_Gray, previous);
    }
}
