/*
 * Runs the quit, notice, curtain, star and opening-sound behaviour of the dialog on the loading
 * screen, on top of the shared cases inherited from DialogTests. Open supplies the scene for the
 * inherited tests and for most tests here. A test raises a UIEventCode or taps a button by name,
 * moves the lesson's clock on, then checks panel state, overheard events or the result sent to the
 * host. Overhear has to be called before the step it should record, and the lesson is disposed
 * when the test ends.
 */
namespace Lessons.Tests;

public class AlertPanelTests : DialogTests
{
    protected override Lesson Open(LessonSetup? setup = null) => Lesson.Start(setup).ShowLoadingScreen();

    [Fact]
    public void The_back_button_asks_and_can_ask_again_after_a_cancel()
    {
        using var lesson = Open();
        // The same array selects the events to record and gives their expected order. Cancel is
        // tapped twice below, so a second tap that still counted would add a fourth entry and fail
        // the comparison.
        UIEventCode[] inOrder = [UIEventCode.GamePause, UIEventCode.AlertPanelCancel, UIEventCode.GameContinue];
        var heard = lesson.Overhear(inOrder);
        lesson.Tap("Button");
        lesson.AwaitDialog();
        lesson.Tap("Cancel");
        lesson.Tap("Cancel");
        lesson.Run(1.1f);
        Assert.Equal(inOrder, heard.Select(raised => raised.Code));

        // A second round shows that the cancelled question left nothing behind that blocks the
        // button. This time the answer is Confirm, which has to produce the exit result.
        lesson.Tap("Button");
        lesson.AwaitDialog();
        lesson.Tap("Confirm");
        Assert.Equal("exit", lesson.Result["info"]);
        Assert.Empty(lesson.Main.TextureCollect);
    }

    [Theory]
    [InlineData(UIEventCode.DownTipsShow, "书+1MB+0", "DownCancel")]
    [InlineData(UIEventCode.GameVersionNotExist, "请更新", "Cancel")]
    [InlineData(UIEventCode.ErrorForceQuit, "关卡数据加载异常", "Confirm")]
    public void A_notice_that_pauses_returns_once_even_without_the_end_mask(UIEventCode code, string text, string button)
    {
        using var lesson = Open();
        // With this switch at 0 no end mask is shown, so the result must not depend on the mask.
        // The first tap has to work although the notice has stopped the clock.
        lesson.Main.isandroidBlack = 0;
        lesson.Raise(code, text);
        lesson.AwaitDialog();
        Assert.Equal(0, lesson.Stage.Time.Scale);
        lesson.Tap(button);
        lesson.Tap(button);

        Assert.Equal("exit", lesson.Result["info"]);
    }

    [Fact]
    public void The_curtain_lifts_by_itself_before_a_painting_game()
    {
        using var lesson = Open();
        lesson.Main.isFestival = "1";
        lesson.Raise(UIEventCode.StartPlayAudio, SceneIndex.PaintGame);
        lesson.Run(3.4f);
        lesson.SaveFrame("opening");
        // The curtain still covers the screen 3.4 seconds after the event. By 4.6 seconds it has
        // moved up to 2600 without a tap.
        Assert.Equal(0, lesson.Find("AlertMask").LocalPosition.Y);

        lesson.Run(1.2f);
        Assert.Equal(2600, lesson.Find("AlertMask").LocalPosition.Y);
    }

    [Fact]
    public void Wrong_answers_cost_stars_and_a_right_one_shows_them()
    {
        using var lesson = Open();
        var panel = lesson.Get<AlertPanel>();
        // The tuples are the running state after one, two and three wrong answers, not separate
        // cases. The second lowers length from 2 to 1 and sets sta2 to 1; the third sets sta1 to 0
        // but leaves length at 1, so length does not reach zero.
        foreach (var expected in new[] { (2, -1, -1, 2), (1, -1, 1, 2), (1, 0, 1, 2) })
        {
            lesson.Raise(UIEventCode.AswerRightShowStar, false);
            lesson.Step();
            Assert.Equal(expected, (panel.length, panel.sta1, panel.sta2, panel.sta3));
        }

        Assert.False(panel.starContent.Active);
        lesson.Raise(UIEventCode.AswerRightShowStar, true);
        lesson.Step(2);
        lesson.SaveFrame("stars");
        Assert.True(panel.starContent.Active);
        Assert.Same(panel.boxTrans, lesson.Find("starMask/Box"));
    }

    [Theory]
    [InlineData("1", "2", "", "", "", "", true)]
    [InlineData("", "4", "", "0", "", "flow1", true)]
    [InlineData("", "4", "", "2", "3", "flow3", true)]
    [InlineData("", "4", "", "2", "4", "yyflow3", true)]
    [InlineData("", "4", "", "3", "3", "ChallengeBig", true)]
    [InlineData("", "4", "", "3", "4", "ChallengeBig", false)]
    [InlineData("2", "0", "1", "1", "", "ChallengeBig", true)]
    [InlineData("", "0", "1", "1", "", "GiveItAtry", true)]
    [InlineData("", "0", "1", "2", "", "ChallengeSmall", true)]
    [InlineData("", "0", "2", "2", "", "ChallengeBig", true)]
    [InlineData("", "2", "", "", "", "", false)]
    public void The_opening_sound_depends_on_the_course(
        string festival, string context, string period, string step, string version, string sound, bool announcesEnd)
    {
        using var lesson = Lesson.Start();
        var main = lesson.Main;
        (main.isFestival, main.isSpecialTheme, main.period, main.gameType, main.courseVersion) =
            (festival, context, period, step, version);
        // The dialog takes the period and the step when it is created.
        lesson.Find("AlertPanel").Destroy();
        lesson.Find("Canvas").AddChild(DialogLayout.AlertDialog());
        lesson.Step();
        var heard = lesson.Overhear(UIEventCode.StartAudioPlayEnd);
        lesson.Raise(UIEventCode.StartPlayAudio, SceneIndex.DragGame);

        // Joining the clip names of all sources checks two things at once: an empty expectation
        // means no source holds a clip, and a second clip would lengthen the string and fail.
        Assert.Equal(sound, string.Concat(lesson.Stage.Scenes.FindAll<AudioSource>().Select(source => source.Clip?.Name)));
        // The end must not be announced in the moment the sound starts, so the list is checked
        // before the clock moves and again after six seconds.
        Assert.Empty(heard);
        lesson.Run(6);
        Assert.Equal(announcesEnd, heard.Count == 1);
    }
}
