/*
 * Runs the dialog that lies over the loading scene and its question games. ExecuteUIEvent receives
 * the bound events and passes them to the quit question, the errors, the version notice, the
 * download tip, the stars or the opening. OnCreate binds the events, and OnFirstActive later
 * skins, scales and wires the objects. The ways out end in ReturnAppDelay, whose outcome is kept
 * in HasReturned; ReturnApp checks that flag so that the host gets one result per launch, and
 * BeginLaunch clears it.
 */
namespace Lessons.Shell;

/// <summary>The dialog of the loading scene: its quit question, the errors that end a load, and the download tip.</summary>
public sealed partial class AlertPanel : DialogPanel<AlertPanel>
{
    private const float PadShrink = 0.8f;
    private const float LargestShare = 0.95f;

    /// <summary>The backdrop, whose child "BG" is the board.</summary>
    public SceneObject quitPanel = null!;

    public SceneObject quitAlert_BG = null!;
    public Image? EndMask;

    private Sprite? exitSp;

    public static new AlertPanel? Instance { get; internal set; }

    /// <summary>The child has left from the loading screen, so a load that ends now must not begin its lesson.</summary>
    public static bool HasEndedLaunch => Instance is { IsGone: false, HasReturned: true };

    /// <summary>
    /// Found by name, so the board that DialogLayout builds must go on being called "BG".
    /// </summary>
    public override SceneObject Board => quitPanel.Child("BG");

    private static Tools Tools => Tools.Instance;

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        // Data that is not a string becomes null, which the handlers accept. An answer counts as
        // right only if its data is the boolean true.
        var text = data as string;
        switch (eventCode)
        {
            case UIEventCode.QuitShowAni: QuitShowAni(text); break;
            case UIEventCode.AswerRightShowStar: Start(AswerResult(data is true)); break;
            case UIEventCode.NetErrorQuit: NetErrorQuit(text); break;
            case UIEventCode.ErrorForceQuit: ErrorForceQuit(text); break;
            case UIEventCode.StartPlayAudio: Start(StartPlayAudio(data)); break;
            case UIEventCode.ShowErrorText: ShowErrorText(text); break;
            case UIEventCode.DownTipsShow: ShowDownloadTip(text); break;
            case UIEventCode.GameVersionNotExist:
                Log.Info(text ?? "");
                ChangeAlertEvent(text);
                break;
        }
    }

    /// <summary>Asks the quit question; without a text it shows what a caller wrote into the dialog.</summary>
    public void QuitShowAni(string? text)
    {
        // CancelQuit sends the matching GameContinue. The clock itself stops only when the board
        // has arrived.
        DispatchUIEvent(UIEventCode.GamePause);
        LogTimeScale();
        ReplaceText(text);
        boxTrans?.Active = false;
        SlideIn(thenPause: true);
    }

    /// <summary>
    /// The clock keeps running behind this error, whereas ErrorForceQuit stops it once the board is
    /// in place.
    /// </summary>
    public void NetErrorQuit(string? text) => ShowFinalError(text, thenPause: false);

    public void ErrorForceQuit(string? text) => ShowFinalError(text, thenPause: true);

    /// <summary>The version notice: both buttons, "update" and "exit", return to the host.</summary>
    public void ChangeAlertEvent(string? text)
    {
        ReplaceText(text);
        // Wire replaces the earlier action, so from here on this button no longer closes the
        // dialog. The confirm button already leaves, through OnFirstActive.
        Wire(cancelBtn, () => ReturnApp());
        Start(SkinVersionButtons());
        SlideIn(thenPause: true);
    }

    /// <summary>
    /// Both events wait until the board has slid away. If another SlideIn drops that slide, they
    /// are not sent, and the game stays paused for the new question.
    /// </summary>
    public override void CancelQuit() => SlideOut(Tools.valueAdapt(ParkedHeight)).OnComplete(() =>
    {
        DispatchUIEvent(UIEventCode.AlertPanelCancel);
        DispatchUIEvent(UIEventCode.GameContinue);
    });

    public void ReturnApp(string needUpdate = "")
    {
        if (HasReturned) return;
        var message = ResultMessage.Exit().ToJson();
        main.ClearMemory();
        Log.Info(message);
        ReturnAppDelay(message);
    }

    /// <summary>
    /// Does not look at HasReturned itself; a caller that bypasses ReturnApp has to check it first.
    /// </summary>
    public void ReturnAppDelay(string messageToApp) =>
        HasReturned = HostBridge.ReturnDelayed(main, EndMask, messageToApp, ReturnStyle.AlertDialog);

    /// <summary>A new launch is owed a result of its own.</summary>
    public void BeginLaunch() => HasReturned = false;

    /// <summary>
    /// Gives an empty string in one case only: no update and theme "1". With an update, theme "1"
    /// gives "exit" too.
    /// </summary>
    public string IsExit(bool isUpdate) => isUpdate || main.isSpecialTheme != "1" ? "exit" : "";

    public void MakeBi() { }

    protected override void OnCreate()
    {
        Instance = this;
        BindUIEvent(
            UIEventCode.QuitShowAni, UIEventCode.AswerRightShowStar, UIEventCode.NetErrorQuit, UIEventCode.ErrorForceQuit,
            UIEventCode.StartPlayAudio, UIEventCode.ShowErrorText, UIEventCode.DownTipsShow, UIEventCode.GameVersionNotExist);
        // The period and the game type are fixed for OpenExercise here; later changes in main do
        // not reach it.
        GetMainInfo();
        (periodMain, gameTypeMain) = (main.period, main.gameType);
        // DialogLayout does not fill this field, so its mask is found by the name "EndMask".
        EndMask ??= Owner.Find("EndMask")?.Get<Image>();
    }

    protected override void OnFirstActive()
    {
        Start(Skin());
        // One percent over the screen, so that no edge shows: 1000 by 800 becomes 1010 by 808.
        quitPanel.Size = Stage.Screen.Size * 1.01f;
        Start(ScaleBoard());
        FitCurtain();
        SetUpStars();
        Wire(confirmBtn, () => ReturnApp());
        Wire(cancelBtn, CancelQuit);
        // Declining the download leaves for the host here, and WireTipButtons then closes the
        // dialog as well.
        WireTipButtons(declined: () => ReturnApp());
    }

    protected override void SetShown(bool shown) => quitPanel.Active = shown;

    private void ShowFinalError(string? text, bool thenPause)
    {
        // PrepareError also hides the cancel button, which leaves confirming as the only answer.
        PrepareError(text);
        boxTrans?.Active = false;
        SlideIn(thenPause);
    }

    /// <summary>
    /// The sprites are taken one after another, so a late one holds up those below it.
    /// SkinVersionButtons relies on this order.
    /// </summary>
    private IEnumerable<Wait> Skin()
    {
        yield return SharedSkins.Take(shared => shared.StarFrame, sprite => frameStar = sprite);
        yield return SharedSkins.Take(shared => shared.SolidStar, sprite => solidStar = sprite);
        yield return quitAlert_BG.Wear(shared => shared.ExitPanel);
        yield return confirmBtn.Owner.Wear(shared => shared.ConfirmExit);
        yield return cancelBtn.Owner.Wear(shared => shared.cencel);
        yield return downCancel.Owner.Wear(shared => shared.cencel);
        yield return downComfirm.Owner.Wear(shared => shared.DownLoad);
        foreach (var sparkle in starAutoRotate) yield return sparkle.Wear(shared => shared.LittleStar);
        // Without a box image this step is skipped and box_Close stays null.
        if (boxTrans?.Get<Image>() is { } boxImg)
            yield return SharedSkins.Take(shared => shared.Box_Close, sprite => boxImg.Sprite = box_Close = sprite);
        yield return SharedSkins.Take(shared => shared.alertUpdate, sprite => updateSp = sprite);
        yield return SharedSkins.Take(shared => shared.alertExit, sprite => exitSp = sprite);
        yield return SharedSkins.Take(shared => shared.Box_Open, sprite => box_Open = sprite);
    }

    private IEnumerable<Wait> SkinVersionButtons()
    {
        // Skin takes this sprite and exitSp only after it has dressed both buttons, so the
        // ordinary faces do not replace the ones set here.
        yield return Wait.Until(() => updateSp is not null);
        cancelBtn.Owner.Require<Image>().Sprite = updateSp;
        yield return Wait.Until(() => exitSp is not null);
        confirmBtn.Owner.Require<Image>().Sprite = exitSp;
    }

    private IEnumerable<Wait> ScaleBoard()
    {
        yield return Wait.Seconds(0.1f);
        // Portrait swaps the sides, so that the long one is compared with a phone's reference and
        // the short one with a tablet's in either orientation.
        var (longSide, shortSide, isPhone) = main.portrait
            ? (Tools.ScreenHeight(), Tools.ScreenWidth(), Tools.IsPhone_Portrait())
            : (Tools.ScreenWidth(), Tools.ScreenHeight(), Tools.IsPhone());
        var scale = isPhone
            ? longSide / Tools.PhoneScreenWidth_Reference
            : shortSide / Tools.PadScreenHeight_Reference * PadShrink;
        // A window, unlike a device, does not turn to suit the layout, and may be too narrow or too low for the board.
        var room = Stage.Screen.Size * LargestShare / quitAlert_BG.Size;
        // The smallest of the three wins. A board of 1400 by 860 in a window of 1200 by 900 has
        // room for 1140 / 1400 = 0.81 across and 855 / 860 = 0.99 down, so its scale is at most
        // 0.81.
        quitAlert_BG.Scale = new Vector2(Math.Min(scale, Math.Min(room.X, room.Y)));
    }
}
