namespace Staging;

/// <summary>A whole texture as an image shows it, one design unit to the pixel.</summary>
/// <param name="texture">The picture.</param>
/// <param name="border">The pixels at each side that a sliced image does not stretch.</param>
public sealed class Sprite(Texture texture, Edges border = default) : Asset
{
    public Texture Texture => texture;
    public Edges Border => border;
    public Vector2 Size => texture.Size;
}
