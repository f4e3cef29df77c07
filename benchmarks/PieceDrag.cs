/*
 * Measures how long a frame takes while a tangram piece is dragged, against plain Skia drawing the
 * same outline. Measure opens the lesson offscreen, waits until it is ready, presses on the piece
 * and moves the pointer once a frame. Each step is timed twice, by the lesson's TimeFrame and
 * around DrawBare, and the 95th percentiles become one Figure.
 */
using Lessons.Tangram;
using SkiaSharp;

namespace Benchmarks;

/// <summary>Drags the largest piece of the sample's cat round and round over its silhouette.</summary>
internal static class PieceDrag
{
    private const int Cat = 2;
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// 600 steps at 75 a round make 8 rounds.
    /// </summary>
    private const int Steps = 600, StepsARound = 75;
    private const float Radius = 160;

    public static IEnumerable<Figure> Measure()
    {
        using var course = CourseServer.Start();
        course.Tangram = course.Tangram.Only(Cat);
        using var lesson = new OffscreenLesson(course, course.TangramLaunch(), Width, Height);
        lesson.RunUntil(() => lesson.Stage.Scenes.Find("OkButton") is not null && lesson.Stage.Scenes.Find("GameMask") is null);
        lesson.Settle(1);

        var (move, area) = (course.Tangram.Solution(0)[0], GamFrameworkUI.Instance.GameSafeArea);
        var piece = Pointer.TargetAt(area.ToWorld(move.Start))!.Require<TangramDragCollision>();
        lesson.Press(area.ToWorld(move.Start));

        using var bare = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        using var backdrop = bare.Snapshot();
        List<double> steps = [], bareSteps = [];
        for (var step = 0; step < Steps; step++)
        {
            // Each round passes through the piece's own place, where it fits and the silhouette lights up.
            var (sin, cos) = float.SinCosPi(2f * step / StepsARound);
            // Step 0 gives cos 1 and sin 0, so the drag begins on the target itself; the circle's
            // centre lies 160 to its left.
            var place = move.Target + Radius * new Vector2(cos - 1, sin);
            lesson.Stage.Pointer.Move(area.ToWorld(place));
            steps.Add(lesson.TimeFrame());
            // Worked out before the clock starts, so that only the drawing counts toward the
            // floor.
            SKPoint[] outline = [.. move.Outline.Select(corner => (SKPoint)area.ToWorld(place + corner))];
            bareSteps.Add(Figure.Milliseconds(() => DrawBare(bare.Canvas, backdrop, outline)));
        }

        // Step 599 ends one step short of a full round, about 13 from the target, so NowPair is
        // read while the pointer is near the piece's place.
        if (piece.NowPair.Count == 0) throw new InvalidOperationException("The piece never came over a place that it fits.");
        var what = $"Drag step over {piece.TangramBG.Count} triangles, 95th pct";
        return [new(what, Figure.Percentile(steps, 95), "ms", Figure.Percentile(bareSteps, 95), "bare Skia", Limit: 8)];
    }

    private static void DrawBare(SKCanvas canvas, SKImage backdrop, SKPoint[] outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline);
        using var piece = builder.Detach();
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        canvas.DrawPath(piece, paint);
    }
}
