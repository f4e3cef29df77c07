namespace Staging;

/// <summary>Where the pointer is and how far it moved since its previous event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
