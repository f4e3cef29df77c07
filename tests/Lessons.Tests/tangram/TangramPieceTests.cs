/*
 * Checks how tangram pieces are described, drawn, dragged, snapped and judged. The first tests
 * call the shape parser and the pairing of units directly, without a lesson; the others open a
 * puzzle and play it with simulated touches. A piece is made of small triangular units, and a drop
 * pairs its units with units of the silhouette, so many checks count units. Puzzle data and shape
 * types must be changed on the course before the lesson is opened, because they are read at
 * launch.
 */
using System.Text.Json.Nodes;
using Lessons.Tangram;
using SampleCourse;

namespace Lessons.Tests.Tangram;

public sealed class TangramPieceTests : IDisposable
{
    /// <summary>
    /// Count of units in the piece of Moves[0] in the first puzzle, and so of the units lit or
    /// paired when it alone is placed.
    /// </summary>
    private const int UnitsOfLargeTriangle = 128;

    private readonly CourseServer course = CourseServer.Start();

    public void Dispose() => course.Dispose();

    /// <summary>
    /// Units stand before the slash and corners after it, each list split by semicolons. A unit
    /// needs three finite numbers and may name another type as a fourth field; a corner needs two
    /// numbers. In "1,2;0,0,x;0,0,NaN;0,0,0/0,0" three units are logged and one is kept. Text after
    /// a second slash is ignored, and without a slash the missing corners are logged under the
    /// type's name.
    /// </summary>
    [Theory]
    [InlineData("0,0.5,90;1,0,180,leaf/0,0;1,0;1,1", 2, 3)]
    [InlineData("0,0,0;/0,0/ignored", 1, 1, "七巧板数据异常====")]
    [InlineData("1,2;0,0,x;0,0,NaN;0,0,0/0,0", 1, 1, "七巧板数据异常====1,2", "七巧板数据异常====0,0,x", "七巧板数据异常====0,0,NaN")]
    [InlineData("0,0,0/1;a,1;0,0", 1, 1, "七巧板端点数据异常====1", "七巧板端点数据异常====a,1")]
    [InlineData("0,0,0", 1, 0, "kite_无端点参数")]
    public void A_shape_text_keeps_what_can_be_read_and_logs_the_rest(string text, int units, int corners, params string[] log)
    {
        using var stage = new Rehearsal();
        var shape = ShapeText.Parse("kite", text);

        Assert.Equal((units, corners), (shape.Units.Count, shape.Corners.Count));
        // The whole log is compared in order, so an extra line fails as well.
        Assert.Equal(log, stage.Log);
    }

    /// <summary>
    /// "loop" first leads to "mirror", which holds only itself, "ghost" and an unknown type, and
    /// then to "kite", so the search must survive a circle and go on after a dead end. "sail" skips
    /// its unreadable unit and finds one through "kite". "ghost" has no readable unit, and "cloud"
    /// isn't listed.
    /// </summary>
    [Theory]
    [InlineData("kite", true)]
    [InlineData("sail", true)]
    [InlineData("loop", true)]
    [InlineData("ghost", false)]
    [InlineData("mirror", false)]
    [InlineData("cloud", false)]
    public void A_shape_type_has_a_triangle_when_its_drawing_would_have_one(string type, bool has)
    {
        var resources = new Dictionary<string, string>
        {
            ["kite"] = "0,0,0/0,0;1,0",
            ["sail"] = "x;0,0,90,kite",
            ["loop"] = "0,0,0,mirror;0,0,0,kite",
            ["mirror"] = "0,0,0,mirror;0,0,0,ghost;0,0,0,mist",
            ["ghost"] = "1,2;0,0,NaN;/0,0",
        };
        using var stage = new Rehearsal();

        Assert.Equal(has, ShapeText.HasTriangle(type, resources));
        // Unlike Parse, the question leaves no log lines, even for unreadable units.
        Assert.Empty(stage.Log);
    }

    /// <summary>
    /// Half a degree off still counts as the same direction and 0.6 doesn't; 359.6 against 0 is 0.4
    /// off across the full turn.
    /// </summary>
    [Theory]
    [InlineData(359.6f, 0, true)]
    [InlineData(90.5f, 90, true)]
    [InlineData(91.5f, 92, true)]
    [InlineData(90.6f, 90, false)]
    public void A_unit_pairs_with_the_nearest_unit_that_points_its_way(float degrees, float otherDegrees, bool pairs)
    {
        // Index 1 is nearest but points elsewhere, and index 0 is 9 away. Indexes 2 and 3 tie at
        // distance 5, where the first wins, so 2 is expected.
        UnitPose[] silhouette =
            [new(new(9, 0), otherDegrees), new(new(1, 0), 180), new(new(5, 0), otherDegrees), new(new(0, 5), otherDegrees)];

        Assert.Equal([pairs ? 2 : Pairing.None], Pairing.Nearest([new(Vector2.Zero, degrees)], silhouette, reach: 10));
        // A unit exactly at the reach, 5 away with reach 5, is already too far.
        Assert.Equal([Pairing.None], Pairing.Nearest([new(Vector2.Zero, degrees)], silhouette, reach: 5));
    }

    [Fact]
    public void Unknown_and_circular_types_draw_nothing_and_the_last_type_of_a_name_holds()
    {
        AddType("a", "0,0,0/0,0");
        AddType("a", "0,0,0;1,0,0,b;2,0,0,nothing;3,0,0,a/0,0");
        AddType("b", "0,0,0;0,0,180;1,0,0,a");
        var pieces = course.Tangram.Puzzles[0]!["configOptions"]!;
        (pieces[0]!["typeOptions"], pieces[0]!["fillColor"], pieces[1]!["typeOptions"]) = ("a", "no colour", "nothing");
        using var lesson = TangramPlay.Open(course, [0]);

        var units = TangramMain.UnitsOf(lesson.Find("TangramCollect/a"));
        // One unit of its own and two from "b" make 3. "nothing" adds none, and neither do the two
        // ways back to "a", from "a" itself and from "b", which give the two "composes itself"
        // lines. The first definition of "a" would give 1.
        Assert.Equal(3, units.Count);
        Assert.All(units, unit => Assert.Equal(Color.Black.WithAlpha(0.9f), unit.Require<Image>().Color));
        Assert.Equal(2, lesson.Log.Count(line => line.Contains("composes itself")));
        Assert.Contains("七巧板[b]端点参数丢失", lesson.Log);
        Assert.Contains("七巧板[nothing]端点参数丢失", lesson.Log);
    }

    [Fact]
    public void A_piece_is_one_even_colour_and_is_grabbed_exactly_where_it_is_drawn()
    {
        // Without a background picture the paper is one plain colour, which tells a missing piece
        // from a drawn one.
        course.Tangram.Puzzles[2]!["backgroundImages"] = new JsonArray();
        using var lesson = TangramPlay.Open(course, [2]);
        var shot = lesson.Stage.Capture();

        foreach (var move in lesson.Moves)
        {
            var piece = lesson.PieceAt(move.Start);
            Assert.Equal(move.Shape, piece.Name);
            var colour = Shown(move.Start);
            Assert.NotEqual(Color.Hex("#FEFCEF"), colour);
            // The angles of a move run against the mathematical direction of rotation, hence the
            // minus sign.
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-move.StartAngle));
            // Pairs each corner with the next and the last with the first, which gives the sides
            // of the closed outline.
            foreach (var (from, to) in move.Outline.Zip([.. move.Outline.Skip(1), move.Outline[0]]))
            {
                // The ways from the centre to the corners and to the middles of the sides run along and across the seams.
                foreach (var rim in (Vector2[])[Vector2.Transform(from, turn), Vector2.Transform((from + to) / 2, turn)])
                {
                    for (var share = 0f; share < 0.9f; share += 0.05f)
                    {
                        Assert.Equal(colour, Shown(move.Start + rim * share));
                        Assert.Same(piece, lesson.PieceAt(move.Start + rim * share));
                    }
                    // Just 3 percent beyond the rim the touch must no longer reach this piece,
                    // though it may reach another or none.
                    Assert.NotSame(piece, lesson.PieceAt(move.Start + rim * 1.03f));
                }
            }
        }

        Color Shown(Vector2 place) => shot.GetPixel((int)lesson.At(place).X, (int)lesson.At(place).Y);
    }

    [Fact]
    public void The_highlight_shows_a_free_place_at_once_and_the_piece_snaps_there()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        var move = lesson.Moves[0];
        var piece = lesson.PieceAt(move.Start);

        lesson.Press(lesson.At(move.Start));
        Assert.Equal(["SE00012"], lesson.SoundsDuring(0.1f));
        // The piece is moved in a single frame, so the highlight has to appear within that frame
        // and can't lag behind.
        lesson.MoveTo(lesson.At(move.Target + new Vector2(0, 16)), frames: 1);
        Assert.Equal(UnitsOfLargeTriangle, lesson.LitUnits);
        Assert.Equal(Color.Hex("#96FAEC").ToSkia(), PixelUnder(piece, lesson.At(move.Target)));
        lesson.MoveTo(lesson.At(move.Start), frames: 1);
        Assert.Equal(0, lesson.LitUnits);
        Assert.NotEqual(Color.Hex("#96FAEC").ToSkia(), PixelUnder(piece, lesson.At(move.Target)));

        lesson.MoveTo(lesson.At(move.Target + new Vector2(0, 16)));
        lesson.Release();
        Assert.Equal(["SE00013"], lesson.SoundsDuring(0.1f));
        Assert.Equal(0, Vector2.Distance(move.Target, piece.AnchoredPosition), 0.01);
        Assert.Equal((0, UnitsOfLargeTriangle), (lesson.LitUnits, lesson.Puzzle.Pair.Count));

        // Taking the piece away must remove its pairs and also free the silhouette units it had
        // covered.
        lesson.Drag(lesson.At(move.Target), lesson.At(move.Start));
        Assert.Empty(lesson.Puzzle.Pair);
        Assert.DoesNotContain(TangramMain.Covered, lesson.Puzzle.TangramBG.Values);

        SkiaSharp.SKColor PixelUnder(SceneObject cover, Vector2 point)
        {
            // The piece lies over the highlight, so its face is switched off for the one pixel
            // read and then switched on again.
            cover.Require<SolidFace>().Enabled = false;
            var pixel = lesson.Pixel(point.X, point.Y);
            cover.Require<SolidFace>().Enabled = true;
            return pixel;
        }
    }

    [Fact]
    public void A_small_childs_drop_well_beside_the_place_still_snaps()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        // The miss is about 90.6 design units long, the root of 10² + 90².
        foreach (var move in lesson.Moves) lesson.Make(move, miss: new Vector2(10, 90));

        Assert.True(lesson.Puzzle.Judg());
    }

    [Fact]
    public void Pieces_released_exactly_on_their_places_or_snapped_twice_are_right()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        foreach (var move in lesson.Moves) lesson.Make(move);
        Assert.True(lesson.Puzzle.Judg());

        var place = lesson.At(lesson.Moves[0].Target);
        // Shifts the placed piece by (0.5, -20) screen units in one frame. It must snap back to
        // the place that its own units had covered.
        lesson.Drag(place + new Vector2(0, 20), place + new Vector2(0.5f, 0), frames: 1);
        Assert.True(lesson.Puzzle.Judg());
    }

    [Fact]
    public void Two_pieces_on_one_place_are_wrong_and_the_answer_puts_everything_back()
    {
        using var lesson = TangramPlay.Open(course, [2]);
        var (first, second) = (lesson.Moves[5], lesson.Moves[6]);
        var pieces = lesson.Puzzle.TangramCollect.Children.ToList();
        // Positions and angles are recorded before any move, as the state a wrong answer must
        // restore.
        var start = pieces.ConvertAll(piece => (piece.AnchoredPosition, piece.Rotation));
        foreach (var move in lesson.Moves.SkipLast(1)) lesson.Make(move);

        // Each tap is a quarter turn. From 270 to 90 this gives (90 - 270 + 360) % 360 / 90 = 2
        // taps; without the added 360 the remainder could be negative and no tap would be made.
        lesson.Turn(second with { Taps = (int)(first.TargetAngle - second.StartAngle + 360) % 360 / 90 });
        lesson.Press(lesson.At(second.Start));
        lesson.MoveTo(lesson.At(first.Target));
        // The place is taken by the first piece, so nothing lights up although the second would
        // fit.
        Assert.Equal(0, lesson.LitUnits);
        lesson.Release();
        // 512 is 4 x 128, reached although the target of Moves[6] has no piece on it. The OK press
        // that follows must still end in a wrong answer.
        Assert.Equal(512, lesson.Puzzle.Pair.Count);

        lesson.AnswerWrong();
        Assert.Equal(start, pieces.Select(piece => (piece.AnchoredPosition, piece.Rotation)));
        Assert.Empty(lesson.Puzzle.Pair);
        Assert.Empty(course.RequestsTo(Endpoints.GameReport));
    }

    [Theory]
    [InlineData(true, 270, false)]
    [InlineData(false, 0, true)]
    public void A_triangle_turned_on_its_spot_no_longer_covers_it(bool turns, float rotation, bool stillRight)
    {
        AddType("one", "0.5,0.5,0/0,0;1,0;0,1");
        var puzzle = course.Tangram.Puzzles[0]!;
        puzzle["configOptions"] = JsonNode.Parse("""[{"typeOptions":"one","positionX":600,"positionY":600,"fillColor":"F00"}]""");
        puzzle["answerOptions"] = JsonNode.Parse("""[{"typeOption":"one","positionX":900,"positionY":600}]""");
        puzzle["optionIsRotate"] = turns;
        using var lesson = TangramPlay.Open(course, [0]);
        var (piece, place) = (lesson.Find("TangramCollect/one"), lesson.Find("TangramBGCollect/one").WorldPosition);
        // Positions are given from the top left of a 2282 x 1284 area and become offsets from its
        // middle, (1141, 642), with y turned upward. The shape's half unit adds 17.5 both ways,
        // which gives (-523.5, 24.5).
        Assert.Equal(0, Vector2.Distance(new(600 + 17.5f - 1141, 642 - 600 - 17.5f), piece.AnchoredPosition), 0.01);

        // The centre of a lone triangle is on its edge, so the drag may end without a click; the first tap may only clear it.
        var inside = new Vector2(-4);
        lesson.Drag(piece.WorldPosition + inside, place);
        Assert.True(lesson.Puzzle.Judg());
        if (piece.Require<TangramDragCollision>().IsDrag) lesson.Tap(place + inside);
        lesson.Tap(place + inside);

        // One tap takes 90 degrees from the rotation, so 0 becomes 270 and the triangle no longer
        // matches. With turning switched off, the tap changes nothing.
        Assert.Equal((rotation, stillRight), (piece.Rotation, lesson.Puzzle.Judg()));
    }

    [Fact]
    public void A_piece_dragged_out_of_the_window_can_be_picked_up_again()
    {
        using var lesson = TangramPlay.Open(course, [0], setup: new() { Screen = (1024, 768) });
        var piece = lesson.PieceAt(lesson.Moves[2].Start);
        // The drag ends at y = -300, outside the window; the piece must still answer a touch
        // wherever it comes to rest.
        lesson.Drag(piece.WorldPosition, new Vector2(500, -300));

        Assert.Same(piece, Pointer.TargetAt(piece.WorldPosition + new Vector2(0, 5)));
    }

    /// <summary>
    /// Appends without looking for the same name, so adding a name twice puts two entries in the
    /// library.
    /// </summary>
    private void AddType(string name, string resource) =>
        course.Tangram.Shapes.Add(new JsonObject { ["typeName"] = name, ["resource"] = resource, ["adsorptionDistance"] = 30 });
}
