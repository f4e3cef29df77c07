namespace Staging;

/// <summary>Places the children from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(Vector2.UnitY);
