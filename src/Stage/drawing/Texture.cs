using SkiaSharp;

namespace Staging;

/// <summary>
/// A picture in memory. One that is larger than the screen holds only as many pixels as it is drawn with, and decodes more
/// in the background when it needs them.
/// </summary>
public sealed partial class Texture : Asset
{
    private const int LargePixels = 512 * 512;
    private const float ThumbnailScale = 0.125f;

    private readonly SKImage? thumbnail;
    private Func<byte[]>? encoded;
    private SKImage? pixels;
    private bool decoding;

    /// <summary>Takes over finished pixels.</summary>
    public Texture(SKImage image) : this(image, image.Info.Size, encoded: null) { }

    /// <summary>A texture that shows nothing until <see cref="SetPixels"/>.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    private Texture(SKImage image, SKSizeI fullSize, Func<byte[]>? encoded) : this(fullSize.Width, fullSize.Height)
    {
        pixels = image;
        this.encoded = encoded;
        if (encoded is not null && Width * Height > LargePixels)
            thumbnail = Pictures.Resize(image, Pictures.Scaled(image.Info.Size, ThumbnailScale));
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Enlarged, it shows its pixels as squares. Drawn smaller than its pixels, every texture is smooth.</summary>
    public bool PointFiltered
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    }

    public bool IsCompressed { get; private set; }

    /// <summary>Grows whenever the texture would be drawn differently.</summary>
    public int Revision { get; private set; }

    /// <summary>Decodes a PNG or JPEG, on any thread.</summary>
    /// <param name="bytes">The file's content.</param>
    /// <param name="reread">Gets the same bytes again, so that they need not be kept.</param>
    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    public static Texture Decode(byte[] bytes, Func<byte[]>? reread = null)
    {
        var (image, fullSize) = Pictures.Decode(bytes, ScreenFit);
        return new Texture(image, fullSize, reread ?? Keep(bytes));

        // A closure of its own, so that nothing holds the bytes when they can be read again.
        static Func<byte[]> Keep(byte[] kept) => () => kept;
    }

    /// <summary>Lets a large picture give up its pixels while others are being drawn, and keep only its encoded form.</summary>
    public void Compress()
    {
        IsCompressed = true;
        MarkUsed();
    }

    /// <summary>Gets the pixels of a compressed picture back before it comes into view.</summary>
    public void Prepare()
    {
        if (pixels is null) DecodeAgain(ScreenFit(new SKSizeI(Width, Height)));
        else MarkUsed();
    }

    /// <summary>Takes over new pixels, as a video or a camera does for each frame.</summary>
    public void SetPixels(SKImage image)
    {
        (Width, Height, encoded) = (image.Width, image.Height, null);
        Replace(image);
    }

    /// <summary>A new texture of the pixels in an area; what lies outside this one is transparent.</summary>
    public Texture Crop(Box area)
    {
        using var surface = SKSurface.Create(Pictures.Format((int)area.Width, (int)area.Height));
        var top = (int)area.Min.Y + (int)area.Height - Height;
        if (Held is { } image) surface.Canvas.DrawImage(image, SKRect.Create(-(int)area.Min.X, top, Width, Height), Smooth);
        return new Texture(surface.Snapshot());
    }

    public byte[] EncodePng()
    {
        using var whole = encoded is null ? null : Pictures.Decode(encoded(), _ => 1).Image;
        using var data = (whole ?? pixels ?? throw new InvalidOperationException("The texture holds no pixels.")).Encode();
        return data.ToArray();
    }

    internal void DropPixels()
    {
        if (encoded is null) return;
        pixels?.Dispose();
        pixels = null;
    }

    private protected override void Release()
    {
        encoded = null;
        Replace(null);
        thumbnail?.Dispose();
    }

    private SKImage? Held => IsGone ? null : pixels ?? thumbnail;

    private static float ScreenFit(SKSizeI size)
    {
        var screen = Stage.Current.Screen;
        return Math.Min((float)screen.Width / size.Width, (float)screen.Height / size.Height);
    }

    private void MarkUsed()
    {
        if (IsCompressed && thumbnail is not null && pixels is not null) Stage.Current.Memory.KeepSharp(this);
    }

    private void Replace(SKImage? image)
    {
        pixels?.Dispose();
        pixels = image;
        Revision++;
    }

    private void DecodeAgain(float scale)
    {
        if (decoding || encoded is not { } read) return;
        decoding = true;
        Stage.Current.Background.Run(Attempt, image =>
        {
            decoding = false;
            if (image is null || encoded is null)
            {
                image?.Dispose();
                encoded = null;
                return;
            }

            Replace(image);
            MarkUsed();
        });

        SKImage? Attempt()
        {
            try
            {
                return Pictures.Decode(read(), _ => scale).Image;
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"The picture {Name} could not be read again: {exception.Message}");
                return null;
            }
        }
    }
}
