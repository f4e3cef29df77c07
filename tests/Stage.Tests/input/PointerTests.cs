/*
 * Checks how presses, moves and releases reach objects and how they look to code that polls the
 * pointer. Targets are pictures with a Listener, which writes the events it gets into the diary
 * shared by the test. Tests either use the rehearsal's Tap and Drag or feed the stage's pointer
 * directly and step the frames themselves.
 */
namespace Staging.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Rehearsal rehearsal = new();
    private readonly List<string> diary = [];

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void The_topmost_target_is_hit_and_its_nearest_handling_ancestor_told()
    {
        // Later siblings lie on top, so "over" wins only if the last three are passed over. The
        // mask covers y 400 to 410, away from the tap at 360. The plain child is hit first but
        // handles nothing, so its parent is told.
        rehearsal.Show(
            Target("under"),
            Target("over").Containing(Picture("plain child", null)),
            Target("untouchable").Untouchable(),
            Group("switched off").With(new CanvasGroup { TakesTouches = false }).Containing(Target("in group")),
            Group("mask", Anchor.Center.Up(45), (10, 10)).With(new RectMask()).Containing(Target("masked")));

        rehearsal.Tap(Middle);

        Assert.Equal(["over.press", "over.release", "over.click"], diary);
    }

    /// <summary>
    /// A move of 3 is too short to start a drag. One of 30 does, but ends over the object and still
    /// clicks; one of 300 ends beyond it and does not.
    /// </summary>
    [Theory]
    [InlineData(30, "press start drag release click end")]
    [InlineData(300, "press start drag release end")]
    [InlineData(3, "press release click")]
    public void A_release_over_the_pressed_object_is_a_click_even_after_a_drag(float distance, string events)
    {
        rehearsal.Show(Target("it"));

        rehearsal.Drag(Middle, Middle + new Vector2(distance, 0), frames: 1);

        Assert.Equal(events.Split(' ').Select(name => "it." + name), diary);
    }

    [Fact]
    public void A_whole_swipe_within_one_frame_is_still_seen_by_polling()
    {
        var pointer = rehearsal.Stage.Pointer;
        pointer.Press(new Vector2(100, 0), finger: 7);
        pointer.Move(new Vector2(200, 0), finger: 7);
        pointer.Release(new Vector2(300, 0), finger: 7);

        // The query is lazy: each item it yields steps one frame, so it must be read just once, by
        // ToList. One phase shows per frame, and the middle position of 200 is never seen, since
        // the second frame already reports the last one.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            rehearsal.Step();
            return (pointer.WentDown, pointer.IsHeld, pointer.WentUp, pointer.Position.X, pointer.FirstTouch);
        });

        Assert.Equal(
        [
            (true, true, false, 100, TouchPhase.Began),
            (false, true, false, 300, TouchPhase.Moved),
            (false, false, true, 300, TouchPhase.Ended),
            (false, false, false, 300, null),
        ], frames.ToList());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, int presses)
    {
        rehearsal.Show(Target("it"));
        rehearsal.Stage.Pointer.MultiTouch = multiTouch;

        rehearsal.Stage.Pointer.Press(Middle, finger: 1);
        rehearsal.Stage.Pointer.Press(Middle, finger: 2);
        rehearsal.Step(3);

        // Neither finger is released, so the diary holds only presses. By the third frame the
        // first touch is past Began and has not moved.
        Assert.Equal(presses, diary.Count);
        Assert.Equal(TouchPhase.Stationary, rehearsal.Stage.Pointer.FirstTouch);
    }

    private SceneObject Target(string name) => Picture(name, null).With(new Listener(diary));

    private sealed class Listener(List<string> diary) : Component, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
    {
        public void OnPress(PointerEvent pointer) => Note("press");

        public void OnRelease(PointerEvent pointer) => Note("release");

        public void OnClick(PointerEvent pointer) => Note("click");

        public void OnDragStart(PointerEvent pointer) => Note("start");

        public void OnDrag(PointerEvent pointer) => Note("drag");

        public void OnDragEnd(PointerEvent pointer) => Note("end");

        private void Note(string what) => diary.Add($"{Owner.Name}.{what}");
    }
}
