/*
 * Works out each piece's way from the tray to its place. Solution pairs pieces with places by
 * their position in the lists, Centre turns edge distances into centre points, and Outline
 * supplies the corners from the shape library.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace SampleCourse;

public sealed partial class PuzzleSeries
{
    const float UnitSize = 35;

    public static readonly Vector2 GameArea = new(2282, 1284);

    /// <summary>The moves that solve a puzzle whose pieces and silhouette parts are listed in the same order.</summary>
    public IReadOnlyList<PieceMove> Solution(int puzzleIndex)
    {
        var puzzle = Puzzles[puzzleIndex]!;
        return [.. puzzle["configOptions"]!.AsArray().Zip(puzzle["answerOptions"]!.AsArray(), (piece, place) =>
        {
            var shape = $"{piece!["typeOptions"]}";
            var (from, to) = (Number(piece["angle"]), Number(place!["angle"]));
            // The remainder keeps its sign, so 360 is added: from 270 to 45 gives -225, then 135,
            // which is 3 taps at 45 degrees each.
            var turn = ((to - from) % 360 + 360) % 360;
            var taps = turn == 0 ? 0 : (int)(turn / Number(puzzle["angle"]));
            return new PieceMove(shape, Centre(shape, piece), taps, Centre(shape, place))
            {
                StartAngle = from,
                TargetAngle = from + turn,
                Outline = [.. Outline(shape)],
                Colour = $"{piece["fillColor"]}",
            };
        })];
    }

    // An option gives the distances from the area's left and top edges to those of the turned outline.
    Vector2 Centre(string shape, JsonNode option)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-Number(option["angle"])));
        var corners = Outline(shape).Select(corner => Vector2.Transform(corner, turn)).ToList();
        // With corners at 35 either way, no turn and both distances 100, x is 100 + 35 - 1141 =
        // -1006 and y is 642 - 100 - 35 = 507.
        return new Vector2(
            Number(option["positionX"]) - corners.Min(corner => corner.X) - GameArea.X / 2,
            GameArea.Y / 2 - Number(option["positionY"]) - corners.Max(corner => corner.Y));
    }

    /// <summary>
    /// The last entry of that name wins, and a name without an entry throws. The point 1,0 becomes
    /// (17.5, -17.5).
    /// </summary>
    IEnumerable<Vector2> Outline(string shape) =>
        from point in $"{Shapes.Last(type => $"{type!["typeName"]}" == shape)!["resource"]}".Split('/')[1].Split(';')
        let anchor = point.Split(',')
        select new Vector2(Number(anchor[0]) - 0.5f, Number(anchor[1]) - 0.5f) * UnitSize;

    static float Number(JsonNode? number) => float.Parse($"{number}", CultureInfo.InvariantCulture);
}
