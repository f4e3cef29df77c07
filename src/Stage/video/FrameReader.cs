using SkiaSharp;

namespace Staging;

/// <summary>Decodes a film's pictures in order, on one worker thread at a time.</summary>
internal sealed class FrameReader(string path, SKSizeI size, CancellationToken cancellation) : IDisposable
{
    /// <summary>Pictures a second; a film of another rate has pictures repeated or dropped.</summary>
    public const int Rate = 30;

    private FfmpegRun? run;

    /// <summary>The number of pictures read so far.</summary>
    public int Count { get; private set; }

    public bool HasEnded { get; private set; }

    private string[] Options =>
    [
        "-map", "0:v:0", "-vf", $"fps={Rate}:start_time=0,scale={size.Width}:{size.Height}",
        "-pix_fmt", "bgra", "-f", "rawvideo",
    ];

    /// <summary>
    /// Reads on until <paramref name="count"/> pictures have been read in all, and returns the last few of them.
    /// </summary>
    public List<(int Number, SKImage Image)> ReadUpTo(int count, int keep)
    {
        run ??= new FfmpegRun(path, Options, cancellation);
        List<(int Number, SKImage Image)> frames = [];
        while (Count < count && ReadOne(run) is { } image)
        {
            frames.Add((Count++, image));
            if (frames.Count <= keep) continue;
            frames[0].Image.Dispose();
            frames.RemoveAt(0);
        }

        return frames;
    }

    public void Dispose() => run?.Dispose();

    private SKImage? ReadOne(FfmpegRun source)
    {
        using var bitmap = new SKBitmap(Pictures.Format(size.Width, size.Height, SKAlphaType.Opaque));
        var pixels = bitmap.GetPixelSpan();
        if (source.Output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
        {
            source.AwaitSuccess(strict: true);
            HasEnded = true;
            return null;
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
