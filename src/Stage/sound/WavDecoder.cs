/*
 * Turns WAV bytes into an AudioClip. Decode checks the format chunk first, since its width and
 * channel count decide how the data chunk is cut into samples. Chunk searches from the start each
 * time, so their order in the file does not matter.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Staging;

internal static class WavDecoder
{
    private const int Integers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    public static AudioClip Decode(byte[] bytes)
    {
        var format = Chunk(bytes, "fmt "u8);
        if (format.Length < 16) throw new InvalidDataException("The sound is damaged: its format is cut short.");
        int encoding = ReadUInt16LittleEndian(format);
        // The extensible form keeps the real encoding in the first two bytes of its sub-format, at
        // offset 24.
        if (encoding == Extensible && format.Length >= 26) encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var width = ReadUInt16LittleEndian(format[14..]) / 8;
        if (channels == 0 || rate <= 0 || (encoding, width) is not ((Integers, >= 1 and <= 4) or (Floats, 4)))
            throw new InvalidDataException("The sound has a format that cannot be played.");

        var body = Chunk(bytes, "data"u8);
        // Drops an incomplete last frame: 11 bytes of 16-bit stereo give 11 / 2 / 2 * 2 = 4
        // samples.
        var data = new float[body.Length / width / channels * channels];
        for (var i = 0; i < data.Length; i++)
        {
            var sample = body.Slice(i * width, width);
            // Integers wider than two bytes keep only their top two, which come last.
            data[i] = encoding == Floats ? ReadSingleLittleEndian(sample)
                : width == 1 ? (sample[0] - 128) / 128f
                : ReadInt16LittleEndian(sample[^2..]) / 32768f;
        }

        return new AudioClip(data, channels, rate);
    }

    private static ReadOnlySpan<byte> Chunk(byte[] bytes, ReadOnlySpan<byte> name)
    {
        for (long at = 12; at + 8 <= bytes.Length;)
        {
            var chunk = bytes.AsSpan((int)at);
            long length = ReadUInt32LittleEndian(chunk[4..]);
            // A file that was written as a stream gives a length beyond its end.
            if (chunk.StartsWith(name)) return chunk.Slice(8, (int)Math.Min(length, chunk.Length - 8));
            // Chunks are padded to an even length, so one of 5 bytes moves on by 14.
            at += 8 + length + length % 2;
        }

        throw new InvalidDataException("The sound is damaged: a part of the file is missing.");
    }
}
