namespace Staging;

/// <summary>A mask's rectangle on the screen, inside those of the masks above it.</summary>
internal sealed record Clip(Matrix3x2 ToScreen, Box Rect, Clip? Outer)
{
    public bool Contains(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(screen, inverse))
        && Outer?.Contains(screen) != false;
}
