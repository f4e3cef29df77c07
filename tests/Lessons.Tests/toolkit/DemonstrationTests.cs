/*
 * Runs the UTBasic component and compares what it logs, returns and shows with fixed results. One
 * test lets it live through its own start and waits; the others switch it off or never add it to
 * the canvas, so that only the method under test writes to the log. Results reduces log lines to
 * the values behind their equals signs, which keeps the expectations short.
 */
using Lessons.Toolkit;

namespace Lessons.Tests.Toolkit;

public sealed class DemonstrationTests : ToolkitTest
{
    [Fact]
    public void Once_active_it_waits_in_every_way_and_shows_its_pictures()
    {
        var demo = canvas.Add(new UTBasic { myImage1 = new Image(), myImage2 = new Image() });
        var early = Logged(() => lesson.Run(1.9f));
        // This stretch covers 1.9 to 2.1 seconds after the start, so a wait of two seconds ends
        // inside it. The two lines may come in either order, hence the sorting below.
        var late = Logged(() => lesson.Run(0.2f));

        Assert.Equal(["Test1_1-1", "try Test1_1", "Test1_1-2"], early.Where(line => line.Contains("Test1_1")));
        Assert.Equal(
            ["MyThreadMethod1", "MyThreadMethod2", "MyThreadMethod3"],
            early.Where(line => line.StartsWith("MyThread")).Select(line => line[..15]));
        Assert.Equal(["10", "True", "True", "False", "False", "ab123", "*", "cd***", "****-*_*"], Results(early));
        Assert.Equal(["try Test1_2", "try Test2_2"], late.Order());
        Assert.All([demo.myImage1, demo.myImage2], image => Assert.Equal(new Vector2(256), image!.Sprite!.Size));
    }

    /// <summary>
    /// Eleven digits pass both length patterns, while four or twelve fail them. The row with a
    /// trailing newline guards the end of the patterns, because $ in .NET also matches just before
    /// a final newline. A text of digits becomes one star, not one per digit, and a mixed text
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", true, true, false, false, "*")]
    [InlineData("1234", true, true, false, false, "*")]
    [InlineData("12345678901", true, true, true, true, "*")]
    [InlineData("123456789012", true, true, false, false, "*")]
    [InlineData("12345678901\n", false, false, false, false, "12345678901\n")]
    [InlineData("a1b2", false, true, false, false, "a1b2")]
    [InlineData("A1", false, false, false, false, "A1")]
    public void The_patterns_judge_the_whole_text(
        string text, bool digits, bool word, bool phone, bool fiveToEleven, string starred)
    {
        var demo = new UTBasic();

        Assert.Equal(
            (digits, word, phone, fiveToEleven, starred),
            (demo.OnlyNumber(text), demo.OnlyNumberAndEnglishWord(text), demo.OnlyPhoneNumber(text), demo.Only5_11Number(text),
                demo.ReplaceNumberToStar(text)));
    }

    [Theory]
    [InlineData(nameof(UTBasic.DataTypeTest), "5 3 1 3 test2 2 14 7")]
    [InlineData(nameof(UTBasic.MyProperty), "0 20 True")]
    [InlineData(nameof(UTBasic.StringHandle), "True 2 四五六七八 一 二 三 四 五 六 七 八 九 十 12")]
    [InlineData(nameof(UTBasic.ListDicHanlde), "1 2 3 4 five 5 6 7 5 6 10 7 5 10 7 1 5 10 7 two")]
    [InlineData(nameof(UTBasic.ParamsHandle), "12 123 12a")]
    [InlineData(nameof(UTBasic.IndexMethod), "0 2 0 3 0")]
    [InlineData(nameof(UTBasic.TClassHandle), "1 abc 2 0 abc abc 0")]
    [InlineData(nameof(UTBasic.FuncMethod), "123 123 100 100")]
    [InlineData(nameof(UTBasic.LambdaMethod), "105")]
    [InlineData(nameof(UTBasic.MultipleArrayList), "1 2 3 4 5 6 7 8")]
    [InlineData(nameof(UTBasic.ActionMethod), "5 5 100 100")]
    public void A_demonstration_logs_what_it_computed(string operation, string results)
    {
        var demo = canvas.Add(new UTBasic { Enabled = false });
        var lines = Logged(() => typeof(UTBasic).GetMethod(operation)!.Invoke(demo, null));

        // Only the beginning is compared, so a demonstration may log further values after the
        // expected ones.
        Assert.StartsWith(results, string.Join(' ', Results(lines)));
    }

    [Fact]
    public void The_buttons_share_the_loop_counter_but_not_its_copy()
    {
        canvas.AddChild(Scenery.Group("Position").Stretched());
        canvas.Add(new UTBasic { Enabled = false }).ForCircleTest();

        // Both handlers captured the one variable i, which stands at 2 once the loop over two
        // buttons has ended, whereas temp is a fresh variable in each turn.
        Assert.Equal(["这里i值 = 2", "这里temp值 = 0"], Logged(() => lesson.Tap("buttonArray0")));
        Assert.Equal(["这里i值 = 2", "这里temp值 = 1"], Logged(() => lesson.Tap("buttonArray1")));
    }

    private static IEnumerable<string> Results(string[] lines) =>
        lines.Where(line => line.Contains(" = ")).Select(line => line.Split(" = ")[1]);
}
