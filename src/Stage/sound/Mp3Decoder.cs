/*
 * Turns MP3 bytes into an AudioClip by gathering NLayer's floats block by block in one array; any
 * decoding failure leaves as an InvalidDataException.
 */
using NLayer;

namespace Staging;

internal static class Mp3Decoder
{
    public static AudioClip Decode(byte[] bytes)
    {
        // The decoder searches for frames anywhere, and would make noise out of any large enough file.
        if (!bytes.AsSpan().StartsWith("ID3"u8) && bytes.AsSpan().TrimStart((byte)0) is not [0xFF, >= 0xE0, ..])
            throw new InvalidDataException("The data is not a sound.");

        try
        {
            using var file = new MpegFile(new MemoryStream(bytes));
            // The reported length only sizes the first array, held between 0 and 32 floats for
            // each input byte.
            var data = new float[Math.Clamp(file.Length / sizeof(float), 0, bytes.Length * 32L)];
            var count = 0;
            var block = new float[1152 * 8];
            for (int read; (read = file.ReadSamples(block, 0, block.Length)) > 0; count += read)
            {
                // With room for 0 and 9216 read, the array grows to 18432 and is trimmed to 9216
                // after the loop.
                if (count + read > data.Length) Array.Resize(ref data, (count + read) * 2);
                block.AsSpan(0, read).CopyTo(data.AsSpan(count));
            }

            if (count == 0) throw new InvalidDataException("It holds no samples.");
            Array.Resize(ref data, count);
            return new AudioClip(data, file.Channels, file.SampleRate);
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The sound is damaged: {exception.Message}", exception);
        }
    }
}
