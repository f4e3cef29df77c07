/*
 * Builds pictures, sprites and zip archives in memory, so that tests need no files of their own.
 */
using System.IO.Compression;

namespace Staging.Tests;

/// <summary>Small files made on the spot.</summary>
internal static class Samples
{
    /// <summary>An encoded picture whose colour at each pixel is given from the top left.</summary>
    public static byte[] Encoded(
        int width, int height, Func<int, int, SKColor> colorAt, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        // Pixels run row by row from the top: with a width of 4, index 6 is x 2, y 1.
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width))];
        return bitmap.Encode(format, 95).ToArray();
    }

    public static Sprite Painted(int width, int height, Func<int, int, SKColor> colorAt, Edges border = default) =>
        new(Texture.Decode(Encoded(width, height, colorAt)), border);

    public static byte[] Archive(params (string Name, byte[] Bytes)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory only when it is disposed, so the bytes are taken after
        // this block; a MemoryStream still gives them once closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
