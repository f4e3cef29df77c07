using SkiaSharp;

namespace Staging;

/// <summary>Stretches a texture over its rectangle, or its plain colour when it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    protected override int TextureRevision => Texture?.Revision ?? 0;

    protected internal override void Draw(SKCanvas canvas, Brush brush)
    {
        if (Texture is null) canvas.DrawRect(Area, brush.Solid());
        else Texture.Draw(canvas, Area, brush.ForTexture());
    }
}
