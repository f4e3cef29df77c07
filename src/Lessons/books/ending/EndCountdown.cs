namespace Lessons.Books;

/// <summary>The seconds for which an end panel stays before it leaves by itself.</summary>
public sealed class EndCountdown
{
    private int times = 5;

    public IEnumerable<Wait> Run(Action leave)
    {
        for (; times >= 0; times--) yield return Wait.Seconds(1);
        leave();
    }
}
