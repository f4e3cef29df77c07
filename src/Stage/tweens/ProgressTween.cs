namespace Staging;

/// <summary>A tween that turns its eased time into a progress from 0 to 1 and shows it.</summary>
/// <param name="target">What it ends with.</param>
/// <param name="seconds">The length of one pass.</param>
/// <param name="begin">
/// Runs once, when the delay is over: told if the tween is relative, it reads the start value and returns what shows a
/// progress.
/// </param>
public sealed class ProgressTween(Perishable target, float seconds, Func<bool, Action<float>> begin) : Tween(target)
{
    private const float Overshoot = 1.70158f;

    private Action<float>? show;

    internal override float Duration => seconds;

    internal override void Seek(float time)
    {
        if (Target.IsGone) return;
        show ??= begin(IsRelative);
        show(time >= seconds ? 1 : Eased(time / seconds));
    }

    internal override void Rewind() => show?.Invoke(0);

    private static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private float Eased(float t) => Ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        _ => t,
    };
}
