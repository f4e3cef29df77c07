namespace Staging;

/// <summary>What a routine waits for. Tweens, requests, scene loads and other routines convert to one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind) => Kind = kind;

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => Seconds(0);

    /// <summary>Until everything else in a frame has happened.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Seconds of scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time) { Duration = seconds };

    /// <summary>Until a condition holds: not at all if it does already, else it is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition) { Condition = condition };

    /// <summary>Runs other steps as part of this routine, so that they stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps) { Steps = steps };
}
