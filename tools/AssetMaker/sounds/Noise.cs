/*
 * Shapes random samples into a whoosh by smoothing them at a rate that follows the wanted
 * frequency, then letting the result rise and fall.
 */
namespace AssetMaker;

/// <summary>Rustles and whooshes.</summary>
static class Noise
{
    /// <summary>Noise that swells and fades while its brightness moves between two frequencies.</summary>
    public static float[] Sweep(double seconds, double fromHertz, double toHertz)
    {
        // The fixed seed repeats the same noise for the same arguments.
        var random = new Random(1);
        var sound = new float[Track.SampleCount(seconds)];
        double soft = 0, softer = 0, rumble = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var progress = (double)i / sound.Length;
            // The share of the gap closed per sample: about 0.11 at 800 Hz and 0.29 at 2400 Hz.
            var follow = 1 - Math.Exp(-Math.Tau * double.Lerp(fromHertz, toHertz, progress) / Track.SampleRate);
            soft += follow * (random.NextDouble() * 2 - 1 - soft);
            softer += follow * (soft - softer);
            // This slower average is subtracted below to take out the low end.
            rumble += follow / 2 * (softer - rumble);
            sound[i] = (float)((softer - rumble) * Math.Pow(Math.Sin(Math.PI * progress), 2));
        }
        return sound;
    }
}
