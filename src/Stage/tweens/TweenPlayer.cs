/*
 * Takes in each tween as it is constructed and steps it until it is done; members of a sequence
 * are dropped, since the sequence seeks them itself.
 */
namespace Staging;

/// <summary>Steps the running tweens.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    /// <summary>The running tweens of an object or a component.</summary>
    public List<Tween> Of(Perishable target) =>
        tweens.FindAll(tween => tween.Target == target && !tween.IsDone && !tween.IsInSequence);

    public void KillById(object id) => tweens.FindAll(tween => id.Equals(tween.Id)).ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Step(StageTime time)
    {
        tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
        // The count is fixed first, so tweens added by callbacks wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Step(time);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, and the others still get their step.
                Log.Fault(exception);
                tweens[i].Kill();
            }
        }
    }
}
