namespace Staging;

/// <summary>A change over scaled time. It starts by itself with the next frame and ends with its target.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private readonly int birthFrame;
    private Action? completed;
    private float delay;
    private int loops = 1;
    private double elapsed;
    private int pass;
    private bool paused;

    private protected Tween(Perishable target)
    {
        Target = target;
        birthFrame = Stage.Current.Time.FrameCount;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>It completed, was killed or lost its target.</summary>
    public bool IsDone { get => field || Target.IsGone; private set; }

    internal Perishable Target { get; }
    internal object? Id { get; private set; }
    internal bool IsInSequence { get; set; }

    /// <summary>The length of one pass.</summary>
    internal abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected bool IsRelative { get; private set; }

    public static implicit operator Wait(Tween tween) => Wait.Until(() => tween.IsDone);

    public Tween WithEase(Ease ease) => Set(() => Ease = ease);

    /// <summary>Waits once, before the first pass.</summary>
    public Tween WithDelay(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays a number of passes, or <see cref="Endless"/>ly, each from the first one's start.</summary>
    public Tween WithLoops(int count) => Set(() => loops = count < 0 ? Endless : Math.Max(count, 1));

    public Tween WithId(object id) => Set(() => Id = id);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative(bool relative = true) => Set(() => IsRelative = relative);

    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    /// <summary>Ends it where it stands, without the completion callback.</summary>
    public void Kill() => IsDone = true;

    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>Goes back to the start of a tween that has not ended, delay included.</summary>
    public void Restart()
    {
        if (elapsed > delay) Rewind();
        (elapsed, pass, paused) = (0, 0, false);
    }

    internal void Step(StageTime time)
    {
        if (IsDone || paused || time.FrameCount == birthFrame || time.Scale == 0) return;
        elapsed += time.Delta;
        var played = elapsed - delay;
        if (played < 0) return;

        while (played + StageTime.Tolerance >= (pass + 1) * (double)Duration)
        {
            Seek(Duration);
            if (IsDone) return;
            if (++pass == loops || Duration <= 0)
            {
                IsDone = true;
                Complete();
                return;
            }

            Rewind();
        }

        Seek((float)Math.Max(0, played - pass * (double)Duration));
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    internal abstract void Seek(float time);

    internal abstract void Rewind();

    internal void Complete() => Log.Guard(completed);

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
