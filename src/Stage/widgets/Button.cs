namespace Staging;

/// <summary>Tells its listeners of a click.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }
}
