/*
 * Collects voices in one sample buffer and has ffmpeg turn it into MP3. Mix lengthens the buffer
 * as needed, and Seconds follows from its length. Overlapping voices can add up past full scale,
 * so Encode lowers the level only once the whole mix is known.
 */
using System.Runtime.InteropServices;

namespace AssetMaker;

/// <summary>Mono sound that grows as voices are mixed into it.</summary>
sealed class Track
{
    public const int SampleRate = 44100;
    const float Ceiling = 0.8f;

    float[] samples = [];

    public double Seconds => (double)samples.Length / SampleRate;

    public static int SampleCount(double seconds) => (int)(seconds * SampleRate);

    /// <summary>Adds a voice, scaled so that its loudest sample is <paramref name="volume"/>.</summary>
    public void Mix(float[] voice, double start, double volume)
    {
        var offset = SampleCount(start);
        // Added samples are zero, so a voice that starts past the end leaves silence before it.
        Array.Resize(ref samples, Math.Max(samples.Length, offset + voice.Length));
        // The floor keeps a silent voice from dividing by zero.
        var gain = (float)volume / Math.Max(Peak(voice), 1e-6f);
        for (var i = 0; i < voice.Length; i++)
            samples[offset + i] += voice[i] * gain;
    }

    public byte[] Encode(string extension)
    {
        if (extension != ".mp3")
            throw new InvalidDataException("a recipe is named NAME.mp3.sound");

        // A peak up to 0.8 gives a gain of 1, leaving quiet tracks alone; a peak of 1.6 gives 0.5.
        var gain = Ceiling / Math.Max(Peak(samples), Ceiling);
        var limited = Array.ConvertAll(samples, sample => sample * gain);
        return ExternalProgram.Run("ffmpeg", MemoryMarshal.AsBytes(limited.AsSpan()).ToArray(),
            $"-v error -f f32le -ar {SampleRate} -ac 1 -i - -b:a 56k -bitexact -id3v2_version 0 -f mp3 -");
    }

    static float Peak(float[] sound) => sound.Select(Math.Abs).DefaultIfEmpty().Max();
}
