namespace Lessons.Shell;

/// <summary>
/// Keeps the loading screen alive: the fox runs along the bar as it fills. No loading step tells how far it is, so the bar
/// follows the time, ever more slowly, and is never full.
/// </summary>
public sealed class LoadingRun : Component
{
    // The round ends of the fill need some length.
    private const float StartingShare = 0.1f;
    private const float HalfFullAfterSeconds = 3;
    private const float FadeInSeconds = 0.2f;

    public Slider bar = null!;
    public SkeletonFigure runner = null!;

    /// <summary>What stays invisible for as long as it has its design size instead of the screen's.</summary>
    public CanvasGroup[] veils = [];

    protected override void OnFirstActive() => Start(Run());

    private IEnumerable<Wait> Run()
    {
        yield return Wait.Until(() => Owner.Get<SelectLoad>() is { IsLaidOut: true });
        runner.Owner.Active = true;
        for (var seconds = 0f; ; seconds += Stage.Time.Delta)
        {
            foreach (var veil in veils) veil.Alpha = Math.Min(seconds / FadeInSeconds, 1);
            bar.Value = float.Lerp(StartingShare, 1, seconds / (seconds + HalfFullAfterSeconds));
            MoveRunner();
            yield return Wait.Frame;
        }
    }

    private void MoveRunner()
    {
        if (runner.Data is null)
        {
            runner.Data = LoadResources.instance?.small_run;
            runner.PlayFirst(loop: true);
        }

        var headOfFill = bar.Owner.ToWorld(bar.Owner.Rect.At(new Vector2(bar.Value, 1)));
        var feet = runner.Data?.Bounds.Min.Y ?? 0;
        runner.Owner.WorldPosition = headOfFill - new Vector2(0, feet) * runner.Owner.WorldScale;
    }
}
