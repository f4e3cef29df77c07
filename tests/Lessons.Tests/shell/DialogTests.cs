/*
 * Holds the behaviour that the loading-screen dialog and the exit dialog share: pausing,
 * cancelling, error takeover, download tips, toasts and layout. The class is abstract, so its
 * tests run through the derived classes, whose Open decides which scene the dialog lives in. Tests
 * drive the dialog with events and taps, and use AwaitDialog to reach the point where the board is
 * in and its text can be read. The pause is observed through the stage's time scale and a looping
 * sound.
 */
namespace Lessons.Tests;

/// <summary>What both dialogs do alike; each has a test class that derives from this one.</summary>
public abstract class DialogTests
{
    /// <summary>
    /// The derived class starts a lesson and brings it to the scene that holds its dialog. The
    /// caller owns the returned lesson and disposes it; a null setup means the defaults.
    /// </summary>
    protected abstract Lesson Open(LessonSetup? setup = null);

    [Fact]
    public void The_quit_question_pauses_once_it_is_in_and_cancel_resumes()
    {
        using var lesson = Open();
        var sound = PlaySound(lesson);
        lesson.Raise(UIEventCode.QuitShowAni, "真的吗");
        // At 0.9 seconds the board is still sliding in, so the clock and the sound must still run.
        // Pausing earlier would freeze the game before the question can be answered.
        lesson.Run(0.9f);
        Assert.Equal((1, true), (lesson.Stage.Time.Scale, sound.IsPlaying));

        Assert.Equal("真的吗", lesson.AwaitDialog());
        Assert.Equal((0, false), (lesson.Stage.Time.Scale, sound.IsPlaying));

        lesson.Tap("Cancel");
        Assert.Equal((1, true), (lesson.Stage.Time.Scale, sound.IsPlaying));
        // Resuming is immediate, but the board needs this time to slide out before its text counts
        // as gone.
        lesson.Run(1.1f);
        Assert.Null(lesson.DialogText);
        Assert.Empty(lesson.Host.Results);
    }

    [Fact]
    public void Cancel_during_the_slide_in_leaves_no_pause_behind()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.QuitShowAni);
        // The tap falls inside the slide-in, before the pause is due. The two seconds that follow
        // run past the moment it would have come, so a pause left scheduled by the opening would
        // show up as a time scale of 0.
        lesson.Run(0.6f);
        lesson.Tap("Cancel");
        lesson.Run(2);

        Assert.Equal(1, lesson.Stage.Time.Scale);
        Assert.Null(lesson.DialogText);
    }

    [Fact]
    public void A_scene_that_replaces_the_paused_one_starts_with_the_clock_running()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.QuitShowAni);
        lesson.AwaitDialog();
        // The scene is replaced while the time scale is 0. The scale belongs to the stage and not
        // to the scene, so it has to be set back or the new scene would stand still.
        lesson.Show();

        Assert.Equal(1, lesson.Stage.Time.Scale);
    }

    [Fact]
    public void Regaining_the_focus_does_not_end_the_pause()
    {
        using var lesson = Open();
        var sound = PlaySound(lesson);
        lesson.Raise(UIEventCode.QuitShowAni);
        lesson.AwaitDialog();
        lesson.Stage.SetFocus(false);
        // A step after each focus change lets the lesson react to the loss and to the return
        // separately. Without it the two changes could cancel out before anything saw them.
        lesson.Step();
        lesson.Stage.SetFocus(true);
        lesson.Step();

        Assert.Equal((0, false), (lesson.Stage.Time.Scale, sound.IsPlaying));
    }

    /// <summary>
    /// The rows catch the board while it slides in, while it waits for an answer, and 0.2 seconds
    /// after an answer, when it is on its way out. The error must win in each of these states.
    /// </summary>
    [Theory]
    [InlineData(UIEventCode.QuitShowAni, null, 0.5f, null)]
    [InlineData(UIEventCode.QuitShowAni, null, 1.5f, null)]
    [InlineData(UIEventCode.QuitShowAni, null, 1.5f, "Cancel")]
    [InlineData(UIEventCode.DownTipsShow, "书+1MB+0", 1.5f, null)]
    [InlineData(UIEventCode.DownTipsShow, "书+1MB+0", 1.5f, "DownConfirm")]
    public void An_error_takes_the_board_over_in_any_state_and_sends_one_result(
        UIEventCode opener, string? payload, float seconds, string? answer)
    {
        using var lesson = Open();
        lesson.Raise(opener, payload);
        lesson.Run(seconds);
        if (answer is not null) lesson.Tap(answer);
        lesson.Run(0.2f);
        lesson.Raise(UIEventCode.NetErrorQuit, "网络异常");
        lesson.Run(3);

        Assert.Equal("网络异常", lesson.AwaitDialog());
        Assert.Null(lesson.Stage.Scenes.Find("Cancel"));
        // The point is taken once, before the first tap. The second tap then lands on the same
        // spot even if the button has gone, and must not send another result.
        var confirm = lesson.ScreenPoint(lesson.Find("Confirm"));
        lesson.Tap(confirm);
        lesson.Tap(confirm);
        Assert.Single(lesson.Host.Results);
    }

    /// <summary>
    /// The payload is name, size and index joined by plus signs, and the name may contain a plus
    /// itself. "1+1+12.5MB+3" therefore has to be split from the end: index 3, size 12.5MB, name
    /// "1+1". A space in the name becomes a no-break space.
    /// </summary>
    [Theory]
    [InlineData("A B+12.5MB+3", "A\u00A0B")]
    [InlineData("1+1+12.5MB+3", "1+1")]
    public void The_download_tip_is_accepted_once_with_its_index(string payload, string name)
    {
        using var lesson = Open();
        var heard = lesson.Overhear(UIEventCode.DownTipsConfirm);
        lesson.Raise(UIEventCode.DownTipsShow, payload);

        Assert.Equal(
            $"\u00A0\u00A0《{name}》绘本大小约为12.5MB,我们检测到您当前不是wifi网络,下载会消耗流量,确定使用流量下载此绘本吗?",
            lesson.AwaitDialog());
        Assert.Equal(0, lesson.Stage.Time.Scale);
        lesson.Tap("DownConfirm");
        lesson.Tap("DownConfirm");
        lesson.Run(1.1f);

        // The index arrives as the number 3, not as text, and the double tap yields a single
        // event.
        Assert.Equal([(UIEventCode.DownTipsConfirm, 3)], heard);
        Assert.Null(lesson.DialogText);
    }

    /// <summary>
    /// The rows lack the index, carry an index that is not a number, and pass a payload that is not
    /// a string. All three are dropped without a board and without an exception.
    /// </summary>
    [Theory]
    [InlineData("书+1MB")]
    [InlineData("书+1MB+x")]
    [InlineData(7)]
    public void A_malformed_download_tip_shows_nothing(object payload)
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.DownTipsShow, payload);
        lesson.Run(1.1f);

        Assert.Null(lesson.DialogText);
    }

    [Fact]
    public void A_new_toast_replaces_the_running_one_and_gets_its_full_time()
    {
        using var lesson = Open();
        lesson.Raise(UIEventCode.ShowErrorText, "一");
        lesson.Run(3);
        lesson.Raise(UIEventCode.ShowErrorText, "二");
        // The second toast is now 2 seconds old and the first would be 5. The second is gone by
        // 3.6 seconds, so a timer left over from the first would have ended the text before this
        // check.
        lesson.Run(2);
        var text = lesson.Find("ShowError/Text").Require<Text>();
        Assert.Equal(("二", 0.6f), (text.Content, text.Alpha));

        lesson.Run(1.6f);
        Assert.Null(lesson.Stage.Scenes.Find("ShowError"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1000)]
    [InlineData(720, 1280)]
    [InlineData(720, 1280, true)]
    public void Every_face_of_the_board_and_the_toast_fit_the_screen(int width, int height, bool portrait = false)
    {
        using var lesson = Open(new() { Screen = (width, height), Settings = settings => settings.Main.portrait = portrait });
        (UIEventCode, string?)[] faces =
        [
            (UIEventCode.QuitShowAni, null),
            (UIEventCode.DownTipsShow, "豆豆和小星星+12.5MB+0"),
            (UIEventCode.GameVersionNotExist, "当前版本过低，请更新后再来"),
            (UIEventCode.NetErrorQuit, "网络异常032或APP版本过低"),
        ];
        // The faces are raised one after another without closing the board, so each has to replace
        // the texts, buttons and size of the one before.
        foreach (var (code, text) in faces)
        {
            lesson.Raise(code, text);
            lesson.AwaitDialog();
            lesson.SaveFrame($"{GetType().Name}-{code}");
            var board = lesson.OpenBoard!;
            Assert.True(IsOnScreen(board));
            // Line count times font size has to stay below the height of the text's box: two lines
            // at size 30 need more than 60. Otherwise the text would run out of its frame.
            Assert.All(board.AllBelow<Text>(), text => Assert.True(text.Lines.Count() * text.FontSize < text.Owner.Size.Y));
        }

        lesson.Raise(UIEventCode.ShowErrorText, "网络不太好");
        Assert.True(IsOnScreen(lesson.Find("ShowError")));

        // Two opposite corners are enough for an upright rectangle. They are converted to world
        // coordinates first, because the rectangle is local to the object and ignores its scale
        // and position.
        bool IsOnScreen(SceneObject part) =>
            new[] { part.Rect.Min, part.Rect.Max }.Select(part.ToWorld).All(new Box(Vector2.Zero, new(width, height)).Contains);
    }

    private static AudioSource PlaySound(Lesson lesson)
    {
        // The sound loops so that it cannot end by itself; when it is silent, something has paused
        // or stopped it.
        var clip = lesson.Stage.Resources.Load<AudioClip>("Sounds/flow1");
        var sound = lesson.Find("Canvas").Add(new AudioSource { Clip = clip, Loops = true });
        sound.Play();
        return sound;
    }
}
