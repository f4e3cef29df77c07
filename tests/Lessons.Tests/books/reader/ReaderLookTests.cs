/*
 * Checks what the reader puts on the screen: the scale of the page and its bars, the colours seen
 * during a turn, pictures of unusual size, the place of the arrows and the shared button pictures.
 * Most tests open a book through Reading.Open and measure objects or pixels. Plain makes
 * single-colour pages, and Across and Name turn a row of pixels back into words such as "red paper
 * blue".
 */
using Lessons.Books;
using Lessons.Shell;
using SkiaSharp;

namespace Lessons.Tests;

public class ReaderLookTests
{
    /// <summary>
    /// A page is 2996 by 1284 and takes the smaller of the two ratios. For 1280 by 720 that is 1280
    /// / 2996 = 0.42724, so the page is 548.57 high and (720 - 548.57) / 2 = 85.71 is left for each
    /// bar. For 2400 by 1000 the height decides, and 33.33 is left at each side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.42724, 85.71, 0)]
    [InlineData(1024, 768, 0.34179, 164.57, 0)]
    [InlineData(1400, 600, 0.46729, 0, 0)]
    [InlineData(2400, 1000, 0.77882, 0, 33.33)]
    public void The_page_fills_the_screen_between_bars(int width, int height, float scale, float topBar, float sideBar)
    {
        using var lesson = Reading.Open(3, setup: new() { Screen = (width, height) });
        var (top, left) = (lesson.Reader.bg.Child("Top"), lesson.Reader.bg.Child("Left"));

        Assert.Equal(scale, lesson.Find("BG0").WorldScale.X, 0.0001);
        Assert.InRange(Vector2.Distance(lesson.Stage.Screen.Size / 2, lesson.ScreenPoint(lesson.Find("BG0"))), 0, 0.01);
        Assert.Equal(topBar, top.Active ? top.Size.Y : 0, 0.01);
        Assert.Equal(sideBar, left.Active ? left.Size.X : 0, 0.01);
        // At 1400 by 600 the page fits exactly, and the top bar is then active with a height of
        // zero.
        Assert.Equal((sideBar > 0, sideBar == 0), (left.Active, top.Active));

        lesson.SaveFrame("reader-page");
        foreach (var (arrow, name) in new[] { ("NextBtn", "forward"), ("PreBtn", "backward") })
        {
            lesson.Tap(arrow);
            lesson.Step(name == "forward" ? 8 : 21);
            lesson.SaveFrame($"reader-{name}");
            // A second lets the turn finish, so that the next arrow is not tapped during it.
            lesson.Run(1);
        }

        lesson.Tap("ReturnBtn");
        lesson.AwaitDialog();
        lesson.SaveFrame("reader-exit");
    }

    [Fact]
    public void Both_pages_show_in_every_frame_of_a_turn_with_the_paper_between_them()
    {
        using var lesson = Reading.Open(3, book =>
        {
            book.Files["page1.jpg"] = Plain(SKColors.Red, 2996, 1284);
            book.Files["page2.jpg"] = Plain(SKColors.Blue, 2996, 1284);
        });
        lesson.Run(0.2f);
        // This pixel lies in the lower bar, which begins near 634 at 1280 by 720. The loop
        // compares it with one at 650 to show that the turning page never paints over the bar.
        var bar = lesson.Pixel(640, 700);
        HashSet<string> seen = [];

        foreach (var arrow in new[] { "NextBtn", "PreBtn" })
        {
            lesson.Tap(arrow);
            Assert.Equal(NewPictureBookScene.PageSize, lesson.Find("BG1").Size);
            for (; lesson.Reader.isPageFlipping; lesson.Step())
            {
                // Row 90 lies just inside the page, below the upper bar of 85.71.
                seen.Add($"{arrow} {Across(lesson, y: 90)}");
                Assert.Equal(bar, lesson.Pixel(640, 650));
            }

            lesson.Run(0.5f);
        }

        // Forward, some frame must show the paper between both pages; backward, the two pages must
        // meet directly. A row ending in paper would mean that the page on the right is missing.
        Assert.Superset(new HashSet<string> { "NextBtn red paper blue", "PreBtn red blue" }, seen);
        Assert.DoesNotContain(seen, row => row.EndsWith("paper") || (row.StartsWith("PreBtn") && row.Contains("paper")));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3600, 1200)]
    public void Pictures_of_another_size_are_read_to_the_end(int width, int height)
    {
        using var lesson = Reading.Open(2, book => book.Files["page1.jpg"] = Plain(SKColors.Red, width, height));

        Assert.Equal(new Vector2(width, height), lesson.Find("BG0").Size);
        Assert.Equal("red", Name(lesson.Pixel(640, 360)));
        lesson.SaveFrame($"reader-picture-{width}");
        lesson.RunUntil(() => lesson.Host.Results.Count > 0);
    }

    /// <summary>
    /// The second name merely begins with the first and gets no shift, so the device name has to
    /// match as a whole.
    /// </summary>
    [Theory]
    [InlineData("iPhone 14 Pro Max", 120)]
    [InlineData("iPhone 14 Pro Max 2", 0)]
    public void The_arrows_keep_clear_of_a_notch(string device, float inward)
    {
        using var lesson = Reading.Open(1, device: device);

        Assert.Equal(130 + inward, lesson.Find("PreBtn").AnchoredPosition.X);
        Assert.Equal(-130 - inward, lesson.Find("NextBtn").AnchoredPosition.X);
    }

    [Fact]
    public void The_return_button_and_the_end_panel_wear_their_shared_pictures()
    {
        using var lesson = Reading.Open(1);
        var (shared, row) = (LoadResources.instance, lesson.Reader.newPictureEnd.btns);
        SceneObject[] buttons = [lesson.Find("ReturnBtn"), row.Child("Back"), row.Child("Collect")];

        Assert.Equal([shared.newhome!, shared.home!, shared.shouji!], buttons.Select(button => button.Require<Image>().Sprite));
        Assert.All(buttons, button => Assert.Equal(Color.White, button.Require<Image>().Color));
    }

    private static byte[] Plain(SKColor color, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }

    /// <summary>What a row of the screen shows from left to right, whatever the shadows do to it.</summary>
    private static string Across(Lesson lesson, int y) =>
        string.Join(' ', Enumerable.Range(0, 32).Select(i => Name(lesson.Pixel(20 + i * 40, y))).Distinct());

    /// <summary>
    /// Ratios are compared instead of values, so a shadow that darkens all channels alike does not
    /// change the name. (120, 10, 10) is red because 120 &gt; 20, while (200, 195, 190) is paper
    /// because neither red nor blue exceeds 390.
    /// </summary>
    private static string Name(SKColor color) =>
        color.Red > 2 * color.Green ? "red" : color.Blue > 2 * color.Green ? "blue" : "paper";
}
