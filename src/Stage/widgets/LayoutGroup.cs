namespace Staging;

/// <summary>Places its object's active children, late in every frame.</summary>
public abstract class LayoutGroup : Component
{
    public Edges Padding { get; set; }

    /// <summary>The point of the padded rectangle that the children keep to, as fractions from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0, 1);

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Owner.Rect.Size - new Vector2(Padding.Left + Padding.Right, Padding.Bottom + Padding.Top);

    protected internal override void OnLayout() => Arrange([.. Owner.Children.Where(child => child.Active)]);

    protected abstract void Arrange(List<SceneObject> children);

    /// <summary>How far right and down a block of a size starts when it keeps to the alignment.</summary>
    protected Vector2 Indent(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner right of and below that of the room.</summary>
    protected void Place(SceneObject child, Vector2 offset)
    {
        child.SetAnchors(new Vector2(0, 1));
        var corner = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y);
        child.AnchoredPosition = corner + child.Size * (child.Pivot - Vector2.UnitY);
    }
}
