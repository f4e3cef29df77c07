namespace Lessons.Tangram;

/// <summary>Finds the silhouette units that a piece's units belong to. A pairing lists one index for each piece unit.</summary>
public static class Pairing
{
    /// <summary>The index of a piece unit that has no partner.</summary>
    public const int None = -1;

    /// <summary>How many pixels a unit may lie off another and still cover it.</summary>
    public const float Tolerance = 1;

    /// <summary>For each piece unit, the nearest silhouette unit that is within reach and points the same way.</summary>
    public static int[] Nearest(UnitPose[] piece, UnitPose[] silhouette, float reach)
    {
        var alike = ByOrientation(silhouette);
        return Array.ConvertAll(piece, unit =>
        {
            var (partner, least) = (None, reach);
            foreach (var index in alike[unit.Orientation])
            {
                var distance = Vector2.Distance(unit.Position, silhouette[index].Position);
                if (distance < least) (partner, least) = (index, distance);
            }
            return partner;
        });
    }

    /// <summary>The silhouette units that the piece covers once moved by an offset; nothing if a unit covers none.</summary>
    public static int[]? Covered(UnitPose[] piece, UnitPose[] silhouette, Vector2 offset)
    {
        var alike = ByOrientation(silhouette);
        var partners = new int[piece.Length];
        for (var i = 0; i < piece.Length; i++)
        {
            var moved = piece[i].Position + offset;
            partners[i] = alike[piece[i].Orientation]
                .FirstOrDefault(index => Vector2.Distance(moved, silhouette[index].Position) < Tolerance, None);
            if (partners[i] == None) return null;
        }
        return partners;
    }

    private static ILookup<int, int> ByOrientation(UnitPose[] units) =>
        Enumerable.Range(0, units.Length).ToLookup(index => units[index].Orientation);
}
