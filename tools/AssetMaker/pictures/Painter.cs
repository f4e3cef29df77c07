/*
 * Turns an SVG drawing into PNG or JPEG bytes: the extension picks the format and background, then
 * the drawing is parsed, painted onto a bitmap and encoded.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace AssetMaker;

/// <summary>Renders a drawing at the width and height it states.</summary>
static class Painter
{
    const int JpegQuality = 86;

    public static byte[] Paint(XElement drawing, string extension)
    {
        // JPEG has no transparency, so the bare parts of a drawing need a solid ground there.
        var (format, ground) = extension switch
        {
            ".png" => (SKEncodedImageFormat.Png, SKColors.Transparent),
            ".jpg" => (SKEncodedImageFormat.Jpeg, SKColors.White),
            _ => throw new InvalidDataException("a drawing is named NAME.png.svg or NAME.jpg.svg"),
        };

        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("the drawing cannot be read");
        // The bitmap takes its pixel size from the picture's own bounds, so nothing is scaled
        // here.
        var size = picture.CullRect.Size.ToSizeI();
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        canvas.DrawPicture(picture);
        using var encoded = bitmap.Encode(format, JpegQuality);
        return encoded.ToArray();
    }
}
