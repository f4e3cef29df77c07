namespace Staging;

// The stage is flat: y grows upward, angles are degrees counter-clockwise, and there is no z.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool poseIsStale = true;
    private Pose pose;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetPose(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => SetPose(ref field, value); } = Middle;

    /// <summary>The point that the object is placed, turned and scaled by, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get; set => SetPose(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetPose(ref field, value); }

    /// <summary>The size beyond the span of the anchors, which is the whole size when they are one point.</summary>
    public Vector2 Size { get; set => SetPose(ref field, value); } = new(100);

    public Vector2 Scale { get; set => SetPose(ref field, value); } = Vector2.One;

    /// <summary>The rotation within the parent; it reads back between 0 and 360.</summary>
    public float Rotation { get; set => SetPose(ref field, Normalize(value)); }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Box Rect => Current.Rect;

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Current.World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Current.Rotation;
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Current.Scale;
        private set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value / above;
        }
    }

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 WorldMatrix => Current.World;

    private Vector2 AnchorPoint => Parent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;

    private ref readonly Pose Current
    {
        get
        {
            if (poseIsStale) (pose, poseIsStale) = (ComputePose(), false);
            return ref pose;
        }
    }

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void SetAnchors(Vector2 point) => AnchorMin = AnchorMax = point;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in the object's own space; the origin for an object that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private static float Normalize(float degrees) => (degrees % 360 + 360) % 360;

    private Pose ComputePose()
    {
        var above = Parent?.Current ?? new Pose(default, Matrix3x2.Identity, 0, Vector2.One);
        var size = above.Rect.Size * (AnchorMax - AnchorMin) + Size;
        var local = Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(LocalPosition);
        var rect = new Box(-size * Pivot, size);
        return new Pose(rect, local * above.World, Normalize(above.Rotation + Rotation), above.Scale * Scale);
    }

    private void SetPose<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A pose is computed from its parent's, so everything below a stale one is stale already.
        if (poseIsStale) return;
        poseIsStale = true;
        foreach (var child in children) child.InvalidatePose();
    }

    private readonly record struct Pose(Box Rect, Matrix3x2 World, float Rotation, Vector2 Scale);
}
