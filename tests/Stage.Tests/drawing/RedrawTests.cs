/*
 * Tests partial redrawing by changing random objects and comparing the area that Draw reports with
 * the pixels that really differ. Each round applies two changes, draws once for the reported area,
 * then draws the whole stage for the true picture. That picture is the starting point of the next
 * round.
 */
namespace Staging.Tests;

public sealed class RedrawTests
{
    private const int Side = 200;

    /// <summary>
    /// The fixed seed gives the same changes on each run, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(7);

    [Fact]
    public void Whatever_changes_no_pixel_changes_outside_the_area_that_is_drawn_again()
    {
        using var rehearsal = new Rehearsal(setup => setup with { ScreenWidth = Side, ScreenHeight = Side });
        var nodes = Cast(rehearsal.Show());
        // A change does nothing on an object without the component it looks for. Rotation is zero
        // about half the time, so upright objects stay common, and the text starts at index 7 at
        // the latest, so it is never empty.
        Action<SceneObject>[] changes =
        [
            node => node.AnchoredPosition = Spread(-40, 40),
            node => node.Size = Spread(5, 90),
            node => node.Scale = Spread(-1.5f, 1.5f),
            node => node.Pivot = Spread(0, 1),
            node => node.Rotation = random.Next(2) * Spread(0, 360).X,
            node => node.Active = random.Next(4) > 0,
            node => node.SiblingIndex = random.Next(4),
            node => node.Get<Graphic>()?.Alpha = random.Next(4) / 3f,
            node => node.Get<Graphic>()?.SortingOrder = random.Next(2),
            node => node.Get<Text>()?.Content = "豆豆 jumps"[random.Next(8)..],
            node => node.Get<Line>()?.To = Spread(0, Side),
            node => node.Get<Image>()?.Mode = (ImageMode)random.Next(3),
            node => node.Get<RectMask>()?.Enabled = random.Next(3) > 0,
        ];
        using var screen = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(screen);
        var before = screen.Pixels;

        for (var round = 0; round < 400; round++)
        {
            foreach (var change in random.GetItems(changes, 2)) change(nodes[random.Next(nodes.Length)]);
            var redrawn = rehearsal.Stage.Draw(canvas);
            // Comparing the full picture, not the partial one, is what shows a pixel that the
            // first draw left stale.
            rehearsal.Stage.RedrawAll();
            rehearsal.Stage.Draw(canvas);

            var after = screen.Pixels;
            var changed = Enumerable.Range(0, after.Length).Where(i => after[i] != before[i]);
            Assert.DoesNotContain(changed.Select(i => new SKPointI(i % Side, i / Side)), pixel => !redrawn.Contains(pixel));
            before = after;
        }
    }

    private static SceneObject[] Cast(SceneObject canvas)
    {
        // Colours differ from pixel to pixel so that a small shift shows; 8 times 29 is 232, which
        // still fits a byte.
        var sprite = Samples.Painted(30, 30, (x, y) => new SKColor((byte)(8 * x), (byte)(8 * y), 255), new Edges(5));
        canvas.Containing(
            Picture("sprite", sprite).Containing(Picture("plain", null).Tinted(new Color(1, 0, 0))),
            Group("mask").With(new RectMask()).Containing(Panel("panel", sprite), Label("inner", "豆", 40, Color.White)),
            Label("label", "豆豆", 30, Color.White, size: (70, 40)),
            Group("line").With(new Line { Width = 6 }));
        // The canvas itself comes first and is left out, so the changes touch only what is on it.
        return [.. canvas.SelfAndDescendants().Skip(1)];
    }

    private Vector2 Spread(float from, float to) =>
        new(float.Lerp(from, to, random.NextSingle()), float.Lerp(from, to, random.NextSingle()));
}
