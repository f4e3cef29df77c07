namespace Lessons.Books;

/// <summary>The figure that keeps the child company on a loading overlay.</summary>
public static class LoadingCharacter
{
    public const string MaterialPath = "Common/Spine/SkeletonGraphicDefault";

    /// <summary>Puts the figure for the child's age in the middle of the overlay, once its skeleton is loaded.</summary>
    public static IEnumerable<Wait> Show(SceneObject overlay, bool smallAge, Material? material)
    {
        var shared = LoadResources.instance!;
        Func<SkeletonData?> chosen = !smallAge ? () => shared.bigage
            : Stage.Current.Random.Next(2) == 0 ? () => shared.small_biscuit
            : () => shared.small_run;
        yield return Wait.Until(() => chosen() is not null);

        var figure = SkeletonFigure.Create(chosen()!, overlay, material);
        figure.Owner.Scale *= Tools.Instance.ScreenHeight() / Tools.PhoneScreenHeight_Reference;
        figure.PlayFirst(loop: true);
    }
}
