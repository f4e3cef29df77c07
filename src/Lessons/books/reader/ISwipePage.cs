namespace Lessons.Books;

/// <summary>A page that the <see cref="FingerCheck"/> on its object turns.</summary>
public interface ISwipePage
{
    /// <summary>It is the current page, no panel lies over the book and no turn is running.</summary>
    bool TakesSwipes { get; }

    /// <summary>The book is at its end, where a swipe to the left does nothing.</summary>
    bool IsAtEnd { get; }

    void ManualSwitchPreviousPage();

    void ManualSwitchNextPage(bool replay);
}
