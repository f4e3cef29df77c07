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
        foreach (var text in parts[0].Split(';'))
        {
            if (ReadUnit(text.Split(',')) is { } unit) units.Add(unit);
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

    private static TangramMain.TangramData? ReadUnit(string[] fields) =>
        fields.Length is 3 or 4 && Array.ConvertAll(fields[..3], Number) is [{ } x, { } y, { } angle]
            ? new() { anchorPoint = new Vector2(x, y), angle = angle, compose = fields.ElementAtOrDefault(3) ?? BasicTriangle }
            : null;

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
