namespace Lessons.Books;

/// <summary>Turns the page on its object when the child swipes sideways, at most once for each press.</summary>
public sealed class FingerCheck : SingletonBaseUI<FingerCheck>
{
    private const float ShareOfScreen = 0.1f;
    private const float LockSeconds = 1.5f;

    /// <summary>The gesture of this frame.</summary>
    public GestureState gestureStateBe;

    private Vector2 mousePos;
    private float minGestureDistance;
    private ISwipePage page = null!;
    private bool wait;

    // The press may still become a swipe.
    private bool IsInvaild;

    public enum GestureState { Null, Up, Down, Left, Right }

    public void GestureOnClick()
    {
        gestureStateBe = GestureState.Null;
        var pointer = Stage.Pointer;
        if (pointer.WentDown) (mousePos, IsInvaild) = (pointer.Position, true);
        var move = pointer.Position - mousePos;
        if (!pointer.IsHeld || move.Length() <= minGestureDistance) return;

        if (IsInvaild && Math.Abs(move.X) > Math.Abs(move.Y))
        {
            Start(SetPageTurnTime());
            if (move.X < 0 && page.IsAtEnd) return;
            gestureStateBe = move.X > 0 ? GestureState.Right : GestureState.Left;
            if (move.X > 0) page.ManualSwitchPreviousPage();
            else page.ManualSwitchNextPage(replay: false);
        }

        IsInvaild = false;
    }

    public IEnumerable<Wait> SetPageTurnTime()
    {
        wait = true;
        yield return Wait.Seconds(LockSeconds);
        wait = false;
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        minGestureDistance = Stage.Screen.Width * ShareOfScreen;
        page = Owner.Require<ISwipePage>();
    }

    protected override void OnEnable() => wait = false;

    protected override void OnFrame()
    {
        // Otherwise a later press that began unseen would be measured from where this one began.
        if (!Stage.Pointer.IsHeld) IsInvaild = false;
        if (page.TakesSwipes && Stage.Pointer.FirstTouch != TouchPhase.Stationary && !wait) GestureOnClick();
    }
}
