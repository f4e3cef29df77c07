/*
 * Checks drawing by showing small scenes on a 200 by 200 screen and reading single pixels back.
 * The tests go through a rehearsal, which holds the stage: Show puts up a scene, Pixel samples the
 * result and Draw returns the area that was painted again. Pixel positions count from the bottom
 * left, so expected values follow from the size and place of the objects. Each test gets its own
 * rehearsal, which Dispose ends.
 */
namespace Staging.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Rehearsal rehearsal = new(setup => setup with { ScreenWidth = 200, ScreenHeight = 200 });

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Only_what_changed_is_drawn_again_and_it_leaves_no_trace()
    {
        // The dot covers 15 to 25 both ways. Moved by 20 it reaches 45, so its old and new places
        // together are 30 wide, and the upper limit of 40 leaves room for a margin. As first
        // sibling it goes behind the paper, and its pixel turns white.
        rehearsal.Show(
            Backdrop("paper", Color.White),
            Picture("dot", null, Anchor.BottomLeft.Right(20).Up(20), (10, 10)).Tinted(Red).As(out var dot));
        Assert.Equal(SKColors.Red, rehearsal.Pixel(20, 20));
        rehearsal.Step();
        Assert.True(rehearsal.Draw().IsEmpty);

        dot.AnchoredPosition += new Vector2(20, 0);
        Assert.InRange(rehearsal.Draw().Width, 30, 40);
        Assert.Equal((SKColors.White, SKColors.Red), (rehearsal.Pixel(20, 20), rehearsal.Pixel(40, 20)));

        dot.MakeFirstSibling();
        Assert.Equal(SKColors.White, rehearsal.Pixel(40, 20));
    }

    /// <summary>
    /// The bar is centred on the top edge and reaches down to 170, so 175 lies in it and 169 does
    /// not. At half alpha white shows through as 127. A width of 100 ends at x 150, short of 195,
    /// and a turn of 20 degrees lifts the bar's right end clear of the sample.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 0, 0)]
    [InlineData(0.5f, 300, 0, 127)]
    [InlineData(1, 100, 0, 255)]
    [InlineData(1, 300, 20, 255)]
    public void Only_a_solid_bar_across_the_screen_hides_all_that_is_behind_it(float alpha, int width, int rotation, int green)
    {
        rehearsal.Show(
            Backdrop("paper", Color.White),
            Picture("bar", null, Anchor.Top, (width, 60)).Tinted(Red.WithAlpha(alpha)).Having(bar => bar.Rotation = rotation));

        Assert.InRange(rehearsal.Pixel(195, 175).Green, green, green + 1);
        Assert.All([169, 168], y => Assert.Equal(SKColors.White, rehearsal.Pixel(195, y)));
    }

    [Fact]
    public void A_mask_turns_with_its_object_and_a_group_fades_its_children()
    {
        // The turned mask is a diamond reaching about 70.7 from the centre. The point 62 above the
        // centre is inside only because of the turn, and (145, 145) is outside only because of it.
        // Half of 255 red gives 128.
        rehearsal.Show(Group("mask", size: (100, 100)).With(new RectMask()).With(new CanvasGroup { Alpha = 0.5f })
            .Having(mask => mask.Rotation = 45).Containing(Picture("wide", null, size: (400, 400)).Tinted(Red)));

        Assert.Equal(128, rehearsal.Pixel(100, 162).Red);
        Assert.Equal(SKColors.Black, rehearsal.Pixel(145, 145));
    }

    /// <summary>
    /// The sprite has six bands of 6 pixels, RRGBRR, with the outer two on each side as border.
    /// Drawn 180 wide, it is read at the middle of 30 cells of 6 pixels. Simple makes each band 5
    /// cells wide; Sliced keeps 2 cells of border and stretches G and B to 13 each; Tiled repeats
    /// GB 13 times.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Simple, "RRRRRRRRRRGGGGGBBBBBRRRRRRRRRR")]
    [InlineData(ImageMode.Sliced, "RRGGGGGGGGGGGGGBBBBBBBBBBBBBRR")]
    [InlineData(ImageMode.Tiled, "RRGBGBGBGBGBGBGBGBGBGBGBGBGBRR")]
    public void An_image_stretches_slices_or_tiles_its_sprite(ImageMode mode, string expected)
    {
        var sprite = Samples.Painted(
            36, 6, (x, _) =>
                (x / 6) switch { 2 => SKColors.Lime, 3 => SKColors.Blue, _ => SKColors.Red }, new Edges(12, 0, 12, 0));
        rehearsal.Show(Picture("image", sprite, size: (180, 6)).Having(node => node.Require<Image>().Mode = mode));

        var row = Enumerable.Range(0, 30).Select(i => rehearsal.Pixel(13 + 6 * i, 100));

        Assert.Equal(expected, string.Concat(row.Select(pixel => pixel.Red > 127 ? 'R' : pixel.Green > 127 ? 'G' : 'B')));
    }

    [Fact]
    public void Point_filtering_shows_when_enlarged_but_a_reduced_picture_is_smooth()
    {
        var checks = Samples.Painted(100, 100, (x, y) => (x + y) % 2 == 0 ? SKColors.White : SKColors.Black);
        checks.Texture.PointFiltered = true;
        rehearsal.Show(Picture("checks", checks).Scaled(0.23f).As(out var picture));
        // Reduced, several black and white pixels share one screen pixel, so the levels must lie
        // near the middle grey.
        Assert.All(Row(), level => Assert.InRange(level, 112, 144));

        picture.Scale = new Vector2(3.3f);
        Assert.Equal([0, 255], Row().Distinct().Order());

        List<int> Row() => [.. Enumerable.Range(92, 16).Select(x => (int)rehearsal.Pixel(x, 100).Red)];
    }

    [Fact]
    public void A_large_picture_gets_its_detail_back_when_it_is_enlarged_or_shown_again()
    {
        // Stripes are 10 pixels wide. At a size of 200 each takes 2 screen pixels, so 100 and 102
        // fall in different stripes. At five times that, a source pixel is a screen pixel and the
        // edge lies exactly between 109 and 110.
        var stripes = Samples.Encoded(1000, 1000, (x, _) => x / 10 % 2 == 0 ? SKColors.White : SKColors.Black);
        var textures = Enumerable.Range(0, 8).Select(_ => Texture.Decode(stripes)).ToList();
        textures.ForEach(texture => texture.Compress());
        Assert.InRange(textures[0].GetPixel(5, 500).R, 0.3f, 0.7f);

        rehearsal.Show(Picture("oldest", new Sprite(textures[0]), size: (200, 200)).As(out var picture));
        Assert.True(rehearsal.Pixel(100, 100).Red - rehearsal.Pixel(102, 100).Red > 150);

        picture.Scale = new Vector2(5);
        Assert.Equal((SKColors.White, SKColors.Black), (rehearsal.Pixel(109, 100), rehearsal.Pixel(110, 100)));
    }

    /// <summary>
    /// Four characters of 40 fit into 170, five do not. A comma may not open a line, so it takes
    /// the character before it along, and a no-break space binds its neighbours in the same way.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四|五六七")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三 wifi\n四", "一二三|wifi|四")]
    [InlineData("一二三四\u00A0五", "一二三|四\u00A0五")]
    public void Text_wraps_between_Chinese_characters_and_between_words(string content, string lines)
    {
        rehearsal.Show(Label("label", content, 40, Color.White, size: (170, 200)).As<Text>(out var text));

        Assert.Equal(lines, string.Join('|', text.Lines));
    }

    [Fact]
    public void Chinese_is_drawn_with_its_own_glyphs()
    {
        // A font without Chinese would draw an empty box, which has no stroke through its middle.
        rehearsal.Show(Label("label", "一", 100, Color.White));

        // The first and last lit rows of the middle column must both be near the centre, which the
        // top and bottom edges of a box would not be.
        var lit = Enumerable.Range(0, 200).Where(y => rehearsal.Pixel(100, y).Red > 127).ToList();

        Assert.All([lit[0], lit[^1]], y => Assert.InRange(y, 85, 115));
    }
}
