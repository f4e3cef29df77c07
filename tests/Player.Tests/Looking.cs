using System.Runtime.InteropServices;
using SkiaSharp;

namespace Player.Tests;

/// <summary>Ways of finding things in a picture of the screen.</summary>
internal static class Looking
{
    private const int ColourTolerance = 20;
    private const int SmallestPatch = 300;

    public static bool IsNear(this SKColor seen, SKColor wanted, int tolerance = ColourTolerance) =>
        Math.Abs(seen.Red - wanted.Red) <= tolerance && Math.Abs(seen.Green - wanted.Green) <= tolerance
        && Math.Abs(seen.Blue - wanted.Blue) <= tolerance;

    /// <summary>The middle of an area's pixels of a colour; nothing when they are too few to be a button.</summary>
    public static Vector2? FindPatch(this SKBitmap picture, SKColor colour, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, SKColor>(picture.GetPixelSpan());
        var (sum, count) = (Vector2.Zero, 0);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
                if (pixels[y * picture.Width + x].IsNear(colour)) (sum, count) = (sum + new Vector2(x, y), count + 1);
        }

        return count < SmallestPatch ? null : sum / count;
    }

    /// <summary>Whether a page's picture fills the screen's width, but for the buttons and hints that lie on it.</summary>
    public static bool ShowsPage(this SKBitmap picture, SKBitmap page)
    {
        const int Spacing = 16;
        var scale = (float)page.Width / picture.Width;
        var top = (picture.Height - page.Height / scale) / 2;
        var (alike, all) = (0, 0);
        for (var y = Spacing; y < page.Height / scale; y += Spacing)
        {
            for (var x = Spacing; x < picture.Width; x += Spacing, all++)
                if (picture.GetPixel(x, (int)top + y).IsNear(page.GetPixel((int)(x * scale), (int)(y * scale)))) alike++;
        }

        return alike > all * 0.85;
    }
}
