namespace Staging;

/// <summary>A distance from each side of a rectangle: a sprite's border, a layout's padding.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }
}
