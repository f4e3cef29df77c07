namespace Lessons.Books;

/// <summary>Recognises a swipe up or down, at most once for each press.</summary>
public sealed class NewFingerDrag : Component
{
    private const float ShareOfScreen = 0.05f;

    /// <summary>The gesture of this frame.</summary>
    public GestureState _GestureStateBe;

    private Vector2 _MousePos;
    private float _MinGestureDistance;

    // The press may still become a swipe.
    private bool _IsInvaild;

    public enum GestureState { Null, Up, Down, Lift, Right }

    public void GestureOnClick()
    {
        _GestureStateBe = GestureState.Null;
        if (Stage.Pointer.WentDown) (_MousePos, _IsInvaild) = (Stage.Pointer.Position, true);
        var move = Stage.Pointer.Position - _MousePos;
        if (!Stage.Pointer.IsHeld || move.Length() <= _MinGestureDistance) return;

        if (_IsInvaild && Math.Abs(move.X) < Math.Abs(move.Y)) _GestureStateBe = move.Y > 0 ? GestureState.Up : GestureState.Down;
        _IsInvaild = false;
    }

    protected override void OnCreate() => _MinGestureDistance = Stage.Screen.Width * ShareOfScreen;

    protected override void OnFrame() => GestureOnClick();
}
