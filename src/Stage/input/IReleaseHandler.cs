namespace Staging;

/// <summary>A component that hears when a press that its object took ends, wherever the pointer is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}
