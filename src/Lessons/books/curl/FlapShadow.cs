using SkiaSharp;

namespace Lessons.Books;

/// <summary>The soft shadow that a face throws around itself while it is lifted off the book.</summary>
public sealed class FlapShadow : Graphic
{
    // Shares of the face's height and of full black, from the face's edge outward.
    private static readonly (float Distance, float Darkness)[] Falloff =
        [(0, 0.3f), (0.012f, 0.15f), (0.035f, 0.05f), (0.07f, 0)];

    private const int StepsAroundCorner = 4;

    protected override SKRect PaintedArea => BookUtility.IsLifted(Owner) ? SKRect.Inflate(Area, Reach, Reach) : SKRect.Empty;

    private float Reach => Falloff[^1].Distance * Area.Height;

    protected override void Draw(SKCanvas canvas, Brush brush)
    {
        var rim = Rim().ToArray();
        foreach (var (inner, outer) in Falloff.Zip(Falloff.Skip(1)))
        {
            var ring = rim.SelectMany(place => new[] { Vertex(place, inner), Vertex(place, outer) }).ToArray();
            using var strip = SKVertices.CreateCopy(
                SKVertexMode.TriangleStrip, [.. ring.Select(vertex => vertex.Point)], [.. ring.Select(vertex => vertex.Color)]);
            canvas.DrawVertices(strip, SKBlendMode.Dst, brush.Solid());
        }
    }

    private (SKPoint Point, SKColor Color) Vertex((Vector2 Corner, Vector2 Outward) place, (float Distance, float Darkness) step)
    {
        var point = place.Corner + place.Outward * step.Distance * Area.Height;
        return (new SKPoint(point.X, -point.Y), Color.Black.WithAlpha(step.Darkness).ToSkia());
    }

    /// <summary>Once around the face and back to the start, fanning out at each corner.</summary>
    private IEnumerable<(Vector2 Corner, Vector2 Outward)> Rim()
    {
        Vector2[] corners = [Vector2.One, Vector2.UnitY, Vector2.Zero, Vector2.UnitX];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var step = 0; step <= StepsAroundCorner; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / StepsAroundCorner) / 2);
                yield return (Owner.Rect.At(corners[corner]), new Vector2(cos, sin));
            }
        }

        yield return (Owner.Rect.Max, Vector2.UnitX);
    }
}
