using SkiaSharp;

namespace Staging;

/// <summary>How a graphic is mixed with what lies under it. Its file holds one word, "normal" or "glow".</summary>
public sealed class Material : Asset
{
    /// <summary>Brightens what lies under the graphic instead of covering it.</summary>
    public bool Glows { get; init; }

    internal SKBlendMode BlendMode => Glows ? SKBlendMode.Screen : SKBlendMode.SrcOver;
}
