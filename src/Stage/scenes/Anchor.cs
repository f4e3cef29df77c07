namespace Staging;

/// <summary>Where an object's centre sits in its parent: a point of the parent's rectangle and an offset from it.</summary>
public readonly record struct Anchor(Vector2 Point, Vector2 Offset = default)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor MiddleLeft => At(0, 0.5f);
    public static Anchor MiddleRight => At(1, 0.5f);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);

    /// <summary>The point at fractions of the parent's width and height.</summary>
    public static Anchor At(float x, float y) => new(new Vector2(x, y));

    public Anchor Up(float distance) => this with { Offset = Offset + new Vector2(0, distance) };

    public Anchor Down(float distance) => Up(-distance);

    public Anchor Right(float distance) => this with { Offset = Offset + new Vector2(distance, 0) };

    public Anchor Left(float distance) => Right(-distance);
}
