using System.Globalization;

namespace Lessons.Tangram;

/// <summary>Reads a shape type's resource text: "x,y,angle[,type];…" for its units, then "/x,y;…" for its corners.</summary>
public static class ShapeText
{
    /// <summary>The compose value of a unit that is one basic triangle.</summary>
    public const string BasicTriangle = "空";

    /// <summary>The units and corners that can be read; every other part is logged and skipped.</summary>
    public static (List<TangramMain.TangramData> Units, List<Vector2> Corners) Parse(string typeName, string resource)
    {
        var parts = resource.Split('/');
        List<TangramMain.TangramData> units = [];
        foreach (var (text, read) in Units(resource))
        {
            if (read is { } unit) units.Add(unit);
            else Log.Error("七巧板数据异常====" + text);
        }

        if (parts.Length == 1)
        {
            Log.Info(typeName + "_无端点参数");
            return (units, []);
        }

        List<Vector2> corners = [];
        foreach (var text in parts[1].Split(';'))
        {
            if (Array.ConvertAll(text.Split(','), Number) is [{ } x, { } y]) corners.Add(new Vector2(x, y));
            else Log.Error("七巧板端点数据异常====" + text);
        }
        return (units, corners);
    }

    /// <summary>Whether a shape type's drawing holds a triangle of its own or of a type that it composes.</summary>
    /// <param name="resources">The resource text of each shape type.</param>
    public static bool HasTriangle(string type, IReadOnlyDictionary<string, string> resources) =>
        HasTriangle(type, resources, drawing: []);

    private static bool HasTriangle(string type, IReadOnlyDictionary<string, string> resources, HashSet<string> drawing)
    {
        // As in a drawing, a type that composes one that is being drawn adds nothing there.
        if (!resources.TryGetValue(type, out var resource) || !drawing.Add(type)) return false;
        var found = Units(resource).Any(read => read.Unit is { } unit
            && (unit.compose == BasicTriangle || HasTriangle(unit.compose, resources, drawing)));
        drawing.Remove(type);
        return found;
    }

    private static IEnumerable<(string Text, TangramMain.TangramData? Unit)> Units(string resource) =>
        resource.Split('/')[0].Split(';').Select(text => (text, ReadUnit(text.Split(','))));

    private static TangramMain.TangramData? ReadUnit(string[] fields) =>
        fields.Length is 3 or 4 && Array.ConvertAll(fields[..3], Number) is [{ } x, { } y, { } angle]
            ? new() { anchorPoint = new Vector2(x, y), angle = angle, compose = fields.ElementAtOrDefault(3) ?? BasicTriangle }
            : null;

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
