using SkiaSharp;

namespace Lessons.Books;

/// <summary>The soft shadow that a face throws around itself while it is lifted off the book.</summary>
public sealed class FlapShadow : Graphic
{
    // Shares of the face's height and of full black, from the face's edge outward.
    private static readonly (float Distance, float Darkness)[] Falloff =
        [(0, 0.3f), (0.012f, 0.15f), (0.035f, 0.05f), (0.07f, 0)];

    private static readonly Vector2[] Corners = [Vector2.One, Vector2.UnitY, Vector2.Zero, Vector2.UnitX];

    private const int StepsAroundCorner = 4;
    private const int RimPlaces = 4 * (StepsAroundCorner + 1) + 1;

    protected override SKRect PaintedArea => BookUtility.IsLifted(Owner) ? SKRect.Inflate(Area, Reach, Reach) : SKRect.Empty;

    private float Reach => Falloff[^1].Distance * Area.Height;

    // Plain loops: queries over these structs would have to be compiled in the first frame of the first turn.
    protected override void Draw(SKCanvas canvas, Brush brush)
    {
        var (points, colors) = (new SKPoint[2 * RimPlaces], new SKColor[2 * RimPlaces]);
        for (var ring = 0; ring < Falloff.Length - 1; ring++)
        {
            for (var i = 0; i < points.Length; i++)
            {
                var (distance, darkness) = Falloff[ring + i % 2];
                (points[i], colors[i]) = (OnRim(i / 2, distance * Area.Height), Color.Black.WithAlpha(darkness).ToSkia());
            }

            using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, points, colors);
            canvas.DrawVertices(strip, SKBlendMode.Dst, brush.Solid());
        }
    }

    /// <summary>The places lead once around the face and back to the start, fanning out at each corner.</summary>
    private SKPoint OnRim(int place, float distance)
    {
        var (corner, step) = Math.DivRem(place, StepsAroundCorner + 1);
        var (sin, cos) = float.SinCosPi((corner + (float)step / StepsAroundCorner) / 2);
        var point = Owner.Rect.At(Corners[corner % Corners.Length]) + new Vector2(cos, sin) * distance;
        return new SKPoint(point.X, -point.Y);
    }
}
