using SkiaSharp;

namespace Staging;

/// <summary>A video file that was found playable, with its size in pixels and its whole sound track.</summary>
internal sealed record Film(string Path, SKSizeI Size, AudioClip? Sound)
{
    private static readonly string[] FirstPicture = ["-map", "0:v:0", "-frames:v", "1", "-c:v", "bmp", "-f", "image2pipe"];

    // A track that starts later than the picture is padded with silence.
    private static readonly string[] SoundTrack =
        ["-map", "0:a:0", "-af", "aresample=async=1:first_pts=0,aformat=channel_layouts=mono|stereo", "-f", "wav"];

    /// <summary>Examines a file, on a worker thread.</summary>
    public static Film Open(string path, CancellationToken cancellation)
    {
        // The size is that of a decoded picture, so a film that was shot sideways counts as it is shown.
        using var picture = SKData.CreateCopy(FfmpegRun.ReadAll(path, FirstPicture, cancellation));
        using var codec = SKCodec.Create(picture) ?? throw new InvalidDataException("The file holds no picture.");
        return new Film(path, codec.Info.Size, ReadSound(path, cancellation));
    }

    private static AudioClip? ReadSound(string path, CancellationToken cancellation)
    {
        try
        {
            return AudioClip.Decode(FfmpegRun.ReadAll(path, SoundTrack, cancellation));
        }
        catch (InvalidDataException exception) when (exception.Message.Contains("matches no streams", StringComparison.Ordinal))
        {
            return null;
        }
    }
}
