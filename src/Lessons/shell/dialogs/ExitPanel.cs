/*
 * Runs the dialog over the book scenes, from the quit question to errors, notices and the version
 * notice. OnCreate binds the events, wires the buttons, fits the objects to the screen and leaves
 * the board hidden and parked. ExecuteUIEvent then picks the handler, and most handlers end in
 * SlideIn from the base class. Leaving goes through ReturnApp; staying goes through CancelQuit,
 * which also tells the reader that the dialog is closed.
 */
using Lessons.Books;

namespace Lessons.Shell;

/// <summary>The dialog of the book scenes: quit question, errors, notices, and the result of a book that is left.</summary>
public sealed partial class ExitPanel : DialogPanel<ExitPanel>
{
    public SceneObject bg = null!;

    /// <summary>The quit question's buttons. A scene may use the same two for the version notice.</summary>
    public Button confirmText = null!, cancelText = null!;

    /// <summary>The end mask.</summary>
    public Image BlackBG = null!;

    /// <summary>The reader that the dialog lies over, in the scene that has one.</summary>
    public NewPictureManager? newPictureManager;

    public static new ExitPanel? Instance { get; internal set; }

    public override SceneObject Board => bg;

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        var text = data as string;
        switch (eventCode)
        {
            case UIEventCode.QuitShowAni: AskQuitQuestion(text); break;
            case UIEventCode.DirectReturn: ReturnApp(); break;
            case UIEventCode.NetErrorQuit: ShowFinalError(text); break;
            case UIEventCode.ShowErrorText: ShowErrorText(text); break;
            case UIEventCode.CloseErrorText: CloseErrorText(); break;
            case UIEventCode.GameVersionNotExist: Start(ShowVersionNotice(text)); break;
            // On other scenes the event is ignored, as PictureBookFromFlow is when there is no
            // curtain.
            case UIEventCode.FirstDownLoadBook when main.currentScene == SceneIndex.BookShelf: RestartShelfNotice(text); break;
            case UIEventCode.DownTipsShow: ShowDownloadTip(text); break;
            case UIEventCode.PictureBookFromFlow when alertMask is not null: Start(OpenWithCurtain(alertMask)); break;
        }
    }

    public override void CancelQuit()
    {
        newPictureManager?.showIsOpen = false;
        SlideOut(ParkedHeight);
    }

    protected override void OnCreate()
    {
        Instance = this;
        GetMainInfo();
        BindUIEvent(
            UIEventCode.QuitShowAni, UIEventCode.DirectReturn, UIEventCode.NetErrorQuit, UIEventCode.FirstDownLoadBook,
            UIEventCode.GameVersionNotExist, UIEventCode.DownTipsShow, UIEventCode.ShowErrorText, UIEventCode.CloseErrorText,
            UIEventCode.PictureBookFromFlow);
        Start(Skin());
        // DialogLayout gives confirmText and confirmBtn the same button, and likewise the cancel
        // pair, so wiring one name replaces the action under the other.
        Wire(confirmText, () => ReturnApp());
        Wire(cancelText, CancelQuit);
        // Declining reports false to the download and closes the dialog, but does not leave the
        // scene.
        WireTipButtons(declined: () => DispatchUIEvent(UIEventCode.BookDownLoading, false));
        FitToScreen(Tools.Instance);
        SetShown(false);
        warning.Active = BlackBG.Owner.Active = false;
    }

    /// <summary>
    /// The backdrop is an image on the panel's own object, so only the image is disabled;
    /// deactivating the owner would take the notices down too.
    /// </summary>
    protected override void SetShown(bool shown) => Owner.Require<Image>().Enabled = bg.Active = shown;

    /// <summary>
    /// Meant for one call, since EnlargeCurtain multiplies the size each time. Board and notices
    /// share one scale: on a tablet as wide as the reference it is 1, at half that width 0.5.
    /// </summary>
    private void FitToScreen(Tools tools)
    {
        bg.AnchoredPosition = new Vector2(0, ParkedHeight);
        EnlargeCurtain();
        if (alertMask is not null && tr_bg is not null) tools.RectAdapt(tr_bg, squareImg: false, fullScreen: false);
        var scale = tools.IsPhone() ? tools.ScaleRatioWidthH() : tools.ScreenWidth() / Tools.PadScreenWidth_Reference;
        bg.Scale = warning.Scale = ShowError.Scale = new Vector2(scale);
    }

    /// <summary>
    /// ShowVersionNotice waits for the update sprite and OpenWithCurtain for the last one, so a
    /// delay here delays them.
    /// </summary>
    private IEnumerable<Wait> Skin()
    {
        yield return downCancel.Owner.Wear(shared => shared.cencel);
        yield return downComfirm.Owner.Wear(shared => shared.DownLoad);
        yield return SharedSkins.Take(shared => shared.alertUpdate, sprite => updateSp = sprite);
        yield return SharedSkins.Take(shared => shared.challengetaskPracticeBG, sprite => challengetaskPracticeBG = sprite);
    }

    private void AskQuitQuestion(string? text)
    {
        LogTimeScale();
        ReplaceText(text);
        // Sets the leaving action again, in case a scene has given this button another one in the
        // meantime.
        Wire(confirmText, () => ReturnApp());
        SlideIn(thenPause: true);
    }

    private void ShowFinalError(string? text)
    {
        Log.Info("错误" + text);
        quitTtext.Content = text ?? "";
        // Only leaving remains as an answer. The clock keeps running, unlike with the quit
        // question.
        cancelText.Owner.Active = false;
        newPictureManager?.showIsOpen = true;
        SlideIn(thenPause: false);
    }

    private IEnumerable<Wait> ShowVersionNotice(string? text)
    {
        Log.Info(text ?? "");
        ReplaceText(text);
        cancelBtn.Owner.Active = false;
        var face = confirmBtn.Owner.Require<Image>();
        // A blank face covers the ordinary one while the update sprite is awaited. The board
        // slides in only after that wait, which has no time limit.
        face.Sprite = Stage.Resources.LoadSprite("Common/Images/blank");
        yield return Wait.Until(() => updateSp is not null);
        face.Sprite = updateSp;
        Wire(confirmBtn, () => ReturnApp());
        SlideIn(thenPause: true);
    }
}
