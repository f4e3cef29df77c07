namespace Staging;

/// <summary>A whole picture of an animated GIF, and the seconds for which the file asks to show it.</summary>
public sealed record GifFrame(Texture Texture, float Delay);
