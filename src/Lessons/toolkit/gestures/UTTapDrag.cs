namespace Lessons.Toolkit;

/// <summary>
/// Lets the pointer drag its object, a unit of the parent for each screen pixel. It turns multi-touch off for good.
/// </summary>
public sealed class UTTapDrag : Component, IClickHandler, IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>The component that was created last.</summary>
    public static UTTapDrag? instance;

    public void OnClick(PointerEvent pointer) => Follow(pointer);

    public void OnPress(PointerEvent pointer) => Follow(pointer);

    public void OnRelease(PointerEvent pointer) => Follow(pointer);

    public void OnDragStart(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstActive() => Stage.Pointer.MultiTouch = false;

    private void Follow(PointerEvent pointer) => Owner.AnchoredPosition += pointer.Delta;
}
