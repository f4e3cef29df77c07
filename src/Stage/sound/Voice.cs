namespace Staging;

/// <summary>
/// One playing of a clip, as the speakers get it. The main thread sets the switches; the mixer moves the cursor.
/// </summary>
internal sealed class Voice(AudioClip clip, double startSeconds)
{
    private double cursor = startSeconds * clip.Rate;

    public float Volume { get; set; }
    public bool Loops { get; set; }
    public bool Paused { get; set; }

    /// <summary>Adds the next stretch to stereo output; false when the clip has run out.</summary>
    public bool AddTo(Span<float> output)
    {
        if (Paused) return true;
        var (data, channels, samples) = (clip.Data, clip.Channels, clip.Samples);
        var right = Math.Min(1, channels - 1);
        var step = (double)clip.Rate / Mixer.Rate;
        for (var i = 0; i < output.Length; i += Mixer.Channels, cursor += step)
        {
            if (cursor >= samples)
            {
                if (!Loops || samples == 0) return false;
                cursor %= samples;
            }

            var index = (int)cursor;
            var (here, next) = (index * channels, (index + 1 < samples ? index + 1 : Loops ? 0 : index) * channels);
            var between = (float)(cursor - index);
            output[i] += float.Lerp(data[here], data[next], between) * Volume;
            output[i + 1] += float.Lerp(data[here + right], data[next + right], between) * Volume;
        }

        return true;
    }
}
