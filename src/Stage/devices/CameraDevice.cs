namespace Staging;

/// <summary>One of the machine's cameras; a front-facing one looks at the user.</summary>
public sealed record CameraDevice(uint Id, string Name, bool IsFrontFacing);
