/*
 * Checks how gif frames are composed, what happens to data that is no gif, and how a line is
 * placed, layered and hit. The gif tests build their bytes in memory and pass them to Load, which
 * runs the loading routine on a canvas until it is done.
 */
namespace Staging.Tests;

public sealed class GifAndLineTests : IDisposable
{
    private const byte Keep = 1, Clear = 2, Restore = 3;

    private readonly Rehearsal rehearsal = new();

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Each_gif_frame_is_laid_over_what_the_disposal_before_it_left()
    {
        byte[] header = [.. "GIF89a"u8, 4, 0, 1, 0, 0x80, 0, 0, 255, 0, 0, 0, 0, 0];
        var gif = Load([.. header, .. Dot(0, Keep), .. Dot(1, Restore), .. Dot(2, Clear), .. Dot(3, Keep), 0x3B])!;

        // The second frame is taken back after showing, so the third starts from "#..." again; the
        // third's own dot is cleared, so the fourth does too.
        Assert.Equal(["#...", "##..", "#.#.", "#..#"], gif.Frames.Select(frame => Row(frame.Texture)));
        Assert.Equal(0.25f, gif.Frames[0].Delay);

        // A frame of one red pixel, shown for a quarter of a second.
        static byte[] Dot(byte x, byte disposal) =>
            [0x21, 0xF9, 4, (byte)(disposal << 2), 25, 0, 0, 0, 0x2C, x, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0];

        static string Row(Texture texture) =>
            string.Concat(Enumerable.Range(0, 4).Select(x => texture.GetPixel(x, 0).A > 0 ? '#' : '.'));
    }

    [Theory]
    [InlineData("")]
    [InlineData("GIF89a and no more")]
    public void What_is_no_gif_is_logged_and_not_handed_on(string content)
    {
        Assert.Null(Load(System.Text.Encoding.ASCII.GetBytes(content)));
        Assert.Single(rehearsal.LogAt(LogLevel.Error));
    }

    [Fact]
    public void A_line_keeps_to_its_world_points_and_rises_by_its_sorting_order()
    {
        // The line's object sits in the top right corner at three times the size, yet neither may
        // matter. At x 280 the line's centre is at y 190 and it reaches about 5.6 up or down, so
        // 200 is clear; at triple width it would not be.
        var line = new Line { From = new(100, 100), To = new(300, 200), Width = 10, Color = new Color(1, 0, 0) };
        rehearsal.Show(Group("line", Anchor.TopRight).Scaled(3).With(line), Backdrop("cover", Color.White));
        Assert.Equal(SKColors.White, rehearsal.Pixel(200, 150));

        line.SortingOrder = 1;
        Assert.Equal([SKColors.Red, SKColors.White], [rehearsal.Pixel(280, 190), rehearsal.Pixel(280, 200)]);
        Assert.Equal("cover", Pointer.TargetAt(new Vector2(1270, 710))?.Name);
    }

    /// <summary>
    /// Stays null if the routine ends without handing over a gif.
    /// </summary>
    private Gif? Load(byte[] bytes)
    {
        Gif? loaded = null;
        var routine = rehearsal.Show().Require<Canvas>().Start(Gif.Load(bytes, gif => loaded = gif));
        rehearsal.RunUntil(() => routine.IsDone);
        return loaded;
    }
}
