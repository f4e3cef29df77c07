/*
 * Moves a pointer over the book reader and checks where the book ends up. The page tests open a
 * book through Reading, press and move, let time run and then compare the reader's index. The last
 * test needs no book: it puts a NewFingerDrag on a bare Rehearsal and polls its state frame by
 * frame.
 */
using Lessons.Books;

namespace Lessons.Tests;

public class SwipeTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_swipe_is_a_move_of_more_than_a_tenth_of_the_screen_and_mostly_sideways()
    {
        // A move of 128 pixels leaves the page and 129 turns it. The whole length counts, not the
        // sideways part: (110, 80) is about 136 long and turns back, while the equally long (80,
        // 110) is too steep.
        using var lesson = Reading.Open(3, book => book.Description["waitTime"] = "");
        (Vector2 Move, int Page)[] swipes =
        [
            (new(300, 0), 0), (new(-128, 0), 0), (new(-129, 0), 1), (new(80, 110), 1), (new(110, 80), 0),
            (new(-600, 0), 1), (new(-300, 0), 2), (new(-300, 0), 2), (new(300, 0), 1),
        ];

        foreach (var (move, page) in swipes)
        {
            lesson.Press(Middle);
            lesson.MoveTo(Middle + move);
            lesson.Run(2);
            lesson.Release();
            lesson.Run(1.5f);
            Assert.Equal((move, page), (move, lesson.Reader.index));
        }

        Assert.Empty(lesson.Host.Results);
    }

    [Fact]
    public void A_page_takes_no_second_swipe_for_a_moment_but_the_next_page_has_a_lock_of_its_own()
    {
        // The right swipe works half a second after the first because page 1 has its own lock.
        // Back on page 0 the first lock still holds, so one left swipe is lost and the next one
        // turns.
        using var lesson = Reading.Open(3);
        (Direction, int)[] swipes = [(Direction.Left, 1), (Direction.Right, 0), (Direction.Left, 0), (Direction.Left, 1)];

        foreach (var (direction, page) in swipes)
        {
            lesson.Swipe(direction);
            lesson.Run(0.5f);
            Assert.Equal(page, lesson.Reader.index);
        }
    }

    [Fact]
    public void A_finger_that_stays_down_through_a_turn_does_not_swipe_the_next_page()
    {
        using var lesson = Reading.Open(3);
        lesson.TurnTo(1);

        lesson.Press(Middle);
        lesson.MoveTo(Middle + new Vector2(200, 0));
        lesson.Run(2);

        Assert.Equal(0, lesson.Reader.index);
    }

    [Fact]
    public void A_finger_on_a_touch_screen_swipes_like_the_mouse()
    {
        using var lesson = Reading.Open(2);

        lesson.Stage.Pointer.Press(Middle, finger: 1);
        lesson.Step(10);
        lesson.Stage.Pointer.Move(Middle - new Vector2(200, 0), finger: 1);
        lesson.Step();

        Assert.Equal(1, lesson.Reader.index);
    }

    [Theory]
    [InlineData(10, 65, new[] { NewFingerDrag.GestureState.Up })]
    [InlineData(10, -200, new[] { NewFingerDrag.GestureState.Down })]
    [InlineData(0, 64, new NewFingerDrag.GestureState[0])]
    [InlineData(200, 100, new NewFingerDrag.GestureState[0])]
    public void An_upright_swipe_is_recognised_once(float x, float y, NewFingerDrag.GestureState[] expected)
    {
        using var rehearsal = new Rehearsal();
        var drag = rehearsal.Show().Add<NewFingerDrag>();
        rehearsal.Press(Middle);

        // The query is lazy, so the pointer moves only while the assertion enumerates it, and it
        // must be enumerated once. With y = -200 the quarters are 50, 100, 150 and 200, yet Down
        // may appear in one frame only.
        var seen = Enumerable.Range(1, 4).Select(step =>
        {
            rehearsal.MoveTo(Middle + new Vector2(x, y) * step / 4, frames: 1);
            return drag._GestureStateBe;
        });

        Assert.Equal(expected, seen.Where(state => state != NewFingerDrag.GestureState.Null).ToArray());
    }
}
