/*
 * Plays one tangram puzzle in the real player with mouse clicks and drags, then checks the result
 * and the reports that the course server received. The coin report is stalled, so the result has
 * to come out without an answer to it. Each move waits for the piece's colour at its start, taps
 * and drags the piece, and waits for the colour at its target, which keeps the input from
 * outrunning the picture.
 */
using SkiaSharp;

namespace Player.Tests;

public class PuzzleTests
{
    private const float Scale = VirtualScreen.Height / 1284f;

    private static readonly SKRectI BottomRightCorner = new(1130, 570, 1270, 700);

    [Fact]
    public void A_puzzle_is_solved_with_the_real_pointer_and_its_reports_arrive_before_the_end()
    {
        using var desk = new Desk();
        var course = desk.Course;
        course.Tangram = course.Tangram.Only(1);
        course.FillCourseStorage(desk.DataFolder);
        // A server that never answers must not keep the result from the host.
        course.Fail(Endpoints.CoinReport, Fault.Stall);
        desk.Launch(course.TangramLaunch()).AwaitLog("HideSplash");

        foreach (var move in course.Tangram.Solution(0))
        {
            AwaitPiece(desk, move, move.Start);
            for (var tap = 0; tap < move.Taps; tap++) desk.Screen.Click(OnScreen(move.Start));
            // Released 8 design units off in x and y, about 4.5 pixels each, so the drop is near
            // the target and not on it.
            desk.Screen.Drag(OnScreen(move.Start), OnScreen(move.Target + new Vector2(8, -8)));
            AwaitPiece(desk, move, move.Target);
        }

        desk.Screen.Save("puzzle");
        desk.ClickButton(Palette.Leaf, BottomRightCorner);

        var result = desk.AwaitResult();
        Assert.True(Assert.Single(course.RequestsTo(Endpoints.GameReport)).Signed);
        var coinReport = Assert.Single(course.RequestsTo(Endpoints.CoinReport));
        var earned = (int)coinReport.Json!["tavoRuCoin"]!;
        Assert.True(coinReport.Signed && earned > 0);
        Assert.Equal(
            $$"""{"info":"exit","coinCount":"{{20 + earned}}","isAutoBack":"1","isCompleted":"1","themeID":"95"}""", result);
    }

    private static void AwaitPiece(Desk desk, PieceMove move, Vector2 place)
    {
        // The background shines through a piece a little.
        var (point, colour) = (OnScreen(place), SKColor.Parse(move.Colour));
        desk.AwaitPicture(
            picture => picture.GetPixel((int)point.X, (int)point.Y).IsNear(colour, tolerance: 30),
            $"the {move.Shape} at {point}");
    }

    /// <summary>
    /// Design points count from the screen's middle with y upwards, hence the negated scale: (0,
    /// 321) lands at (640, 180).
    /// </summary>
    private static Vector2 OnScreen(Vector2 design) =>
        new Vector2(VirtualScreen.Width, VirtualScreen.Height) / 2 + design * new Vector2(Scale, -Scale);
}
