/*
 * Sums the straight distances between ten steps a segment, so that At can turn a share of the
 * length into a fractional step, and AtStep that step into a point; it needs at least one point.
 */
namespace Staging;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Curve
{
    private const int StepsPerSegment = 10;

    private readonly Vector2[] points;
    private readonly List<float> distances = [0];

    public Curve(Vector2[] points)
    {
        this.points = points;
        for (var step = 1; step <= (points.Length - 1) * StepsPerSegment; step++)
            distances.Add(distances[^1] + Vector2.Distance(AtStep(step - 1), AtStep(step)));
    }

    /// <summary>The point at a share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        var distance = share * distances[^1];
        if (distance >= distances[^1]) return points[^1];
        if (distance <= 0) return points[0];
        var step = distances.FindLastIndex(passed => passed <= distance);
        // With distances 0, 2, 6 and a distance of 3, this is step 1 + 1 / 4 = 1.25. Taking the
        // last match keeps the divisor above zero where points coincide.
        return AtStep(step + (distance - distances[step]) / (distances[step + 1] - distances[step]));
    }

    private Vector2 AtStep(float step)
    {
        var segment = (int)(step / StepsPerSegment);
        var t = step / StepsPerSegment - segment;
        var (before, from, to, after) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (bend + t * twist));
    }

    /// <summary>
    /// Repeats the end points, which gives the first and last segments their missing neighbour.
    /// </summary>
    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
