namespace Staging;

/// <summary>How a sprite fills an image's rectangle.</summary>
public enum ImageMode { Simple, Sliced, Tiled }
