namespace Staging;

/// <summary>
/// Cuts what its object's children show, and where they are hit, to the object's rectangle, however it is turned.
/// </summary>
public sealed class RectMask : Component;
