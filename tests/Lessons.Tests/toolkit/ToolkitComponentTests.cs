/*
 * Drives the toolkit's components through a running lesson: frame animations and GIFs by stepping
 * frames, swipes, long presses and drags by a simulated pointer. Colours, sprite names and log
 * lines serve as the record of what happened and in which order. Several tests keep one component
 * through a series of inputs, so that anything left over from an earlier input would spoil a later
 * one.
 */
using Lessons.Toolkit;
using static Staging.Scenery;

namespace Lessons.Tests.Toolkit;

public sealed class ToolkitComponentTests : ToolkitTest
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The pace is a whole number of drawn frames per picture and does not simply follow the
    /// framerate: 20 and 40 both take three. At three, sixty drawn frames reach index 20. The
    /// hundred pictures keep even the quickest row, at index 60, from wrapping round.
    /// </summary>
    [Theory]
    [InlineData(20, 3)]
    [InlineData(40, 3)]
    [InlineData(24, 5)]
    [InlineData(60, 1)]
    [InlineData(25, 1)]
    [InlineData(7, 4)]
    [InlineData(100, 1)]
    public void A_frame_animation_advances_at_any_rate(float framerate, int framesPerStep)
    {
        var player = canvas.Add(new UTFrameAnimation { framerate = framerate });
        player.FrameAnimationPlay(Frames(new string('x', 100)), canvas.Add<Image>(), _loop: true, 0);
        lesson.Step(60);

        Assert.Equal(60 / framesPerStep, player.currentFrameIndex);
    }

    [Fact]
    public void A_frame_animation_plays_its_sequence_once_and_rests_on_the_last_frame()
    {
        var (player, image, story) = (canvas.Add(new UTFrameAnimation { framerate = 30 }), canvas.Add<Image>(), "");
        player.FrameAnimationPlay(Frames("abc"), image, _loop: false, 0);
        player.Sequence = [Frames("abc"), Frames("xy")];
        player.SetCircleEvent(() => story += "|");
        player.OnComplete(() => story += "!");
        for (var i = 0; i < 6; i++)
        {
            lesson.Step();
            // The callbacks run inside the step, so their marks come before the picture of that
            // step. The circle mark appears at the end of both lists, the completion mark only
            // after the first.
            story += image.Sprite!.Name;
        }

        Assert.Equal(("bc|!xy|yy", animStatus.stop), (story, player.status));
        // An empty list is refused without touching the image or the status.
        player.FrameAnimationPlay([], image, _loop: true, 0);
        Assert.Equal(("y", animStatus.stop), (image.Sprite!.Name, player.status));
    }

    [Theory]
    [InlineData(0, "red lime blue blue red lime")]
    [InlineData(1, "red lime blue blue blue blue")]
    public void A_gif_shows_its_frames_in_order(int playKind, string expected)
    {
        canvas.Add<RawImage>();
        var player = canvas.Add(new UTGif { playKind = playKind });
        player.loadRes(Footage.Gif(folder["colours.gif"]));
        lesson.RunUntil(() => player.index == 0);

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 6).Select(_ =>
        {
            // A sample is taken every 0.12 seconds. Blue is seen twice because it lasts longer,
            // after which kind 0 begins again and kind 1 stays on it.
            lesson.Step(2, secondsEach: 0.06f);
            return Footage.NameOf(Color.From(lesson.Pixel(Middle.X, Middle.Y)));
        })));
    }

    /// <summary>
    /// A swipe must exceed 5, the longer axis names it, and a tie between the axes names none.
    /// </summary>
    [Theory]
    [InlineData(5, 0, null)]
    [InlineData(5.1f, 0, "右滑")]
    [InlineData(-90, 30, "左滑")]
    [InlineData(30, 90, "上滑")]
    [InlineData(0, -90, "下滑")]
    [InlineData(90, -90, null)]
    public void A_press_reports_one_swipe_at_most(float dx, float dy, string? word)
    {
        canvas.Add<UTSlideLongPress>();

        // SingleOrDefault throws on a second line, which enforces at most one report.
        Assert.Equal(word, Logged(() => lesson.Drag(Middle, Middle + new Vector2(dx, dy))).SingleOrDefault());
    }

    [Fact]
    public void Short_presses_do_not_add_up_to_a_long_one()
    {
        canvas.Add<UTSlideLongPress>();
        // The first three add up to 2.1 seconds and stay silent, so the time must start afresh
        // with each press.
        float[] presses = [0.6f, 0.6f, 0.9f, 2.5f];

        Assert.Equal([null, null, null, "长按"], presses.Select(seconds => Logged(() =>
        {
            lesson.Press(Middle);
            lesson.Run(seconds);
            lesson.Release();
        }).SingleOrDefault()));
    }

    [Fact]
    public void A_dragged_element_moves_as_far_as_the_pointer()
    {
        var node = canvas.AddChild(Picture("node", null).With(new UTTapDrag()));
        lesson.Tap(node);
        // This drag starts away from the node and ends on it, so it must not move the node or
        // disturb the next drag.
        lesson.Drag(Middle + new Vector2(200), Middle);
        lesson.Drag(Middle, Middle + new Vector2(120, -60));

        Assert.Equal(new Vector2(120, -60), node.AnchoredPosition);
    }

    private static List<Sprite?> Frames(string names) =>
        [.. names.Select(name => new Sprite(new Texture(1, 1)) { Name = $"{name}" })];
}
