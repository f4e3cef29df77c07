namespace Lessons.Toolkit;

// loopNum is the number of passes, or -1 for no end; delayNum is in seconds. The stage is flat, so of a triple a rotation
// takes the z and everything else the x and y.
public sealed partial class UTTool
{
    private const float FullElasticity = 1;
    private const float PathLookAhead = 0.8f;

    public Tween DoAnchorMove(SceneObject obj, Vector2 vector2, float second, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.MoveAnchoredTo(vector2, second), isRelative, loopNum, delayNum);

    public Tween DoRotate(SceneObject obj, Vector3 vector3, float second, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.RotateTo(vector3.Z, second), isRelative, loopNum, delayNum);

    public Tween DOScale(SceneObject obj, Vector3 vector3, float second, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.ScaleTo(Flat(vector3), second), isRelative, loopNum, delayNum);

    /// <summary>Tints an image or a text.</summary>
    public Tween DOColor(Graphic graphic, Color color, float second, bool isRelative, int loopNum, int delayNum) =>
        Evenly(graphic.ColorTo(color, second), isRelative, loopNum, delayNum);

    /// <summary>Fades an image or a text.</summary>
    public Tween DOFade(Graphic graphic, float alpha, float second, bool isRelative, int loopNum, int delayNum) =>
        Evenly(graphic.FadeTo(alpha, second), isRelative, loopNum, delayNum);

    public Tween DOPunchPosition(
        SceneObject obj, Vector3 vector3, float second, int times, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.PunchPosition(Flat(vector3), second, times, FullElasticity), isRelative, loopNum, delayNum);

    public Tween DOPunchRotation(
        SceneObject obj, Vector3 vector3, float second, int times, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.PunchRotation(vector3.Z, second, times, FullElasticity), isRelative, loopNum, delayNum);

    public Tween DOPunchScale(
        SceneObject obj, Vector3 vector3, float second, int times, bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.PunchScale(Flat(vector3), second, times, FullElasticity), isRelative, loopNum, delayNum);

    /// <summary>Shakes an object; <paramref name="toHomePosition"/> keeps it on whole units meanwhile.</summary>
    public Tween DOShakePosition(
        SceneObject obj, float second, float range, int times, float directionValue, bool toHomePosition,
        bool isRelative, int loopNum, int delayNum) =>
        Evenly(obj.ShakePosition(range, second, times, directionValue, snaps: toHomePosition), isRelative, loopNum, delayNum);

    public Tween DoLocalMove(SceneObject obj, Vector2 vector2, float second, bool isRelative) =>
        obj.MoveLocalTo(vector2, second).Relative(isRelative);

    public Tween DoMove(SceneObject obj, Vector2 vector2, float second, bool isRelative) =>
        obj.MoveWorldTo(vector2, second).Relative(isRelative);

    public Tween DOText(Text text, string textString, float second, int delayNum) =>
        text.TypeIn(textString, second).WithEase(Ease.Linear).WithDelay(delayNum);

    public Tween DOLocalPath(SceneObject obj, Vector3[] m_Paths, float second) =>
        obj.MoveAlong(Array.ConvertAll(m_Paths, Flat), second, PathLookAhead).WithEase(Ease.Linear);

    public void DOPlay(SceneObject obj) => Stage.Tweens.Of(obj).ForEach(tween => tween.Play());

    public void DOPause(SceneObject obj) => Stage.Tweens.Of(obj).ForEach(tween => tween.Pause());

    public void DORestart(SceneObject obj) => Stage.Tweens.Of(obj).ForEach(tween => tween.Restart());

    /// <summary>Moves an object by one frame's share of a velocity; call it every frame.</summary>
    public void AnchorMove(SceneObject obj, Vector2 vector2, float speed) =>
        obj.AnchoredPosition += vector2 * speed * Stage.Time.Delta;

    private static Tween Evenly(Tween tween, bool isRelative, int loopNum, int delayNum) =>
        tween.Relative(isRelative).WithLoops(loopNum).WithDelay(delayNum).WithEase(Ease.Linear);
}
