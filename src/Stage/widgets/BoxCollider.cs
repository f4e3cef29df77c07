namespace Staging;

/// <summary>An area around its object's pivot that is sized apart from the object's rectangle.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }
}
