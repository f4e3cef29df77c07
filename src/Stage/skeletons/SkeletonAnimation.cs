namespace Staging;

/// <summary>A named movement of a skeleton.</summary>
public sealed class SkeletonAnimation
{
    internal SkeletonAnimation(string name, float duration, Timeline[] timelines) =>
        (Name, Duration, Timelines) = (name, duration, timelines);

    public string Name { get; }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; }

    internal Timeline[] Timelines { get; }
}
