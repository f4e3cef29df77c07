/*
 * Picks the receivers of a press once, at its start, by climbing from the topmost graphic hit to
 * the nearest object with a live handler of each kind. Pointer then feeds it moves, and brings it
 * to the release point before calling Release, which therefore takes no position.
 */
namespace Staging;

/// <summary>One press of the mouse or a finger, which sends its events to the objects it began on.</summary>
internal sealed class Contact
{
    private const float DragThreshold = 8;

    private readonly Vector2 start;
    private readonly SceneObject? pressed;
    private readonly SceneObject? clickable;
    private readonly SceneObject? draggable;
    private Vector2 position;
    private bool dragging;

    public Contact(Vector2 at)
    {
        start = position = at;
        var hit = Pointer.TargetAt(at);
        (clickable, draggable) = (Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // The fallback lets release handlers on the clickable object hear a press that no press
        // handler took.
        pressed = Nearest<IPressHandler>(hit) ?? clickable;
        Send<IPressHandler>(pressed, handler => handler.OnPress(new PointerEvent(at, Vector2.Zero)));
    }

    public void MoveTo(Vector2 to)
    {
        if (to == position) return;
        var pointer = new PointerEvent(to, to - position);
        position = to;
        // Measured from the start: from x = 0, a move to 5 sends nothing, then one to 9 starts the
        // drag with an OnDrag delta of 4.
        if (!dragging && Vector2.Distance(start, to) >= DragThreshold)
        {
            dragging = true;
            // The drag event that follows carries the movement, which would otherwise count twice.
            Send<IDragHandler>(draggable, handler => handler.OnDragStart(pointer with { Delta = Vector2.Zero }));
        }

        if (dragging) Send<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
    }

    public void Release()
    {
        var pointer = new PointerEvent(position, Vector2.Zero);
        // Tested before release handlers run, as they may change what lies under the pointer.
        var isClick = Nearest<IClickHandler>(Pointer.TargetAt(position)) == clickable;
        Send<IReleaseHandler>(pressed, handler => handler.OnRelease(pointer));
        if (isClick) Send<IClickHandler>(clickable, handler => handler.OnClick(pointer));
        if (dragging) Send<IDragHandler>(draggable, handler => handler.OnDragEnd(pointer));
    }

    private static SceneObject? Nearest<T>(SceneObject? hit) =>
        hit?.SelfAndAncestors().FirstOrDefault(node => node.Components.Any(component => component is T && component.IsLive));

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        // All returns a copy, so handlers may add or remove components meanwhile.
        foreach (var component in target?.All<Component>() ?? [])
            if (component is T handler && component.IsLive) Log.Guard(() => call(handler));
    }
}
