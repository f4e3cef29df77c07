using System.Numerics;

namespace SampleCourse;

/// <summary>How one piece gets to its place. Points are in design units from the middle of the game area, y up.</summary>
/// <param name="Shape">The piece's shape type.</param>
/// <param name="Start">The piece's centre in the tray, where it can be tapped and grabbed in any turn.</param>
/// <param name="Taps">The taps that turn it the right way.</param>
/// <param name="Target">The piece's centre in the finished figure.</param>
public sealed record PieceMove(string Shape, Vector2 Start, int Taps, Vector2 Target)
{
    /// <summary>Degrees clockwise in the tray.</summary>
    public float StartAngle { get; init; }

    /// <summary>Degrees clockwise after the taps.</summary>
    public float TargetAngle { get; init; }

    /// <summary>The corners of the unturned piece, around its centre.</summary>
    public IReadOnlyList<Vector2> Outline { get; init; } = [];

    /// <summary>The piece's colour, as RRGGBB.</summary>
    public string Colour { get; init; } = "";
}
