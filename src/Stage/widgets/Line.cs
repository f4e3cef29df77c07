using SkiaSharp;

namespace Staging;

/// <summary>A straight line between two world points, wherever its object stands. The pointer never hits it.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set => Change(ref field, value); }
    public Vector2 To { get; set => Change(ref field, value); }

    /// <summary>In world units.</summary>
    public float Width { get; set => Change(ref field, value); } = 1;

    protected internal override SKRect PaintedArea =>
        FromWorld.MapRect(SKRect.Inflate(Flip(new Box(Vector2.Min(From, To), Vector2.Abs(To - From))), Width / 2, Width / 2));

    private SKMatrix FromWorld => Renderer.ForCanvas(Owner.WorldMatrix, height: 0).Invert();

    public override bool Covers(Vector2 local) => false;

    protected internal override void Draw(SKCanvas canvas, Brush brush)
    {
        var paint = brush.Solid();
        paint.StrokeWidth = Width;
        canvas.Concat(FromWorld);
        canvas.DrawLine(From.X, -From.Y, To.X, -To.Y, paint);
    }
}
