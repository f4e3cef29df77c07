using SkiaSharp;

namespace Staging;

/// <summary>Draws the stage. It lists what each frame shows and repaints only where that differs from the frame before.</summary>
internal sealed class Renderer(bool withOverlays = true)
{
    private readonly List<Placement> placements = [];
    private readonly Brush brush = new();
    private List<Stroke> strokes = [];
    private List<Stroke> previous = [];
    private SKColor? background;

    public void Forget() => background = null;

    public SKRectI DrawChanges(SKCanvas canvas, Camera? camera)
    {
        var screen = SKRect.Create(Stage.Current.Screen.Width, Stage.Current.Screen.Height);
        ListStrokes(screen, camera);

        var color = (camera?.BackgroundColor ?? Color.Black).WithAlpha(1).ToSkia();
        var damage = SKRectI.Ceiling(color == background ? Difference() : screen, outwards: true);
        background = color;
        if (damage.Width <= 0 || damage.Height <= 0) return SKRectI.Empty;

        // From the front backward, each stroke learns what the bars before it have left in view.
        var inView = new SKRectI[strokes.Count];
        var open = damage;
        for (var i = strokes.Count - 1; i >= 0; i--) open = Uncovered(inView[i] = open, strokes[i], screen.Height);

        canvas.Save();
        canvas.ClipRect(open);
        canvas.Clear(color);
        Clip? masks = null;
        for (var i = 0; i < strokes.Count; i++)
        {
            if (!strokes[i].Bounds.IntersectsWith(inView[i])) continue;
            // A turned mask is costly to set, so the strokes within one share it.
            if (inView[i] != open || strokes[i].Clip != masks)
                Confine(canvas, open = inView[i], masks = strokes[i].Clip, screen.Height);
            Paint(canvas, strokes[i], screen.Height);
        }

        canvas.Restore();
        return damage;
    }

    /// <summary>Draws a first frame, which is a whole one, into a picture of the screen's size.</summary>
    public SKImage Snapshot(Camera? camera)
    {
        using var surface = SKSurface.Create(Pictures.Format(Stage.Current.Screen.Width, Stage.Current.Screen.Height));
        DrawChanges(surface.Canvas, camera);
        return surface.Snapshot();
    }

    /// <summary>The same mapping for a canvas, where y grows downward on both sides of it.</summary>
    public static SKMatrix ForCanvas(Matrix3x2 m, float height) =>
        new(m.M11, Straightened(-m.M21), m.M31, Straightened(-m.M12), m.M22, height - m.M32, 0, 0, 1);

    // Turns that cancel each other leave a trace of skew, and with any skew at all pixels are drawn several times slower.
    private static float Straightened(float skew) => Math.Abs(skew) < 1e-5f ? 0 : skew;

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);

    private void ListStrokes(SKRect screen, Camera? camera)
    {
        (strokes, previous) = (previous, strokes);
        strokes.Clear();
        Placement.Collect(placements, camera, withOverlays);
        foreach (var (graphic, toScreen, alpha, _, clip) in placements)
        {
            var color = (graphic.Color.WithAlpha(Math.Min(graphic.Alpha, 1) * alpha) * graphic.Tint).ToSkia();
            if (color.Alpha == 0) continue;

            var bounds = ForCanvas(toScreen, screen.Height).MapRect(graphic.PaintedArea);
            for (var mask = clip; mask is not null; mask = mask.Outer)
                bounds.Intersect(ForCanvas(mask.ToScreen, screen.Height).MapRect(Graphic.Flip(mask.Rect)));
            if (!(bounds.Width > 0 && bounds.Height > 0) || !bounds.IntersectsWith(screen)) continue;

            // Smoothed edges reach a little beyond the shape.
            bounds = SKRect.Intersect(SKRect.Inflate(bounds, 2, 2), screen);
            strokes.Add(new Stroke(graphic, graphic.Revision, toScreen, graphic.Owner.Rect, color, clip, bounds));
        }
    }

    /// <summary>The area of every stroke that came, went, changed or moved in the order.</summary>
    private SKRect Difference()
    {
        var (first, now, before) = (0, strokes.Count, previous.Count);
        while (first < now && first < before && strokes[first] == previous[first]) first++;
        while (now > first && before > first && strokes[now - 1] == previous[before - 1]) (now, before) = (now - 1, before - 1);

        var area = SKRect.Empty;
        for (var i = first; i < Math.Max(now, before); i++)
        {
            if (now == before && strokes[i] == previous[i]) continue;
            if (i < now) area = Union(area, strokes[i].Bounds);
            if (i < before) area = Union(area, previous[i].Bounds);
        }

        return area;
    }

    /// <summary>What is left of an area when a stroke is a solid bar across its top or its bottom.</summary>
    private static SKRectI Uncovered(SKRectI area, Stroke stroke, float screenHeight)
    {
        var toScreen = ForCanvas(stroke.ToScreen, screenHeight);
        if (stroke is not { Graphic: { IsPlain: true, Material: null }, Color.Alpha: 255, Clip: null }) return area;
        if (toScreen.SkewX != 0 || toScreen.SkewY != 0) return area;

        var bar = SKRectI.Round(toScreen.MapRect(Graphic.Flip(stroke.Rect)));
        if (bar.Left > area.Left || bar.Right < area.Right) return area;
        // The row along its edge stays in view, in case that edge is rounded the other way.
        if (bar.Top <= area.Top) area.Top = Math.Clamp(bar.Bottom - 1, area.Top, area.Bottom);
        else if (bar.Bottom >= area.Bottom) area.Bottom = Math.Clamp(bar.Top + 1, area.Top, area.Bottom);
        return area;
    }

    private static void Confine(SKCanvas canvas, SKRectI area, Clip? masks, float screenHeight)
    {
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(area);
        for (var mask = masks; mask is not null; mask = mask.Outer)
        {
            canvas.SetMatrix(ForCanvas(mask.ToScreen, screenHeight));
            canvas.ClipRect(Graphic.Flip(mask.Rect), antialias: true);
        }
    }

    private void Paint(SKCanvas canvas, Stroke stroke, float screenHeight)
    {
        var saved = canvas.Save();
        canvas.SetMatrix(ForCanvas(stroke.ToScreen, screenHeight));
        brush.Dip(stroke.Color, stroke.Graphic.Material);
        try
        {
            stroke.Graphic.Draw(canvas, brush);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Everything that decides what one graphic paints; equal strokes paint equal pixels.</summary>
    private readonly record struct Stroke(
        Graphic Graphic, (int, int) Revision, Matrix3x2 ToScreen, Box Rect, SKColor Color, Clip? Clip, SKRect Bounds);
}
