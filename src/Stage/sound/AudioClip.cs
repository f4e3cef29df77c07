namespace Staging;

/// <summary>A sound in memory.</summary>
/// <param name="data">The samples from -1 to 1, the channels interleaved.</param>
/// <param name="channels">The number of channels.</param>
/// <param name="rate">Samples a second in each channel.</param>
public sealed class AudioClip(float[] data, int channels, int rate) : Asset
{
    public float[] Data => data;
    public int Channels => channels;
    public int Rate => rate;

    /// <summary>The number of samples in each channel.</summary>
    public int Samples => data.Length / channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples / rate;

    /// <summary>Decodes a WAV or MP3 file, told apart by content, on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are no sound.</exception>
    public static AudioClip Decode(byte[] bytes) =>
        bytes.AsSpan().StartsWith("RIFF"u8) ? WavDecoder.Decode(bytes) : Mp3Decoder.Decode(bytes);
}
