namespace Lessons.Books;

/// <summary>The geometry of a folded sheet. Points are measured from the middle of the binding, angles in degrees.</summary>
/// <param name="Size">The open book, two pages wide.</param>
public readonly record struct Curl(Vector2 Size)
{
    public float PageWidth => Size.X / 2;

    public Vector2 BindingBottom => new(0, -Size.Y / 2);

    public Vector2 BindingTop => new(0, Size.Y / 2);

    public Vector2 BottomRight => new(PageWidth, -Size.Y / 2);

    public Vector2 BottomLeft => new(-PageWidth, -Size.Y / 2);

    public float PageDiagonal => Vector2.Distance(BindingTop, BottomRight);

    /// <summary>The direction from one point to another.</summary>
    public static float Angle(Vector2 from, Vector2 to) => float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    /// <summary>Keeps the foot of a fold on the side of the binding that its corner came from.</summary>
    public static float KeepOnSide(float foot, Vector2 corner, Vector2 binding) =>
        (binding.X > corner.X && foot > binding.X) || (binding.X < corner.X && foot < binding.X) ? binding.X : foot;

    /// <summary>The nearest that a corner can come to a point without tearing the sheet from the binding.</summary>
    public Vector2 Reach(Vector2 point) => Tether(Tether(point, BindingBottom, PageWidth), BindingTop, PageDiagonal);

    /// <summary>The crease that lays a bottom corner on a point: where it meets the bottom edge, and its direction.</summary>
    public (Vector2 Foot, float Angle) Fold(Vector2 point, Vector2 corner)
    {
        var middle = (point + corner) / 2;
        var slope = MathF.Tan(MathF.Atan2(corner.Y - middle.Y, corner.X - middle.X));
        var foot = new Vector2(KeepOnSide(middle.X - (corner.Y - middle.Y) * slope, corner, BindingBottom), BindingBottom.Y);
        return (foot, Angle(middle, foot));
    }

    /// <summary>The point at an x of the arch that runs from one bottom corner over the book's centre to the other.</summary>
    public Vector2 Arch(float x) => new(x, -Size.Y / 2 * (x / PageWidth) * (x / PageWidth));

    private static Vector2 Tether(Vector2 point, Vector2 post, float length) =>
        Vector2.Distance(point, post) > length ? post + Vector2.Normalize(point - post) * length : point;
}
