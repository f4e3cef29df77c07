namespace Lessons.Shell;

/// <summary>Lets a routine dress an image in a sprite of the resource holder.</summary>
public static class SharedSkins
{
    /// <summary>
    /// Waits until the sprite has loaded and puts it on the image; revealing also makes the image opaque white.
    /// </summary>
    public static Wait Wear(this Image image, Func<LoadResources, Sprite?> skin, bool reveal = false) =>
        Take(skin, sprite => (image.Sprite, image.Color) = (sprite, reveal ? Color.White : image.Color));

    /// <summary>Waits until the sprite has loaded and hands it over.</summary>
    public static Wait Take(Func<LoadResources, Sprite?> skin, Action<Sprite> use)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => LoadResources.instance is { } holder && skin(holder) is not null);
            use(skin(LoadResources.instance)!);
        }
    }

    /// <summary>Dresses the image on an object.</summary>
    public static Wait Wear(this SceneObject picture, Func<LoadResources, Sprite?> skin, bool reveal = false) =>
        picture.Require<Image>().Wear(skin, reveal);
}
