namespace Lessons.Tangram;

// Keeps track of which piece units cover which silhouette units.
public sealed partial class TangramMain
{
    public const int Covered = 0;
    public const int Free = 1;

    /// <summary>Whether each silhouette unit is <see cref="Free"/> or <see cref="Covered"/>.</summary>
    public OrderedDictionary<SceneObject, int> TangramBG { get; } = [];

    public List<TangramPair> Pair { get; } = [];

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    /// <summary>Whether the pieces cover the silhouette, each unit of it once.</summary>
    public bool Judg()
    {
        ClearLoseEfficacyPair();
        return Pair.Count == TangramBG.Count && !TangramBG.ContainsValue(Free);
    }

    /// <summary>Drops the pairs whose piece has moved or turned since it snapped.</summary>
    public void ClearLoseEfficacyPair()
    {
        Pair.ForEach(pair => TangramBG[pair.tangramBG] = Free);
        Pair.RemoveAll(pair => !Holds(UnitPose.Of(pair.tangram), UnitPose.Of(pair.tangramBG)));
        Pair.ForEach(pair => TangramBG[pair.tangramBG] = Covered);

        static bool Holds(UnitPose a, UnitPose b) =>
            Distance(a.Position, b.Position) <= Pairing.Tolerance && a.Orientation == b.Orientation;
    }

    /// <summary>Records the pairs of a piece that has snapped, in place of those it had.</summary>
    public void Cover(Dictionary<SceneObject, SceneObject> pairs)
    {
        ClearLoseEfficacyPair();
        Pair.RemoveAll(pair => pairs.ContainsKey(pair.tangram));
        foreach (var (unit, place) in pairs)
        {
            Pair.Add(new TangramPair(unit, place));
            TangramBG[place] = Covered;
        }
    }

    /// <summary>Puts every shape back to its start pose.</summary>
    public void TangramReset()
    {
        foreach (var (shape, start) in TangramPosition)
            (shape.AnchoredPosition, shape.Rotation) = (start.coordinate, start.angle);
        for (var i = 0; i < TangramBG.Count; i++) TangramBG.SetAt(i, Free);
        Pair.Clear();
    }

    /// <summary>A piece unit and the silhouette unit that it covers.</summary>
    public sealed record TangramPair(SceneObject tangram, SceneObject tangramBG);
}
