namespace Lessons.Books;

/// <summary>Notices a sideways swipe: at most one for each press, in the frame in which it leaves the threshold.</summary>
public sealed class FingerDrag : Component
{
    public GestureState _GestureStateBe;
    public float _MinGestureDistance = Stage.Screen.Width / 20;

    private Vector2 _MousePos;

    /// <summary>Set while the press may still become a gesture.</summary>
    private bool _IsInvaild;

    public enum GestureState { Null, Up, Down, Lift, Right }

    protected override void OnCreate() => _MinGestureDistance = Stage.Screen.Width * 0.05f;

    protected override void OnFrame()
    {
        _GestureStateBe = GestureState.Null;
        var pointer = Stage.Pointer;
        if (pointer.WentDown) (_MousePos, _IsInvaild) = (pointer.Position, true);

        var way = pointer.Position - _MousePos;
        if (!pointer.IsHeld || way.Length() <= _MinGestureDistance) return;
        if (_IsInvaild && Math.Abs(way.X) > Math.Abs(way.Y)) _GestureStateBe = way.X > 0 ? GestureState.Right : GestureState.Lift;
        _IsInvaild = false;
    }
}
