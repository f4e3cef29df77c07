namespace Lessons.Books;

/// <summary>Dresses a scene's fixed images in shared sprites that may still be loading.</summary>
public static class Skinning
{
    /// <summary>Makes all the images invisible, then shows each step's images once its sprite is there.</summary>
    public static IEnumerable<Wait> Apply(params (Func<Sprite?> Sprite, Image[] Images)[] steps)
    {
        foreach (var image in steps.SelectMany(step => step.Images)) image.Color = Color.Clear;
        foreach (var (sprite, images) in steps)
        {
            yield return Wait.Until(() => sprite() is not null);
            foreach (var image in images) (image.Sprite, image.Color) = (sprite(), Color.White);
        }
    }
}
