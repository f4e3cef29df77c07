/*
 * Checks the dialog used outside the loading screen: what it returns to the host from each scene,
 * how it leads back to the loading screen, and its download notices and curtain. The cases
 * inherited from DialogTests run against it too, through Open. Tests that depend on the scene skip
 * Open and pass a SceneIndex to ShowExitDialogScene. Results are read from lesson.Host, which can
 * also be made to fail.
 */
namespace Lessons.Tests;

public class ExitPanelTests : DialogTests
{
    protected override Lesson Open(LessonSetup? setup = null) => Lesson.Start(setup).ShowExitDialogScene();

    /// <summary>
    /// The picture book sends its book result, the shelf sends the exit result behind a black mask,
    /// and the loading scene sends nothing. The event is raised twice and the results are joined,
    /// so a repeated result would double the string.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.PictureBook, """{"themeID":"21","coinCount":"","isAutoBack":"","isCompleted":"false"}""", false)]
    [InlineData(SceneIndex.BookShelf, """{"info":"exit"}""", true)]
    [InlineData(SceneIndex.LoadScene, "", false)]
    public void The_result_depends_on_the_scene_and_is_sent_once(SceneIndex scene, string result, bool masked)
    {
        using var lesson = Lesson.Start().ShowExitDialogScene(scene);
        lesson.Raise(UIEventCode.DirectReturn);
        lesson.Raise(UIEventCode.DirectReturn);

        Assert.Equal(result, string.Concat(lesson.Host.Results));
        Assert.Equal(masked, lesson.Stage.Scenes.Find("BlackBG") is not null);
        Assert.Empty(lesson.Main.TextureCollect);
    }

    [Fact]
    public void A_return_that_the_host_did_not_take_can_be_tried_again()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.QuitShowAni);
        lesson.AwaitDialog();
        // The first Confirm fails inside the host. The return may count as sent only after the
        // host has taken it; if it were marked beforehand, the second tap would be ignored and the
        // child could not leave.
        lesson.Host.Failure = new InvalidOperationException("The host is busy.");
        lesson.Tap("Confirm");
        lesson.Host.Failure = null;
        lesson.Tap("Confirm");

        Assert.Single(lesson.Host.Results);
    }

    [Fact]
    public void The_way_back_to_the_loading_screen_routes_again()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.QuitShowAni);
        lesson.AwaitDialog();
        // The call comes while the open question has stopped the clock, so the way back must not
        // wait on time that no longer passes.
        lesson.Get<ExitPanel>().ReturnLoad();
        lesson.RunUntil(() => lesson.SceneName == "LoadScene");

        // This run never had a launch message.
        Assert.Equal("网络异常032或APP版本过低", lesson.AwaitDialog());
    }

    [Fact]
    public void Declining_the_download_tip_stays_in_the_scene()
    {
        using var lesson = Open();
        var heard = lesson.Overhear(UIEventCode.BookDownLoading);
        lesson.Raise(UIEventCode.DownTipsShow, "书+1MB+0");
        lesson.AwaitDialog();
        lesson.Tap("DownCancel");
        lesson.Run(1.1f);

        // Declining is reported as a download that is not running, and nothing goes to the host.
        // The hit test below shows that the page receives touches again, so no invisible cover is
        // left over it.
        Assert.Equal([(UIEventCode.BookDownLoading, false)], heard);
        Assert.Empty(lesson.Host.Results);
        Assert.Equal("Page", Pointer.TargetAt(lesson.Stage.Screen.Size / 2)?.Name);
    }

    [Theory]
    [InlineData(SceneIndex.BookShelf, true)]
    [InlineData(SceneIndex.PictureBook, false)]
    public void The_first_download_notice_passes_by_on_the_shelf_only(SceneIndex scene, bool shown)
    {
        using var lesson = Lesson.Start().ShowExitDialogScene(scene);
        lesson.Main.downloadBookFirst = "1001";
        lesson.Raise(UIEventCode.FirstDownLoadBook, "正在下载");
        // After 1 second the notice is up, and by 2.7 seconds it has gone by itself. Showing it
        // also empties downloadBookFirst; in the picture book, where it is not shown, the value
        // "1001" has to survive.
        lesson.Run(1);
        lesson.SaveFrame($"notice-{scene}");
        Assert.Equal(shown ? "正在下载" : null, lesson.Stage.Scenes.Find("Warning/Text")?.Require<Text>().Content);

        lesson.Run(1.7f);
        Assert.Null(lesson.Stage.Scenes.Find("Warning"));
        Assert.Equal(shown, string.IsNullOrEmpty(lesson.Main.downloadBookFirst));
    }

    [Fact]
    public void The_curtain_covers_the_book_and_lifts()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.PictureBookFromFlow);
        lesson.Run(0.7f);
        lesson.SaveFrame("curtain");
        // A point next to the corner hits the curtain, so it covers the screen and also blocks
        // touches. By 1.6 seconds the object is gone, not just moved away.
        Assert.Equal("AlertMask", Pointer.TargetAt(new Vector2(1, 1))?.Name);

        lesson.Run(0.9f);
        Assert.Null(lesson.Stage.Scenes.Find("AlertMask"));
    }
}
