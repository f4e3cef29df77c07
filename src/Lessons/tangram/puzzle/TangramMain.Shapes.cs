namespace Lessons.Tangram;

// Builds shapes from triangle units and places them by their corners.
public sealed partial class TangramMain
{
    private const string UnitName = "TangramUnit";

    // Types that compose each other multiply, so a short library can describe a shape that would never be finished.
    // The game area has room for fewer than five thousand units.
    private const int MostParts = 5000;
    private const int DeepestNesting = 16;

    private static readonly Vector2 UnitSize = new(TangramLocal.TangramBasicUnitSize);
    private static readonly Color PressedPiece = new(0.93f, 0.93f, 0.93f);

    private readonly HashSet<string> typesBeingDrawn = [];
    private int partsOfShape;

    /// <summary>The units of each shape type.</summary>
    public Dictionary<string, List<TangramData>> TangramDatas { get; } = [];

    /// <summary>The corners of each shape type's outline, as anchors.</summary>
    public Dictionary<string, List<Vector2>> TangramExtremePoint { get; } = [];

    /// <summary>The start pose of every placed shape.</summary>
    public Dictionary<SceneObject, TangramData> TangramPosition { get; } = [];

    public int BasicTriangleNum { get; private set; }
    public int ExtremePointNum { get; private set; }
    public int GraphNum { get; private set; }
    public int InternalLineNum { get; private set; }

    private Sprite? UnitSprite => field ??= Stage.Resources.LoadSprite(TangramLocal.TangramBasicUnitPath);

    /// <summary>The triangle units below an object, depth first.</summary>
    public static List<SceneObject> UnitsOf(SceneObject node) =>
        [.. node.AllBelow<Image>().Select(image => image.Owner).Where(unit => unit.Name.Contains(UnitName))];

    /// <summary>Makes a shape of a type, turned clockwise by an angle: a piece if <paramref name="isTangram"/> is set.</summary>
    /// <param name="coordinate">From the container's left and top edges to those of the turned outline.</param>
    /// <param name="isGenerateInternalLine">Whether to place the shape.</param>
    public SceneObject GenerateTangram(
        SceneObject? tangramF, Vector2 coordinate, float angle, string? color, string? tangramType, bool isTangram,
        bool isGenerateInternalLine)
    {
        var shape = new SceneObject(tangramType ?? "") { Size = UnitSize };
        tangramF?.AddChild(shape);
        GenerateUnits(shape, color);

        Color.TryParse(color is ['#', ..] ? color : "#" + color, out var fill);
        fill = fill.WithAlpha(isTangram ? TangramLocal.Transparency : TangramLocal.TransparencyBG);
        foreach (var image in shape.AllBelow<Image>()) image.Color = fill;
        if (isTangram)
        {
            shape.Add<SolidFace>().Show(UnitsOf(shape));
            shape.Add<TangramDragCollision>();
            shape.Add(new Button { PressedTint = PressedPiece });
        }

        shape.Rotation = 360 - angle;
        if (!TangramExtremePoint.TryGetValue(shape.Name, out var corners)) Log.Error($"七巧板[{tangramType}]端点参数丢失");
        else if (isGenerateInternalLine) PlaceByCorners(shape, corners, coordinate, angle);
        return shape;
    }

    public void GenerateBasicTriangle(SceneObject basicTriangleF, Vector2 anchorPoint, float angle)
    {
        var unit = Attach(new SceneObject($"{UnitName}({BasicTriangleNum++})"), basicTriangleF, anchorPoint, angle);
        unit.Scale = new Vector2(TangramLocal.LocalScale);
        // A SolidFace draws the units together.
        unit.Add(new Image { Sprite = UnitSprite, Enabled = false });
    }

    /// <summary>Puts a copy of a whole drawing in the place of one unit.</summary>
    public void CopyGraph(SceneObject graphF, SceneObject initialGraph, Vector2 anchorPoint, float angle)
    {
        var copy = initialGraph.Instantiate(null);
        copy.Get<TangramDragCollision>()?.Destroy();
        copy.Get<Button>()?.Destroy();
        copy.Name = $"Tangram({GraphNum++})";
        Attach(copy, graphF, anchorPoint, angle);
    }

    /// <summary>Marks a corner of a shape's outline and returns where in the world it is.</summary>
    public Vector2 GenerateExtremePoint(SceneObject extremePointF, Vector2 anchorPoint)
    {
        var point = Attach(new SceneObject($"TangramExtremePoint({ExtremePointNum++})"), extremePointF, anchorPoint, 0);
        point.Size = Vector2.Zero;
        return point.WorldPosition;
    }

    public void GenerateInternalLine(SceneObject internalLineF, Vector2 anchorPoint1, Vector2 anchorPoint2, string? angle) =>
        Attach(new SceneObject($"{UnitName}({InternalLineNum++})"), internalLineF, anchorPoint1, 0);

    private static SceneObject Attach(SceneObject part, SceneObject parent, Vector2 anchorPoint, float angle)
    {
        part.SetAnchors(anchorPoint);
        (part.AnchoredPosition, part.Scale, part.Size, part.Rotation) = (Vector2.Zero, Vector2.One, UnitSize, angle);
        return parent.AddChild(part);
    }

    private void GenerateUnits(SceneObject shape, string? color)
    {
        if (typesBeingDrawn.Count == 0) partsOfShape = 0;
        typesBeingDrawn.Add(shape.Name);
        foreach (var unit in TangramDatas.GetValueOrDefault(shape.Name) ?? [])
        {
            if (++partsOfShape > MostParts || typesBeingDrawn.Count > DeepestNesting)
            {
                Log.Error($"The shape type {shape.Name} is part of a shape that is too large to draw.");
                break;
            }

            if (unit.compose == ShapeText.BasicTriangle)
            {
                GenerateBasicTriangle(shape, unit.anchorPoint, unit.angle);
            }
            else if (typesBeingDrawn.Contains(unit.compose))
            {
                Log.Error($"The shape type {unit.compose} composes itself.");
            }
            else if (TangramDatas.ContainsKey(unit.compose))
            {
                var drawing = GenerateTangram(null, Vector2.Zero, 0, color, unit.compose, false, false);
                CopyGraph(shape, drawing, unit.anchorPoint, unit.angle);
                drawing.Destroy();
            }
        }
        typesBeingDrawn.Remove(shape.Name);
    }

    private void PlaceByCorners(SceneObject shape, List<Vector2> corners, Vector2 coordinate, float angle)
    {
        var points = corners.ConvertAll(corner => GenerateExtremePoint(shape, corner));
        var topLeft = new Vector2(points.Min(point => point.X), points.Max(point => point.Y));
        var toCentre = Vector2.Abs(topLeft - shape.WorldPosition) / Frame.Ratio;
        var fromMiddle = coordinate + toCentre - (shape.Parent?.Rect.Size ?? Vector2.Zero) / 2;
        shape.AnchoredPosition = fromMiddle with { Y = -fromMiddle.Y };
        TangramPosition[shape] = new TangramData { coordinate = shape.AnchoredPosition, angle = 360 - angle };
    }

    /// <summary>A unit of a shape type, or the start pose of a shape.</summary>
    public sealed record TangramData
    {
        public Vector2 coordinate { get; init; }
        public Vector2 anchorPoint { get; init; }
        public float angle { get; init; }

        /// <summary>The shape type whose drawing takes the unit's place.</summary>
        public string compose { get; init; } = ShapeText.BasicTriangle;
    }
}
