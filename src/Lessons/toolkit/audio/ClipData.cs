using System.Buffers.Binary;

namespace Lessons.Toolkit;

/// <summary>Converts and joins the samples of clips.</summary>
public static class ClipData
{
    public const int RecordingRate = 16000;

    /// <summary>A clip as the toolkit's recordings are: one channel at the recording rate.</summary>
    public static AudioClip Recording(float[] samples) => new(samples, channels: 1, RecordingRate) { Name = "RecordClip" };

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

    /// <summary>The clips' data end to end, taken as a recording; nothing when they hold no samples.</summary>
    public static AudioClip? Join(IEnumerable<AudioClip?> clips)
    {
        float[] data = [.. clips.SelectMany(clip => clip?.Data ?? [])];
        if (data.Length == 0) return null;
        Log.Info($"AudioClip Combine length = {data.Length}");
        return Recording(data);
    }
}
