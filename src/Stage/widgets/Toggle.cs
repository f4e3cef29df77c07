namespace Staging;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnLayout();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Seen only while the switch is on; it takes touches either way.</summary>
    public Graphic? Checkmark { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable) IsOn = !IsOn;
    }

    protected internal override void OnLayout() => Checkmark?.Tint = IsOn ? Color.White : Color.Clear;
}
