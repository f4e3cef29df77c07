namespace Staging;

/// <summary>Places the children from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Vector2.UnitX);
