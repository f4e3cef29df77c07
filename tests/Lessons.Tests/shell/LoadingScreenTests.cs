/*
 * Checks the loading screen: where a launch leads when no activity fits, the second loading scene
 * on iOS, the mute hint, and the layout and movement of the bar with its animated figure. Routing
 * tests send a message and wait for the error dialog. Layout tests call ShowLoadingScreen with a
 * chosen screen size, and values set on lesson.Main have to be in place before that call.
 */
namespace Lessons.Tests;

public class LoadingScreenTests
{
    /// <summary>
    /// The first two rows fail on the combination of version and theme and give error 032. The
    /// third, with context 1, ends in 034 even though it carries theme 21.
    /// </summary>
    [Theory]
    [InlineData("2", "4", "777", "网络异常032或APP版本过低")]
    [InlineData("2", "10", "95", "网络异常032或APP版本过低")]
    [InlineData("1", "4", "21", "网络异常034或APP版本过低")]
    public void A_launch_that_names_no_activity_ends_in_an_error_whose_button_exits(
        string context, string version, string theme, string error)
    {
        using var lesson = Lesson.Start();
        lesson.Main.isSpecialTheme = context;
        lesson.Send($$"""{"versionName":"{{version}}","themeId":"{{theme}}","serverType":"0"}""");

        Assert.Equal(error, lesson.AwaitDialog());
        Assert.Null(lesson.Stage.Scenes.Find("Cancel"));
        // The clock keeps running behind this error, unlike behind the notices that pause the
        // game. Confirm must then exit without a single request to the course server.
        Assert.Equal(1, lesson.Stage.Time.Scale);
        lesson.SaveFrame("loading-error");
        lesson.Tap("Confirm");

        Assert.Equal(["""{"info":"exit"}"""], lesson.Host.Results);
        Assert.Empty(lesson.Course.Requests);
    }

    [Fact]
    public void On_iOS_the_second_loading_scene_takes_over_and_routes()
    {
        // The text is not JSON on purpose: the route then ends in the error dialog, which shows
        // that the second scene did its own routing.
        using var lesson = Lesson.Launch("not JSON", new() { Platform = PlatformKind.IOS });

        Assert.Equal("网络异常032或APP版本过低", lesson.AwaitDialog());
        Assert.Equal(("LoadScene", SceneIndex.LoadScene), (lesson.SceneName, lesson.Main.currentScene));
        Assert.Null(lesson.Stage.Scenes.Find("MuteHint"));
    }

    [Fact]
    public void The_mute_hint_fades_near_the_top_each_time_and_lets_touches_through()
    {
        using var lesson = Lesson.Launch("not JSON", new() { Platform = PlatformKind.IOS });
        lesson.RunUntil(() => lesson.SceneName == "LoadScene");
        var screen = lesson.Get<SelectLoad>();
        var hint = screen.muteHintText!;
        screen.ShowMuteHintText("请打开声音");
        lesson.Run(1.5f);

        // The hint is shown again while the first fade is 1.5 seconds old. One second later it is
        // half faded, so the fade has started over; continuing the old one would put it at 2.5
        // seconds.
        screen.ShowMuteHintText("请打开声音");
        lesson.Run(1);
        Assert.Equal(0.5f, hint.Alpha, 0.01f);
        // On the 1280 by 720 screen the hint is centred at 640 and sits at 648, which is nine
        // tenths of the height.
        Assert.Equal((new Vector2(640, 648), 1280 / 2284f), (hint.Owner.WorldPosition, hint.Owner.Scale.X));
        Assert.DoesNotContain(hint, Pointer.HitsAt(hint.Owner.WorldPosition));
    }

    /// <summary>
    /// In landscape the scale is the height divided by 1284, so 1080 gives about 0.841 and puts the
    /// bar at -336. The squarer 2048 by 1536 screen takes another factor of 0.8, about 0.957 and
    /// -383. Both portrait rows use 0.4 and -300 whatever their size.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, false, 1080 / 1284f, -400 * 1080 / 1284f)]
    [InlineData(2048, 1536, false, 0.8f * 1536 / 1284, -400 * 0.8f * 1536 / 1284)]
    [InlineData(540, 1200, true, 0.4f, -300)]
    [InlineData(768, 1024, true, 0.4f, -300)]
    public void The_bar_and_the_animation_fit_the_screen(int width, int height, bool portrait, float scale, float barHeight)
    {
        using var lesson = Lesson.Start(new() { Screen = (width, height) });
        lesson.Main.portrait = portrait;
        lesson.ShowLoadingScreen();

        Assert.Equal(scale, lesson.Find("Slider").Scale.X, 0.001f);
        Assert.Equal(scale, lesson.Find("gif").Scale.X, 0.001f);
        Assert.Equal(barHeight, lesson.Find("Slider").AnchoredPosition.Y, 0.1f);
        // The portrait layout has no back button.
        Assert.Equal(portrait, lesson.Stage.Scenes.Find("Button") is null);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1000)]
    public void The_fox_runs_along_the_filling_bar_while_the_course_is_slow(int width, int height)
    {
        using var lesson = Lesson.Start(new() { Screen = (width, height) });
        lesson.ShowLoadingScreen();
        var (fox, bar) = (lesson.Find("gif"), lesson.Get<Slider>());
        // Place and fill are noted before the clock runs, so the checks measure progress over two
        // seconds and not absolute values.
        var (place, share) = (fox.WorldPosition, bar.Value);
        lesson.Run(2);
        lesson.SaveFrame("loading");

        // The bar must advance by at least a fifth but stay below full, because the course has not
        // arrived yet.
        Assert.InRange(bar.Value, share + 0.2f, 0.99f);
        Assert.True(fox.WorldPosition.X > place.X + width / 10);
        Assert.Equal("run", fox.Require<SkeletonFigure>().AnimationOn(0)?.Name);
        lesson.Step();
        Assert.False(lesson.Draw().IsEmpty);
    }
}
