/*
 * Tests what panels share: binding and raising UI events, matching a game to version and theme,
 * and handing over to the next level. Listen puts a small Panel on the lesson's main object and
 * binds it to one event code, and lesson.Raise then runs the bound handlers inside the call, so
 * results can be checked straight after it.
 */
namespace Lessons.Tests;

public sealed class PanelBaseTests : IDisposable
{
    private const UIEventCode Code = UIEventCode.DexUpdate;

    private readonly Lesson lesson = Lesson.Start();

    public void Dispose() => lesson.Dispose();

    [Fact]
    public void Handlers_are_called_in_order_and_changes_count_from_the_next_dispatch()
    {
        List<string> calls = [];
        Panel? second = null;
        // The first handler destroys the second panel during the dispatch. The second is still
        // called in that round and is missing from the next one.
        var first = Listen(() =>
        {
            calls.Add("first");
            second!.Destroy();
        });
        second = Listen(() => calls.Add("second"));
        // Binding the same code again must not make the handler run twice per dispatch.
        first.BindUIEvent(Code);

        lesson.Raise(Code);
        lesson.Raise(Code);
        first.Destroy();
        lesson.Raise(Code);

        Assert.Equal(["first", "second", "first"], calls);
        Assert.Equal("[么有注册事件]!! DexUpdate", lesson.LogAt(LogLevel.Warning).Last());
    }

    [Fact]
    public void A_handlers_failure_ends_the_dispatch_and_reaches_the_raiser()
    {
        var reached = false;
        Listen(() => throw new FormatException());
        Listen(() => reached = true);

        Assert.Throws<FormatException>(() => lesson.Raise(Code));
        Assert.False(reached);
    }

    /// <summary>
    /// Values are compared as text, so version "04" is not "4". Several refused rows differ from an
    /// accepted one in a single value: Tangram with version 12 holds and with 10 does not, and
    /// wordGame holds on server 2 but not on 0.
    /// </summary>
    [Theory]
    [InlineData("bookGame", "", "4", "21", "0", true)]
    [InlineData("bookGame", "0", "4", "21", "2", false)]
    [InlineData("bookGame", "0", "4", "21", "3", false)]
    [InlineData("bookGame", "0", "04", "21", "0", false)]
    [InlineData("bookGame", "0", "4", "26", "0", true)]
    [InlineData("bookGame", "0", "4", "26", "1", false)]
    [InlineData("bookGame", "1", "4", "26", "0", false)]
    [InlineData("Tangram", "1", "12", "95", "0", true)]
    [InlineData("Tangram", "1", "10", "95", "0", false)]
    [InlineData("Tangram", "2", "4", "95", "0", false)]
    [InlineData("wordGame", "2", "5", "15", "1", true)]
    [InlineData("wordGame", "0", "5", "15", "1", false)]
    public void Version_and_theme_decide_the_game(
        string kind, string server, string version, string theme, string tables, bool holds)
    {
        (lesson.Main.versionName, lesson.Main.themeId) = (version, theme);

        Assert.Equal(holds, new Panel(() => { }).GameThemeType(kind, server, tables));
    }

    [Fact]
    public void The_level_hand_off_reports_a_failed_download_and_still_waits_for_the_level()
    {
        var (panel, handedOff) = (Listen(() => { }), false);
        lesson.Main.isEveryLevelDownload = lesson.Main.isNextDownloadError = true;

        // The handle is a routine that runs along with the lesson. The failed download shows its
        // dialog but does not end the routine.
        panel.Start(panel.GameEndHandle(() => handedOff = true));
        Assert.Equal(("关卡数据加载异常", false), (lesson.AwaitDialog(), handedOff));

        lesson.Get<AlertPanel>().CancelQuit();
        lesson.Main.downloadNextSucceedAndRight = true;
        // Once the level is there, the hand-off follows after 0.2 to 0.3 seconds and not at once.
        Assert.InRange(lesson.RunUntil(() => handedOff), 0.2f, 0.3f);
    }

    private Panel Listen(Action heard)
    {
        var panel = lesson.Main.Owner.Add(new Panel(heard));
        panel.BindUIEvent(Code);
        return panel;
    }

    private sealed class Panel(Action heard) : SingletonBaseUI<Panel>
    {
        /// <summary>
        /// Calls its action for whatever event arrives, so the bound code alone decides what is
        /// heard.
        /// </summary>
        public override void ExecuteUIEvent(UIEventCode eventCode, object? data) => heard();
    }
}
