namespace Lessons.Toolkit;

/// <summary>Recognises one swipe or long press for each press of the pointer, and logs it.</summary>
public sealed class UTSlideLongPress : Component
{
    private static readonly Dictionary<GestureState, string> Words = new()
    {
        [GestureState.Up] = "上滑",
        [GestureState.Down] = "下滑",
        [GestureState.Left] = "左滑",
        [GestureState.Right] = "右滑",
        [GestureState.Long] = "长按",
    };

    /// <summary>Where the last press began, in screen pixels.</summary>
    public Vector2 mousePos;

    public GestureState gestureState;
    public float minGestureDistance = 5;
    public float longSecondMax = 1;

    /// <summary>How long the press has been held.</summary>
    public float longSecond;

    /// <summary>A press is being watched and has not been reported yet.</summary>
    public bool isOpen;

    public void GestureOnClick()
    {
        gestureState = GestureState.Null;
        if (Stage.Pointer.WentDown) (mousePos, isOpen, longSecond) = (Stage.Pointer.Position, true, 0);
        if (Stage.Pointer.WentUp) isOpen = false;
    }

    public void GestureSlide()
    {
        var moved = Stage.Pointer.Position - mousePos;
        if (!Stage.Pointer.IsHeld || !isOpen || moved.Length() <= minGestureDistance) return;
        var reach = Vector2.Abs(moved);
        if (reach.X > reach.Y) gestureState = moved.X > 0 ? GestureState.Right : GestureState.Left;
        else if (reach.X < reach.Y) gestureState = moved.Y > 0 ? GestureState.Up : GestureState.Down;
    }

    public void GestureLong()
    {
        if (!isOpen) return;
        longSecond += Stage.Time.Delta;
        if (longSecond > longSecondMax) (gestureState, longSecond) = (GestureState.Long, 0);
    }

    public void CallEvent()
    {
        if (!isOpen || gestureState == GestureState.Null) return;
        Log.Info(Words[gestureState]);
        isOpen = false;
    }

    protected override void OnFrame()
    {
        GestureOnClick();
        GestureSlide();
        GestureLong();
        CallEvent();
    }
}
