namespace Staging.Testing;

/// <summary>The way a finger moves over the screen.</summary>
public enum Direction { Left, Right, Up, Down }
