/*
 * Turns a book's sheets one after another: OnFrame counts down to each turn, and TurnOrStop hands
 * it to PageFlipper or switches the component off when no sheet is left.
 */
namespace Lessons.Books;

/// <summary>Leafs through a book on a timer, until no sheet is left in its direction.</summary>
public sealed class AutoFlip : Component
{
    /// <summary>By default the book on the same object.</summary>
    public BookPro ControledBook = null!;
    public FlipMode Mode;
    public float PageFlipTime = 1;
    public float DelayBeforeStart;
    public float TimeBetweenPages = 5;
    public bool AutoStartFlip = true;
    public bool flippingStarted;
    public bool isPageFlipping;

    private float elapsedTime;
    private float nextPageCountDown;

    public void StartFlipping() => (flippingStarted, elapsedTime, nextPageCountDown) = (true, 0, 0);

    public void FlipRightPage() { }

    public void FlipLeftPage() { }

    protected override void OnFirstActive()
    {
        ControledBook ??= Owner.Require<BookPro>();
        ControledBook.interactable = false;
        if (AutoStartFlip) StartFlipping();
    }

    protected override void OnFrame()
    {
        if (!flippingStarted) return;
        elapsedTime += Stage.Time.Delta;
        if (elapsedTime <= DelayBeforeStart) return;
        // The countdown starts at 0 and the test is strict, so the first frame past the delay only
        // counts down, and the turn comes in a later one.
        if (nextPageCountDown < 0)
        {
            TurnOrStop();
            // Counted from the start of a turn: the defaults, 1 + 5, give a turn about every 6 s.
            nextPageCountDown = PageFlipTime + TimeBetweenPages;
        }

        nextPageCountDown -= Stage.Time.Delta;
    }

    private void TurnOrStop()
    {
        if (!ControledBook.HasSheetToTurn(Mode))
        {
            flippingStarted = Enabled = false;
            return;
        }

        // Set first, so that a callback that came at once would still leave it false.
        isPageFlipping = true;
        PageFlipper.FlipPage(ControledBook, PageFlipTime, Mode, () => isPageFlipping = false);
    }
}
