/*
 * Checks the calls that hand control back to the host app: a delayed return with an optional mask,
 * a direct finish and hiding the splash. Each test starts a lesson so that the static HostBridge
 * has a platform and a host to talk to, then reads what that host received.
 */
namespace Lessons.Tests;

public sealed class HostBridgeTests
{
    /// <summary>
    /// On Android the mask appears for switch 1, or for switch 2 together with isHongmengsys;
    /// switch 0 keeps it off even with that flag. The mask does not decide on the message: Android
    /// sends it in all four rows, iOS in neither form here.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 1, false, true, true)]
    [InlineData(PlatformKind.Android, 2, false, false, true)]
    [InlineData(PlatformKind.Android, 2, true, true, true)]
    [InlineData(PlatformKind.Android, 0, true, false, true)]
    [InlineData(PlatformKind.IOS, 1, false, false, false)]
    public void Platform_and_switch_decide_on_mask_and_message(
        PlatformKind platform, int maskSwitch, bool isHongmengsys, bool masked, bool sent)
    {
        using var lesson = Lesson.Start(new() { Platform = platform });
        (lesson.Main.isandroidBlack, lesson.Main.isHongmengsys) = (maskSwitch, isHongmengsys);
        // The mask starts hidden and black, so a case without a mask can prove that neither its
        // state nor its colour was touched.
        Scenery.Backdrop("Mask", Color.Black).Hidden().As(out Image mask);

        HostBridge.ReturnDelayed(lesson.Main, mask, ResultMessage.Book("21", "True").ToJson());

        Assert.Equal((masked, masked ? Color.Hex("#FFFAE6") : Color.Black), (mask.Owner.Active, mask.Color));
        const string Message = """{"themeID":"21","coinCount":"","isAutoBack":"","isCompleted":"True"}""";
        Assert.Equal(sent ? [Message] : [], lesson.Host.Results);
    }

    [Fact]
    public void A_failing_host_is_only_logged()
    {
        using var lesson = Lesson.Start();
        lesson.Host.Failure = new MissingMethodException("No such method.");

        HostBridge.HideSplash();
        Assert.False(HostBridge.Finish("{}"));

        // Both calls must swallow the exception and log it, hence two lines. Finish also returns
        // false, which lets its caller try again.
        Assert.Equal(2, lesson.Log.Count(line => line == "No such method."));
    }
}
