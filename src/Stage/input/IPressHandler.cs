namespace Staging;

/// <summary>A component that takes the presses on its object and on what lies below it in the tree.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}
