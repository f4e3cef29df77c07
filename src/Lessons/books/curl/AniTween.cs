/*
 * Moves a point from one place to another over a set time, handing its position to one callback in
 * each frame and calling another at the end.
 */
namespace Lessons.Books;

/// <summary>Eases a point from one place to another. An object runs one at a time: a new one replaces the last.</summary>
public sealed class AniTween : Component
{
    private Vector2 from;
    private Vector2 to;
    private float duration;
    private Action<Vector2>? update;
    private Action? finish;
    private float elapsedtime;
    private bool working;

    public static void ValueTo(
        SceneObject obj, Vector2 from, Vector2 to, float duration, Action<Vector2>? update, Action? finish)
    {
        var tween = obj.GetOrAdd<AniTween>();
        (tween.elapsedtime, tween.working, tween.Enabled) = (0, true, true);
        (tween.from, tween.to, tween.duration, tween.update, tween.finish) = (from, to, duration, update, finish);
    }

    public static Vector2 QuadOut(Vector2 start, Vector2 end, float duration, float elapsedTime)
    {
        // Also keeps a duration of 0 from being divided by.
        if (elapsedTime >= duration) return end;
        var t = elapsedTime / duration;
        // Halfway in time, 0.5 * 1.5 puts the point 0.75 of the way.
        return Vector2.Lerp(start, end, t * (2 - t));
    }

    protected override void OnFrame()
    {
        if (!working) return;
        elapsedtime += Stage.Time.Delta;
        update?.Invoke(QuadOut(from, to, duration, elapsedtime));
        if (elapsedtime < duration) return;
        // Cleared before finish is called, since finish may start the next tween on this object,
        // which must then stay switched on.
        working = Enabled = false;
        finish?.Invoke();
    }
}
