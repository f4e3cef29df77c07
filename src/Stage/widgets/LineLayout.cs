namespace Staging;

/// <summary>Places the children one after another along an axis, each at its own size.</summary>
public abstract class LineLayout(Vector2 axis) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override void Arrange(List<SceneObject> children)
    {
        var length = children.Sum(child => Vector2.Dot(child.Size, axis) + Spacing) - Spacing;
        var along = Indent(new Vector2(length)) * axis;
        foreach (var child in children)
        {
            Place(child, along + Indent(child.Size) * (Vector2.One - axis));
            along += (child.Size + new Vector2(Spacing)) * axis;
        }
    }
}
