namespace Staging;

/// <summary>A figure's bones, pictures and animations, shared by everything that shows it.</summary>
public sealed class SkeletonData : Asset
{
    /// <summary>The box around the figure at rest, measured from its origin.</summary>
    public required Box Bounds { get; init; }

    public required IReadOnlyList<SkeletonAnimation> Animations { get; init; }

    internal Bone[] Bones { get; init; } = [];
    internal Slot[] Slots { get; init; } = [];

    public SkeletonAnimation? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);

    /// <summary>A bone at rest; a root's parent is -1.</summary>
    internal sealed record Bone(int Parent, Vector2 Position, float Rotation, Vector2 Scale);

    internal sealed record Slot(int Bone, Texture Picture, Box Area, float Alpha);
}
