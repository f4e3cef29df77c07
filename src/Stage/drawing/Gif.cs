using SkiaSharp;

namespace Staging;

/// <summary>A decoded GIF. Its loop count is the number of repeats that the file asks for, or -1 for no end.</summary>
public sealed record Gif(List<GifFrame> Frames, int LoopCount, int Width, int Height)
{
    private const long MostPixels = 128L * 1024 * 1024;

    /// <summary>Decodes in the background and hands on the result; a failure is only logged.</summary>
    public static IEnumerable<Wait> Load(byte[] bytes, Action<Gif> decoded)
    {
        Gif? gif = null;
        var decoding = Stage.Current.Background.Run(() =>
        {
            try
            {
                gif = Decode(bytes);
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"The GIF cannot be shown: {exception.Message}");
            }
        });
        yield return Wait.Until(() => decoding.IsCompleted);
        if (gif is not null) decoded(gif);
    }

    private static Gif Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Gif }) throw new InvalidDataException("The data is not a GIF.");
        var format = Pictures.Format(codec.Info.Width, codec.Info.Height);
        // A file of one picture may list no frames.
        var frames = codec.FrameInfo is { Length: > 0 } listed ? listed : [new SKCodecFrameInfo { RequiredFrame = -1 }];
        if ((long)format.Width * format.Height * frames.Length > MostPixels) throw new InvalidDataException("It is too large.");

        List<SKImage> images = [];
        foreach (var frame in frames)
        {
            // A frame holds only its changes. The codec names the one it is laid over, and applies that one's disposal.
            using var bitmap = new SKBitmap(format);
            if (frame.RequiredFrame >= 0) images[frame.RequiredFrame].ReadPixels(format, bitmap.GetPixels());
            var result = codec.GetPixels(format, bitmap.GetPixels(), new SKCodecOptions(images.Count, frame.RequiredFrame));
            if (result != SKCodecResult.Success) throw new InvalidDataException($"It is damaged ({result}).");
            bitmap.SetImmutable();
            images.Add(SKImage.FromBitmap(bitmap));
        }

        var pictures = images.Zip(frames, (image, frame) => new GifFrame(new Texture(image), frame.Duration / 1000f));
        return new Gif([.. pictures], codec.RepetitionCount, format.Width, format.Height);
    }
}
