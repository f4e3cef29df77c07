using System.Globalization;

namespace Lessons.Shell;

public abstract partial class DialogPanel<T>
{
    private const char NoBreakSpace = '\u00A0';

    public Text downTipText = null!;
    public Button downCancel = null!;
    public Button downComfirm = null!;

    private int currWaitDownIndex;

    private SceneObject TipGroup => downCancel.Owner.Parent!.Parent!;

    /// <summary>Asks whether a book may be fetched over mobile data.</summary>
    public void DownTipShow(string bookName, string size)
    {
        LogTimeScale();
        downTipText.Content = $"{NoBreakSpace}{NoBreakSpace}《{bookName.Replace(' ', NoBreakSpace)}》绘本大小约为{size}"
            + ",我们检测到您当前不是wifi网络,下载会消耗流量,确定使用流量下载此绘本吗?";
        SlideIn(thenPause: true, withTip: true);
    }

    /// <summary>Shows the tip for "name+size+index". It is read from the end, because a name may hold a "+" itself.</summary>
    protected void ShowDownloadTip(string? payload)
    {
        if (payload?.Split('+') is not [_, .., var size, var index] parts) return;
        if (!int.TryParse(index, CultureInfo.InvariantCulture, out var number)) return;
        currWaitDownIndex = number;
        DownTipShow(string.Join('+', parts[..^2]), size);
    }

    /// <summary>Either answer closes the dialog.</summary>
    protected void WireTipButtons(Action declined)
    {
        Action accepted = () => DispatchUIEvent(UIEventCode.DownTipsConfirm, currWaitDownIndex);
        Wire(downComfirm, accepted + CancelQuit);
        Wire(downCancel, declined + CancelQuit);
    }

    private void ShowTipSide(bool tip)
    {
        TipGroup.Active = tip;
        Board.Child("TextBG").Active = Board.Child("BtnGroup").Active = !tip;
    }
}
