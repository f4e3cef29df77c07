namespace Lessons.Books;

/// <summary>Ends a book that cannot be loaded: a dialog shows the error, and its only button returns to the host.</summary>
internal static class ErrorExit
{
    public const string BadDescription = "网络数据异常001";

    public static void Show(IErrorDialog dialog, string error)
    {
        Log.Info(error);
        dialog.PrepareError(error);
        EventMgr.Instance.DispatchEvent(UIEventCode.QuitShowAni, null);
    }
}
