/*
 * Synthesises notes by adding up sine waves. Named finds a preset by its voice name, and Play
 * turns a note name into a distance from A4, then computes each sample from the pitch, the
 * envelope and the fading of the overtones. Presets hold only settings, so one instance can play
 * many notes.
 */
namespace AssetMaker;

/// <summary>A soft synthesised instrument: sine overtones that swell and die away.</summary>
sealed record Instrument(double Attack, double Decay, params (double Ratio, double Level)[] Overtones)
{
    /// <summary>
    /// Seconds of fade at the end of a note, which would otherwise stop with a click.
    /// </summary>
    const double Release = 0.04;

    static readonly Dictionary<string, Instrument> All = new()
    {
        ["chime"] = new(Attack: 0.004, Decay: 4, (1, 1), (2, 0.3), (3, 0.1), (5.4, 0.04)),
        ["marimba"] = new(Attack: 0.004, Decay: 6, (1, 1), (4, 0.2), (10, 0.02)),
        ["flute"] = new(Attack: 0.06, Decay: 0.8, (1, 1), (2, 0.2), (3, 0.06)),
        ["bubble"] = new(Attack: 0.005, Decay: 4, (1, 1)),
    };

    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no voice \"{name}\"");

    /// <summary>Plays a note such as C5 or F#4, gliding by <paramref name="slide"/> semitones over its length.</summary>
    public float[] Play(string note, double seconds, double slide)
    {
        var sound = new float[Track.SampleCount(seconds)];
        var semitones = SemitonesAboveA4(note);
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            // Overtones decay by progress, not by seconds, so long and short notes fade by the
            // same share: a chime's fundamental ends near e^-4, about 2%.
            var progress = (double)i / sound.Length;
            var time = progress * seconds;
            // Phase is summed sample by sample, so that a sliding pitch bends the wave without
            // jumps.
            phase += Math.Tau * 440 * Math.Pow(2, (semitones + slide * progress) / 12) / Track.SampleRate;
            var envelope = Math.Min(1, Math.Min(time / Attack, (seconds - time) / Release));
            // High overtones die first, as they do in wood and metal.
            foreach (var (ratio, level) in Overtones)
                sound[i] += (float)(envelope * level * Math.Sin(phase * ratio) * Math.Exp(-Decay * progress * Math.Sqrt(ratio)));
        }
        return sound;
    }

    static int SemitonesAboveA4(string note)
    {
        var scale = "C C# D D# E F F# G G# A A# B".Split(' ');
        var degree = Array.IndexOf(scale, note[..^1]);
        if (degree < 0 || !char.IsAsciiDigit(note[^1]))
            throw new InvalidDataException($"\"{note}\" is not a note");
        // F#4 gives 6 - 9 + 0 = -3 and C5 gives 0 - 9 + 12 = 3, or about 523 Hz.
        return degree - Array.IndexOf(scale, "A") + 12 * (note[^1] - '4');
    }
}
