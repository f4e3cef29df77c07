namespace Staging;

/// <summary>A component that follows a pointer that moves while pressed. The drag ends after the release and the click.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
