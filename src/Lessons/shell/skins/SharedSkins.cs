namespace Lessons.Shell;

/// <summary>Lets a routine dress an image in a sprite of the resource holder.</summary>
public static class SharedSkins
{
    /// <summary>Waits until the sprite has loaded and puts it on the image; revealing also makes the image opaque white.</summary>
    public static Wait Wear(this Image image, Func<LoadResources, Sprite?> skin, bool reveal = false)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => LoadResources.instance is { } holder && skin(holder) is not null);
            image.Sprite = skin(LoadResources.instance);
            if (reveal) image.Color = Color.White;
        }
    }

    /// <summary>The same for the image on an object.</summary>
    public static Wait Wear(this SceneObject picture, Func<LoadResources, Sprite?> skin, bool reveal = false) =>
        picture.Require<Image>().Wear(skin, reveal);
}
