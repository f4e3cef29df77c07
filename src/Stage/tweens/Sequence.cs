namespace Staging;

/// <summary>Tweens and callbacks on one time line, played as one tween. Each member plays one pass, without its delay.</summary>
public sealed class Sequence(Perishable target) : Tween(target)
{
    private readonly List<Cue> cues = [];
    private float end;

    internal override float Duration => end;

    public Sequence Append(Tween tween) => Insert(end, tween);

    public Sequence AppendPause(float seconds)
    {
        end += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(new ProgressTween(Target, 0, _ => _ => { }).OnComplete(callback));

    /// <summary>Starts a tween at a time of the sequence, after what was already set to start then.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        cues.Insert(cues.FindLastIndex(cue => cue.At <= at) + 1, new Cue(at, tween));
        end = Math.Max(end, at + tween.Duration);
        return this;
    }

    internal override void Seek(float time)
    {
        foreach (var cue in cues)
        {
            if (IsDone || cue.At > time) return;
            if (cue.Played || cue.Tween.IsDone) continue;
            cue.Played = time >= cue.At + cue.Tween.Duration;
            cue.Tween.Seek(cue.Played ? cue.Tween.Duration : time - cue.At);
            if (cue.Played) cue.Tween.Complete();
        }
    }

    internal override void Rewind()
    {
        for (var i = cues.Count - 1; i >= 0; i--)
        {
            cues[i].Played = false;
            cues[i].Tween.Rewind();
        }
    }

    private sealed record Cue(float At, Tween Tween)
    {
        public bool Played { get; set; }
    }
}
