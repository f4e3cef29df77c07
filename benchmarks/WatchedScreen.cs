using System.IO.MemoryMappedFiles;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Benchmarks;

/// <summary>The virtual screen, seen through the file that its server keeps the pixels in.</summary>
internal sealed class WatchedScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private const int Tolerance = 24;

    private readonly MemoryMappedViewAccessor file;
    private readonly long firstPixel;

    public WatchedScreen(string path)
    {
        using var mapping = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        file = mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        // An XWD file: a header that gives its own length and the number of palette entries, the palette, the pixels.
        firstPixel = ReverseEndianness(file.ReadInt32(0)) + ReverseEndianness(file.ReadInt32(76)) * 12;
    }

    /// <summary>Waits until the window of a program that has ended is gone.</summary>
    public void AwaitBlank()
    {
        if (!SpinWait.SpinUntil(() => At(Width / 2, Height / 2) == SKColors.Black, TimeSpan.FromSeconds(10)))
            throw new TimeoutException("A window stays on the screen.");
    }

    /// <summary>A test, cheap enough for every millisecond, of whether a page fills the screen's width.</summary>
    public Func<bool> Showing(CourseBook book, int page)
    {
        using var picture = book.Picture(page, Width);
        var top = (Height - picture.Height) / 2;
        (int X, int Y, SKColor Color)[] spots =
        [
            .. from column in Enumerable.Range(1, 9)
               from row in Enumerable.Range(1, 9)
               let x = column * picture.Width / 10
               let y = row * picture.Height / 10
               select (x, y + top, picture.GetPixel(x, y)),
        ];
        // A spot on a sharp edge may differ, since every program scales in its own way.
        return () => spots.Count(spot => AreAlike(At(spot.X, spot.Y), spot.Color)) > 0.9 * spots.Length;
    }

    public void Dispose() => file.Dispose();

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < Tolerance && Math.Abs(a.Green - b.Green) < Tolerance && Math.Abs(a.Blue - b.Blue) < Tolerance;

    private SKColor At(int x, int y) => new SKColor(file.ReadUInt32(firstPixel + 4L * (y * Width + x))).WithAlpha(255);
}
