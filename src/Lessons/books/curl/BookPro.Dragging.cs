namespace Lessons.Books;

public sealed partial class BookPro
{
    private const float FollowSpeed = 10;
    private const float SettleSeconds = 0.3f;

    // On the corner itself a sheet has no crease to draw.
    private const float NearCorner = 0.98f;

    /// <summary>A released sheet is settling.</summary>
    public bool tweening;

    private Vector2 PointerOnBook => transformPointMousePosition(Stage.Pointer.Position);

    private bool TurnsByItself => Owner.Get<PageFlipper>() is { isFlipping: true };

    public Vector2 transformPoint(Vector2 global) => BookPanel.ToLocal(global);

    /// <summary>The point of the book under a screen position; a canvas that stands in the world asks the pointer.</summary>
    public Vector2 transformPointMousePosition(Vector2 mouseScreenPos)
    {
        var screen = canvas?.Mode == CanvasMode.World ? Stage.Pointer.Position : mouseScreenPos;
        return transformPoint(canvas?.ToWorld(screen) ?? screen);
    }

    public void OnMouseDragRightPage()
    {
        if (interactable && !tweening && !pageDragging) DragRightPageToPoint(PointerOnBook);
    }

    public void OnMouseDragLeftPage()
    {
        if (interactable && !tweening && !pageDragging) DragLeftPageToPoint(PointerOnBook);
    }

    public void OnMouseRelease()
    {
        if (interactable && !TurnsByItself) ReleasePage();
    }

    /// <summary>Lets the sheet settle on the side that its corner is nearer to; a tie completes the turn.</summary>
    public void ReleasePage()
    {
        if (!pageDragging) return;
        pageDragging = false;
        var (start, end) = Corners;
        if (Vector2.Distance(c, start) < Vector2.Distance(c, end)) TweenBack();
        else TweenForward();
    }

    public void TweenForward() => Settle(Corners.End, Flip);

    public void TweenBack() => Settle(Corners.Start, () =>
    {
        if (mode == FlipMode.RightToLeft) currentPaper--;
        PutSheetDown();
    });

    /// <summary>Draws one frame of the curl in the direction of the present turn.</summary>
    public void TweenUpdate(Vector2 follow)
    {
        if (mode == FlipMode.RightToLeft) UpdateBookRTLToPoint(follow);
        else UpdateBookLTRToPoint(follow);
    }

    protected override void OnFrame()
    {
        if (!pageDragging || !interactable || TurnsByItself) return;
        TweenUpdate(Vector2.Lerp(f, PointerOnBook, Math.Clamp(FollowSpeed * Stage.Time.Delta, 0, 1)));
    }

    private (Vector2 Start, Vector2 End) Corners =>
        mode == FlipMode.RightToLeft ? (EndBottomRight, EndBottomLeft) : (EndBottomLeft, EndBottomRight);

    private void Settle(Vector2 corner, Action settled)
    {
        tweening = true;
        AniTween.ValueTo(Owner, f, corner * NearCorner, SettleSeconds, TweenUpdate, () =>
        {
            settled();
            tweening = false;
        });
    }
}
