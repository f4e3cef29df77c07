namespace Staging;

/// <summary>One opacity and one touch switch for an object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesTouches { get; set; } = true;
}
