namespace Staging;

/// <summary>An MP4 file's content, loaded from a bundle or the resource folder.</summary>
public sealed class VideoClip(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;
}
