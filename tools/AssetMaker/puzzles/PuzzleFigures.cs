using System.Numerics;
using System.Xml.Linq;
using SampleCourse;

namespace AssetMaker;

/// <summary>Draws the sample puzzles from their own data, so that a picture shows a figure just where it is judged.</summary>
static class PuzzleFigures
{
    static readonly Lazy<PuzzleSeries> Series = new(PuzzleSeries.Sample);

    /// <summary>A copy of the drawing with its puzzle groups filled as they stand at that time; by default, solved.</summary>
    public static XElement Fill(XElement drawing, double seconds = double.PositiveInfinity)
    {
        var filled = new XElement(drawing);
        var path = filled.Name.Namespace + "path";
        foreach (var group in filled.Descendants().ToList())
        {
            if ((int?)group.Attribute("data-silhouette") is { } figure)
            {
                // One path, because neighbouring paths would leave a hairline between them.
                var places = Series.Value.Solution(figure).Select(move => Outline(move, progress: 1));
                group.Add(new XElement(path, new XAttribute("d", string.Concat(places))));
            }
            if ((int?)group.Attribute("data-pieces") is { } puzzle)
            {
                var movesMade = seconds / ((double?)group.Attribute("data-step") ?? 1);
                group.Add(Series.Value.Solution(puzzle).Select((move, index) => new XElement(path,
                    new XAttribute("d", Outline(move, Ease(movesMade - index))), new XAttribute("fill", "#" + move.Colour))));
            }
        }
        return filled;
    }

    static string Outline(PieceMove move, float progress)
    {
        var angle = float.Lerp(move.StartAngle, move.TargetAngle, progress);
        var toPicture = Matrix3x2.CreateRotation(float.DegreesToRadians(-angle))
            * Matrix3x2.CreateTranslation(Vector2.Lerp(move.Start, move.Target, progress))
            * Matrix3x2.CreateScale(1, -1)
            * Matrix3x2.CreateTranslation(PuzzleSeries.GameArea / 2);
        var corners = move.Outline.Select(corner => Vector2.Transform(corner, toPicture));
        return $"M{string.Join('L', corners.Select(corner => $"{corner.X:0.##} {corner.Y:0.##}"))}Z";
    }

    static float Ease(double progress) => (float)(1 - double.CosPi(Math.Clamp(progress, 0, 1))) / 2;
}
