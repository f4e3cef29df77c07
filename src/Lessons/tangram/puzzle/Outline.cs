namespace Lessons.Tangram;

/// <summary>Joins polygons that lie edge to edge.</summary>
public static class Outline
{
    // Corners that differ only by rounding must be the same corner.
    private const float StepsPerUnit = 16;

    /// <summary>The closed loops that remain when the shared edges of polygons, all wound the same way, are taken out.</summary>
    public static List<List<Vector2>> Around(IEnumerable<Vector2[]> polygons)
    {
        Dictionary<Vector2, List<Vector2>> edgesFrom = [];
        foreach (var polygon in polygons)
        {
            var corners = Array.ConvertAll(polygon, corner => Vector2.Round(corner * StepsPerUnit) / StepsPerUnit);
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                if (edgesFrom.GetValueOrDefault(to)?.Remove(from) == true) continue;
                if (!edgesFrom.TryAdd(from, [to])) edgesFrom[from].Add(to);
            }
        }

        List<List<Vector2>> loops = [];
        foreach (var start in edgesFrom.Keys)
        {
            List<Vector2> loop = [];
            for (var at = start; edgesFrom.GetValueOrDefault(at) is [.., var next] onward; at = next)
            {
                onward.RemoveAt(onward.Count - 1);
                loop.Add(at);
            }
            if (loop.Count > 0) loops.Add(loop);
        }
        return loops;
    }
}
