namespace Lessons.Tangram;

// A pairing maps piece units to silhouette units.
public sealed partial class TangramDragCollision
{
    /// <summary>The last pairing that a trial accepted.</summary>
    public Dictionary<SceneObject, SceneObject> NowPair { get; private set; } = [];

    /// <summary>Snaps the piece onto the silhouette, if it fits somewhere within the distance.</summary>
    public void Adsorption(float adsorptionDistance)
    {
        Puzzle.ClearLoseEfficacyPair();
        if (SnapOffset(adsorptionDistance) is not { } offset) return;

        Frame.PlayOrStopAudio(TangramLocal.AdsorptionAudio, isStopAll: true);
        Owner.WorldPosition += offset;
        Puzzle.Cover(NowPair);
        Highlight([]);
    }

    /// <summary>The candidate pairing; piece units with no partner within the distance are left out.</summary>
    public Dictionary<SceneObject, SceneObject> TangramPair(float adsorptionDistance) =>
        Units(Pairing.Nearest(UnitPose.Of(ThisChildren), UnitPose.Of(TangramBG), adsorptionDistance));

    /// <summary>The world position that the piece would snap to, or its own when it fits nowhere.</summary>
    public Vector2 AdsorptionCoordinate(Dictionary<SceneObject, SceneObject> pair) =>
        Owner.WorldPosition + (FittingOffset(pair) ?? Vector2.Zero);

    /// <summary>Tries the offset that has a given length, and returns it if the piece then fits, else zero.</summary>
    public Vector2 Examine(List<Vector2> vector, List<float> distance, float minOrMax) =>
        Trial(vector, distance, minOrMax) ?? Vector2.Zero;

    // "No fit" must differ from an offset of zero, or a piece dropped exactly on its place would not count.
    private Vector2? SnapOffset(float adsorptionDistance) =>
        TangramPair(adsorptionDistance) is var pair && pair.Count == ThisChildren.Count ? FittingOffset(pair) : null;

    private Vector2? FittingOffset(Dictionary<SceneObject, SceneObject> pair)
    {
        if (pair.Count == 0) return null;
        List<Vector2> offsets = [.. pair.Select(units => units.Value.WorldPosition - units.Key.WorldPosition)];
        var lengths = offsets.ConvertAll(offset => offset.Length());
        return Trial(offsets, lengths, lengths.Min()) ?? Trial(offsets, lengths, lengths.Max());
    }

    private Vector2? Trial(List<Vector2> offsets, List<float> lengths, float length)
    {
        var offset = offsets[Math.Max(0, lengths.IndexOf(length))];
        if (Pairing.Covered(UnitPose.Of(ThisChildren), UnitPose.Of(TangramBG), offset) is not { } partners) return null;
        NowPair = Units(partners);
        return offset;
    }

    private Dictionary<SceneObject, SceneObject> Units(int[] partners) => ThisChildren
        .Zip(partners)
        .Where(pair => pair.Second != Pairing.None)
        .ToDictionary(pair => pair.First, pair => TangramBG[pair.Second]);
}
