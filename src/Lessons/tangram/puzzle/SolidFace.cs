using SkiaSharp;

namespace Lessons.Tangram;

/// <summary>
/// Shows triangle units as one shape, and is hit only inside it. Drawn one by one, the units would show their seams and
/// darken where they overlap, so their own images hold their colour but stay switched off.
/// </summary>
public sealed class SolidFace : Graphic
{
    private static readonly Vector2[] Triangle = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];

    private SKPath path = new();
    private List<Image> shown = [];

    protected override SKRect PaintedArea => path.Bounds;

    /// <summary>Takes the outline and the colour of those among the units that are not transparent.</summary>
    public void Show(IEnumerable<SceneObject> units)
    {
        List<Image> visible = [.. units.Select(unit => unit.Require<Image>()).Where(image => image.Alpha > 0)];
        if (visible is [var first, ..]) Color = first.Color;
        if (visible.SequenceEqual(shown)) return;

        shown = visible;
        using var outline = new SKPathBuilder();
        foreach (var loop in Outline.Around(visible.Select(image => CornersOf(image.Owner))))
            outline.AddPoly([.. loop.Select(corner => new SKPoint(corner.X, -corner.Y))]);
        path.Dispose();
        path = outline.Detach();
        Changed();
    }

    public override bool Covers(Vector2 local) => path.Contains(local.X, -local.Y);

    protected override void Draw(SKCanvas canvas, Brush brush) => canvas.DrawPath(path, brush.Solid());

    protected override void OnDestroy() => path.Dispose();

    // Without the scale that makes the units overlap, neighbours share their edges exactly.
    private Vector2[] CornersOf(SceneObject unit) =>
        Array.ConvertAll(Triangle, corner => Owner.ToLocal(unit.ToWorld(unit.Rect.At(corner) / unit.Scale)));
}
