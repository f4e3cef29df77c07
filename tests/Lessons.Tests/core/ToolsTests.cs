/*
 * Checks the helpers in Tools for scaling, paths, time, sizes and arithmetic, and the folder names
 * made by LaunchId. Where a result depends on the screen, platform, folders or clock, the test
 * sets up a Rehearsal with fixed values before it calls the helper. The expected numbers therefore
 * do not depend on the machine.
 */
namespace Lessons.Tests;

public sealed class ToolsTests
{
    private readonly Tools tools = new();

    /// <summary>
    /// A screen counts as a phone from a ratio of 1.7: 2040 to 1200 is exactly that, 2039 just
    /// below. At 1.7 and 1.78 the width over 2996 sets the scale, at 1.8 the height over 1284, and
    /// on other devices the height over 1536. So 100 becomes about 64.1 at 1920 by 1080 and 77.9 at
    /// 1800 by 1000.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true, 100f * 1920 / 2996)]
    [InlineData(1800, 1000, true, 100f * 1000 / 1284)]
    [InlineData(2040, 1200, true, 100f * 2040 / 2996)]
    [InlineData(2039, 1200, false, 100f * 1200 / 1536)]
    public void A_length_is_scaled_by_the_kind_of_device(int width, int height, bool phone, float hundred)
    {
        using var rehearsal = new Rehearsal(setup => setup with { ScreenWidth = width, ScreenHeight = height });

        Assert.Equal(phone, tools.IsPhone());
        Assert.Equal(hundred, tools.valueAdapt(100), 0.001f);
    }

    [Fact]
    public void On_a_screen_of_half_the_width_rectangles_and_layouts_halve()
    {
        using var rehearsal = new Rehearsal(setup => setup with { ScreenWidth = 1498, ScreenHeight = 1000 });
        var row = new HorizontalLayout { Spacing = 11.7f, Padding = new Edges(5) };
        var grid = new GridLayout { Spacing = new Vector2(11), CellSize = new Vector2(11) };
        var box = Scenery.Group("Row", Anchor.Center.Right(40).Up(20), (200, 50)).With(row);

        tools.RectAndPositionAdapt(box, squareImg: true);
        tools.LayoutAdapt(box);
        tools.LayoutAdapt(Scenery.Group("Grid").With(grid));

        // 1498 is half of 2996. The square option gives the height the new width, so 200 by 50
        // becomes 100 by 100.
        Assert.Equal((new Vector2(100), new Vector2(20, 10)), (box.Size, box.AnchoredPosition));
        // The row's spacing loses its fraction before halving, 11.7 to 11 to 5.5, and its padding
        // of 2.5 ends as 2.
        Assert.Equal((5.5f, new Edges(2)), (row.Spacing, row.Padding));
        // The grid's spacing loses its fraction after halving, 5.5 to 5, while the cell size keeps
        // it.
        Assert.Equal((new Vector2(5), new Vector2(5.5f)), (grid.Spacing, grid.CellSize));
    }

    [Theory]
    [InlineData(PlatformKind.Android, "/kept/Books/b", "/app/StreamingAssets/Spine/Android/s", "file:///kept/@/Android/spine.")]
    [InlineData(PlatformKind.IOS, "/kept/Books/b", "file:///app/StreamingAssets/Spine/IOS/s", "file:///kept/@/iOS/spine.")]
    [InlineData(PlatformKind.WindowsEditor,
        "/app/StreamingAssets/Books/b", "file:///app/StreamingAssets/Spine/Android/s", "/app/@/Android/spine.")]
    [InlineData(PlatformKind.Other, "", "", "")]
    public void Paths_follow_the_platform(PlatformKind platform, string book, string skeleton, string hotSpot)
    {
        using var rehearsal = new Rehearsal(setup => setup with { Platform = platform, Folders = new Folders("/app", "/kept") });

        Assert.Equal((book, skeleton), (tools.BookPath("b"), tools.SpinePath("s")));
        Assert.Equal(hotSpot.Replace("@", "BookShelf/4/21/Books_123/Page_2/0"), tools.PictureABPath("4", "21", "123", 2, 0));
    }

    [Fact]
    public void Every_id_gets_a_folder_of_its_own()
    {
        string[] ids = ["21", "", ".", "..", "../..", "/", "a/b", "a\\b", "a\0"];

        var folders = ids.Select(LaunchId.AsFolder).ToArray();

        Assert.Equal("21", folders[0]);
        Assert.Distinct(folders);
        // Resolving the full path would expose a folder that climbs out or nests deeper, because
        // its parent would no longer be /books.
        Assert.All(folders, folder => Assert.Equal("/books", Path.GetDirectoryName(Path.GetFullPath("/books/" + folder))));
    }

    [Fact]
    public void Stamps_count_from_1970_and_dates_are_local()
    {
        using var rehearsal = new Rehearsal(setup => setup with { Clock = new EastOfGreenwich() });
        var morning = new DateTime(2026, 1, 2, 4, 0, 0);

        // The clock stands 0.6 seconds past a full second: the first stamp rounds up, the second
        // cuts off.
        Assert.Equal((1767297601, 1767297600), (tools.GetTimeStamp(isSeconds: true), tools.GetTimeSecondStamp()));
        Assert.Equal(("20260102", morning), (tools.GetSystemDate(), tools.ConvertLongToDateTime(1767297600)));
        Assert.Equal(1767297600, tools.ConvertDataTimeToLong(morning));
        // 47 hours hold one full day, although the two calendar dates lie two apart. The later
        // time comes first here and the result is positive.
        Assert.Equal(1, tools.GetSubDays(morning, morning.AddHours(-47)));
    }

    /// <summary>
    /// A unit is left only above 1024, so 1024 stays in bytes and 1024TB stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "0Byte")]
    [InlineData(1024, "1024Byte")]
    [InlineData(1025, "1KB")]
    [InlineData(1536, "1.5KB")]
    [InlineData(3_000_000, "2.86MB")]
    [InlineData(1L << 50, "1024TB")]
    public void Sizes_are_written_for_people(long bytes, string text) => Assert.Equal(text, tools.FormatBytes(bytes));

    /// <summary>
    /// Quotients are rounded to whole numbers, halves to the even one: 7 ÷ 2 gives 4 and 5 ÷ 2
    /// gives 2, so the fourth case is 20 - 2 = 18. Dividing by zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("3 + 4 × 2", "3 4 2 × +", "11")]
    [InlineData("8 - 3 - 2", "8 3 - 2 -", "3")]
    [InlineData("( 2 × 3 + 1 ) × 10", "2 3 × 1 + 10 ×", "70")]
    [InlineData("20 - ( 7 ÷ 2 - 5 ÷ 2 )", "20 7 2 ÷ 5 2 ÷ - -", "18")]
    [InlineData("1 ÷ 0", "1 0 ÷", "")]
    public void The_calculator_works_left_to_right_within_a_level(string infix, string postfix, string result)
    {
        using var rehearsal = new Rehearsal();

        // The conversion takes its parts separated by spaces, while the calculation must also
        // manage without them.
        Assert.Equal((postfix, result), (tools.ConvertToRPN(infix), tools.CalculateResult(infix.Replace(" ", ""))));
    }

    /// <summary>Just after 20:00 UTC, in a place where it is the next morning already.</summary>
    private sealed class EastOfGreenwich : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("+8", new(8, 0, 0), "+8", "+8");

        public override DateTimeOffset GetUtcNow() => new(2026, 1, 1, 20, 0, 0, 600, TimeSpan.Zero);
    }
}
