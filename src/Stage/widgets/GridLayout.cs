namespace Staging;

/// <summary>Gives the children one size and places them in rows, as many to a row as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<SceneObject> children)
    {
        var step = CellSize + Spacing;
        var columns = Math.Max(1, Math.Min(children.Count, (int)((Room.X + Spacing.X + 0.001f) / step.X)));
        var rows = (children.Count + columns - 1) / columns;
        var start = Indent(new Vector2(columns, rows) * step - Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Place(children[i], start + new Vector2(i % columns, i / columns) * step);
        }
    }
}
