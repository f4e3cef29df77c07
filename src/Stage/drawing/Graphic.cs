using SkiaSharp;

namespace Staging;

/// <summary>A component that draws in its object's rectangle and can be hit by the pointer.</summary>
public abstract class Graphic : Component
{
    private int changes;

    /// <summary>Multiplies what the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer hits it; how transparent it is does not matter.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>A higher order lies over a lower one, wherever the two stand in the tree; overlays stay on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The feedback of a control, on top of <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal (int, int) Revision => (changes, TextureRevision);

    /// <summary>Changes when a texture that is shown does, which calls for a redraw.</summary>
    protected virtual int TextureRevision => 0;

    /// <summary>What the graphic may paint, in the space of <see cref="Draw"/>.</summary>
    protected internal virtual SKRect PaintedArea => Area;

    /// <summary>Whether it fills its whole rectangle with its plain colour, so that nothing behind need be drawn.</summary>
    protected internal virtual bool IsPlain => false;

    /// <summary>The object's rectangle in the space of <see cref="Draw"/>.</summary>
    protected SKRect Area => Flip(Owner.Rect);

    /// <summary>Whether a point of the object's own space hits the graphic.</summary>
    public virtual bool Covers(Vector2 local) => Owner.Rect.Contains(local);

    /// <summary>Draws around the object's pivot, with y growing downward as the canvas has it.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Brush brush);

    internal static SKRect Flip(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <summary>Asks for a redraw; pose and colour are watched without it.</summary>
    protected void Changed() => changes++;

    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Changed();
    }
}
