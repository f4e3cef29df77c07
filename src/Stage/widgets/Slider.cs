namespace Staging;

/// <summary>A bar that is filled from the left by a share of its length.</summary>
public sealed class Slider : Component
{
    /// <summary>The filled part, which is stretched over the share of its parent.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>The share, from 0 to 1.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected internal override void OnLayout()
    {
        if (Fill is not null) (Fill.AnchorMin, Fill.AnchorMax) = (Vector2.Zero, new Vector2(Value, 1));
    }
}
