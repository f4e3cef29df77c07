using System.Buffers.Binary;

namespace Lessons.Toolkit;

/// <summary>Converts and joins the samples of clips.</summary>
public static class ClipData
{
    public const int RecordingRate = 16000;

    /// <summary>A clip as the toolkit's recordings are: one channel at the recording rate.</summary>
    public static AudioClip Recording(float[] samples) => new(samples, channels: 1, RecordingRate) { Name = "RecordClip" };

    /// <summary>
    /// A clip's sound as a recording's samples: its channels mixed down to their mean and brought to the recording rate,
    /// so that it lasts as long. A recording's own samples come back as they are.
    /// </summary>
    public static float[] AsRecorded(AudioClip clip) => AtRecordingRate(MixedDown(clip), clip.Rate);

    /// <summary>One channel's samples at a rate, brought to the recording rate by drawing straight lines between them.</summary>
    public static float[] AtRecordingRate(float[] samples, int rate)
    {
        if (rate == RecordingRate || samples.Length == 0) return samples;
        var result = new float[LengthAtRecordingRate(samples.Length, rate)];
        var step = (double)rate / RecordingRate;
        for (var i = 0; i < result.Length; i++)
        {
            var at = i * step;
            var before = Math.Min((int)at, samples.Length - 1);
            var after = Math.Min(before + 1, samples.Length - 1);
            result[i] = samples[before] + (samples[after] - samples[before]) * (float)(at - before);
        }

        return result;
    }

    /// <summary>How many samples at the recording rate cover as many at another rate: none of the sound is cut.</summary>
    public static int LengthAtRecordingRate(int samples, int rate) =>
        (int)(((long)samples * RecordingRate + rate - 1) / rate);

    /// <summary>Samples as 16-bit little-endian PCM; a value beyond the range keeps its low 16 bits.</summary>
    public static byte[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
        {
            var scaled = samples[i] * short.MaxValue;
            var sample = float.IsFinite(scaled) ? unchecked((short)(long)scaled) : (short)0;
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * sizeof(short)), sample);
        }

        return bytes;
    }

    /// <summary>The clips' sound end to end, taken as a recording; nothing when they hold no samples.</summary>
    public static AudioClip? Join(IEnumerable<AudioClip?> clips)
    {
        float[] data = [.. clips.SelectMany(clip => clip is null ? [] : AsRecorded(clip))];
        if (data.Length == 0) return null;
        Log.Info($"AudioClip Combine length = {data.Length}");
        return Recording(data);
    }

    private static float[] MixedDown(AudioClip clip)
    {
        if (clip.Channels == 1) return clip.Data;
        var mono = new float[clip.Samples];
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            foreach (var value in clip.Data.AsSpan(i * clip.Channels, clip.Channels)) sum += value;
            mono[i] = sum / clip.Channels;
        }

        return mono;
    }
}
