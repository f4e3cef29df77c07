namespace Staging;

/// <summary>A text that was loaded from a bundle or the resource folder.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
