namespace Staging;

/// <summary>A widget that the child operates; it darkens its face while pressed.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the press; by default the first one of the object.</summary>
    public Graphic? Face { get; set; }

    /// <summary>White turns the feedback off.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public virtual void OnPress(PointerEvent pointer) => Tint(Interactable ? PressedTint : Color.White);

    public void OnRelease(PointerEvent pointer) => Tint(Color.White);

    protected override void OnDisable() => Tint(Color.White);

    private void Tint(Color tint) => (Face.Exists() ? Face : Owner.Get<Graphic>())?.Tint = tint;
}
