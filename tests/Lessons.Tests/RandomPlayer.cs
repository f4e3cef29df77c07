namespace Lessons.Tests;

/// <summary>A child who taps, drags, swipes and idles without a plan, the same way for the same seed.</summary>
internal sealed class RandomPlayer(Lesson lesson, int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Where the player touches, in shares of the screen; a mouse can also leave the window.</summary>
    public (Vector2 Min, Vector2 Max) Reach { get; init; } = (new(-0.1f), new(1.1f));

    public Action[] Swipes => [() => lesson.Swipe(Direction.Left), () => lesson.Swipe(Direction.Right)];

    public Action[] StrayTouches => [() => lesson.Tap(Anywhere()), () => lesson.Drag(Anywhere(), Anywhere(), Number(1, 9))];

    /// <summary>Lets a few frames pass, which may be as slow as the stage allows.</summary>
    public Action Stutter => () => lesson.Step(Number(0, 9), secondsEach: random.NextSingle() / 3);

    /// <summary>Lets some ordinary frames pass.</summary>
    public Action Idle(int mostFrames) => () => lesson.Step(Number(0, mostFrames));

    /// <summary>A tap for each button, made only while that is on the screen.</summary>
    public Action[] Taps(params string[] buttons) => Array.ConvertAll<string, Action>(buttons, name => () =>
    {
        if (lesson.Stage.Scenes.Find(name) is { } button) lesson.Tap(button);
    });

    public int Number(int least, int most) => random.Next(least, most + 1);

    public T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector2 Anywhere() =>
        Vector2.Lerp(Reach.Min, Reach.Max, new Vector2(random.NextSingle(), random.NextSingle())) * lesson.Stage.Screen.Size;

    /// <summary>Makes so many of the moves, unless the host has its result or the game is over before that.</summary>
    public void Play(IReadOnlyList<Action> moves, int count, Func<bool>? isOver = null)
    {
        for (var i = 0; i < count && lesson.Host.Results.Count == 0 && isOver?.Invoke() != true; i++) Any(moves)();
    }
}
