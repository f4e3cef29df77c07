/*
 * Checks the geometry of a page curl without a stage, on a spread of 1000 by 600 centred on the
 * origin, so the bottom corners lie at (500, -300) and (-500, -300).
 */
using Lessons.Books;

namespace Lessons.Tests;

public class CurlTests
{
    private static readonly Curl Curl = new(new Vector2(1000, 600));

    /// <summary>
    /// The corner stays within 500 of the binding's bottom and within the page diagonal, 781.02, of
    /// its top. From (0, -300), the point (600, 500) is 1000 away and is halved to (300, 100); (0,
    /// -700) is pulled up to 300 - 781.02 = -481.02.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100, 50)]
    [InlineData(600, 500, 300, 100)]
    [InlineData(-2000, -300, -500, -300)]
    [InlineData(0, -700, 0, -481.02)]
    public void A_corner_goes_no_further_than_the_binding_lets_it(float x, float y, float reachedX, float reachedY)
    {
        Assert.InRange(Vector2.Distance(new(reachedX, reachedY), Curl.Reach(new(x, y))), 0, 0.01);
    }

    [Theory]
    [InlineData(400, -200, 500)]
    [InlineData(0, 0, 500)]
    [InlineData(-300, -250, 500)]
    [InlineData(100, -100, -500)]
    [InlineData(-200, -400, -500)]
    public void Folding_along_the_crease_lays_the_corner_on_the_point(float x, float y, float cornerX)
    {
        var (point, corner) = (new Vector2(x, y), new Vector2(cornerX, -300));

        var (foot, angle) = Curl.Fold(point, corner);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Mirrors the corner in the crease, whose normal is (-sin, cos); a right fold puts it on
        // the point.
        var mirrored = foot + Vector2.Reflect(corner - foot, new Vector2(-sin, cos));
        Assert.InRange(Vector2.Distance(point, mirrored), 0, 0.01);
        Assert.Equal(-300, foot.Y);
    }

    [Theory]
    [InlineData(-600, 500)]
    [InlineData(600, -500)]
    public void The_crease_never_crosses_the_binding(float x, float cornerX) =>
        Assert.Equal(Curl.BindingBottom, Curl.Fold(new(x, 0), new(cornerX, -300)).Foot);

    [Fact]
    public void A_released_sheet_slows_down_as_it_settles()
    {
        // Halfway through, 1 - 0.5² = 0.75 of the way is done: 10 + 75 = 85. Past the duration the
        // end value holds.
        Assert.Equal(new Vector2(85, 0), AniTween.QuadOut(new(10, 0), new(110, 0), 2, 1));
        Assert.Equal(new Vector2(110, 0), AniTween.QuadOut(new(10, 0), new(110, 0), 2, 3));
    }
}
