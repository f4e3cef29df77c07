namespace Lessons.Books;

/// <summary>The starry sky behind an end panel.</summary>
public static class EndWallpaper
{
    /// <summary>Waits for the picture and covers the panel with it, cropped rather than squeezed to the panel's shape.</summary>
    public static Wait Hang(SceneObject endPanel) => SharedSkins.Take(shared => shared.challengetaskPracticeBG, sprite =>
    {
        var image = endPanel.Require<Image>();
        var density = sprite.Size / endPanel.Size;
        // The shared sprite's border would cut the pattern off short of the screen's edge.
        (image.Sprite, image.Mode) = (new Sprite(sprite.Texture), ImageMode.Tiled);
        image.PixelDensity = Math.Min(density.X, density.Y);
    });
}
