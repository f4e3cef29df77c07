namespace Staging;

/// <summary>A component that takes clicks: a release over the object that was pressed, even after a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
