namespace Staging;

/// <summary>How a canvas meets the screen.</summary>
public enum CanvasMode
{
    /// <summary>It covers the screen, and world positions under it are screen pixels.</summary>
    Overlay,

    /// <summary>It covers the screen by standing in front of the main camera.</summary>
    Camera,

    /// <summary>It stands in the world where its object is.</summary>
    World,
}
