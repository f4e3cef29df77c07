namespace Staging;

/// <summary>The screen: its size in pixels is fixed for a run, and its origin is the bottom-left corner.</summary>
public sealed class Screen(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>What the program asks of a device that can be turned; a desktop window stays as it is.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Automatic;

    /// <summary>The orientations that <see cref="ScreenOrientation.Automatic"/> may choose from.</summary>
    public ScreenOrientation[] AllowedOrientations { get; set; } = [];

    public bool StaysAwake { get; set; }
}
