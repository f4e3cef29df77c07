namespace Staging;

/// <summary>
/// Mixes all playing sources for the speakers, which pull from it on their own thread. No timing depends on them.
/// </summary>
public sealed class Mixer
{
    public const int Rate = 48000;
    public const int Channels = 2;

    private readonly List<Voice> voices = [];

    /// <summary>Fills the buffer with the next stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(output)) voices.RemoveAt(i);
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice)
    {
        lock (voices) voices.Add(voice);
    }

    internal void Remove(Voice voice)
    {
        lock (voices) voices.Remove(voice);
    }
}
