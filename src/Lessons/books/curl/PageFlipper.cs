namespace Lessons.Books;

/// <summary>Turns a sheet by itself: the corner crosses the book at a steady pace, on an arch.</summary>
public sealed class PageFlipper : Component
{
    // On the corner itself a sheet has no crease to draw.
    private const float NearCorner = 0.99f;

    public bool isFlipping;

    private BookPro book = null!;
    private float duration;
    private Action? finish;
    private float elapsedTime;
    private FlipMode flipMode;

    /// <summary>Starts a turn. The book must have a sheet to turn that way, and no other turn may be running.</summary>
    public static void FlipPage(BookPro book, float duration, FlipMode mode, Action? OnComplete)
    {
        var flipper = book.Owner.GetOrAdd<PageFlipper>();
        (flipper.Enabled, flipper.isFlipping, flipper.elapsedTime) = (true, true, 0);
        (flipper.book, flipper.flipMode, flipper.finish) = (book, mode, OnComplete);
        flipper.duration = duration - Stage.Time.Delta;
        if (mode == FlipMode.RightToLeft) book.DragRightPageToPoint(flipper.CornerAt(NearCorner));
        else book.DragLeftPageToPoint(flipper.CornerAt(NearCorner));
    }

    protected override void OnFrame()
    {
        if (!isFlipping) return;
        elapsedTime += Stage.Time.Delta;
        if (elapsedTime < duration)
        {
            // No time has passed in a paused game, and the corner stays where it began.
            if (elapsedTime > 0) book.TweenUpdate(CornerAt(1 - 2 * elapsedTime / duration));
            return;
        }

        book.Flip();
        isFlipping = Enabled = false;
        finish?.Invoke();
    }

    /// <param name="pageWidths">From the binding: 1 where the turn begins, -1 where it ends.</param>
    private Vector2 CornerAt(float pageWidths) =>
        book.Curl.Arch((flipMode == FlipMode.RightToLeft ? pageWidths : -pageWidths) * book.Curl.PageWidth);
}
