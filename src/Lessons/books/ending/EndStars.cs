namespace Lessons.Books;

/// <summary>The stars that reward a finished book.</summary>
public static class EndStars
{
    /// <summary>After a short pause, has every star dressed and then pops them in one by one.</summary>
    public static IEnumerable<Wait> Show(SceneObject[] stars, Action<SceneObject> dress)
    {
        yield return Wait.Seconds(0.5f);
        foreach (var star in stars) dress(star);
        foreach (var star in stars)
        {
            star.Active = true;
            yield return star.ScaleTo(1.5f, 0.2f, Ease.Linear);
            yield return star.ScaleTo(1f, 0.2f);
        }
    }
}
