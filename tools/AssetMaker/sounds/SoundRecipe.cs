/*
 * Builds a track from recipe lines, in order, since a start may depend on what has been mixed so
 * far. Each line is split into bare words and options, and its voice name decides whether speech,
 * noise, silence or an instrument's notes go into the track. Options are used up as they are read,
 * so one left over is an error.
 */
namespace AssetMaker;

/// <summary>Reads a sound's recipe: one voice to a line, as <c>START VOICE WHAT [name=value ...]</c>.</summary>
static class SoundRecipe
{
    public static Track Perform(IEnumerable<string> lines)
    {
        var track = new Track();
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
            Perform(line, track);
        return track;
    }

    static void Perform(string line, Track track)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var when, var voice, .. var rest])
            throw new InvalidDataException($"\"{line}\" needs a start and a voice");

        var words = rest.Where(word => !word.Contains('=')).ToArray();
        // The same name with two different values throws here.
        var options = rest.Except(words).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        double Option(string name, double usual) => options.Remove(name, out var value) ? double.Parse(value) : usual;

        // A plus sign counts from the end of the track so far: after 2 seconds, +0.5 starts at
        // 2.5.
        var start = double.Parse(when) + (when.StartsWith('+') ? track.Seconds : 0);
        var volume = Option("volume", voice == "say" ? 0.7 : 0.3);
        switch (voice)
        {
            case "say":
                track.Mix(Speech.Say(string.Join(' ', words), Option("speed", 135), Option("pitch", 58)), start, volume);
                break;
            case "noise":
                track.Mix(Noise.Sweep(Option("length", 0.4), Option("from", 800), Option("to", 2400)), start, volume);
                break;
            case "rest":
                // An empty voice adds no sound but still stretches the track to its start.
                track.Mix([], start, volume);
                break;
            default:
                var instrument = Instrument.Named(voice);
                var (length, step, slide) = (Option("length", 0.6), Option("step", 0.12), Option("slide", 0));
                // Notes are numbered before dashes are dropped, so a dash keeps its beat: in "C5 -
                // E5", E5 starts 0.24 seconds in at the default step.
                foreach (var (index, note) in words.Index().Where(beat => beat.Item != "-"))
                    track.Mix(instrument.Play(note, length, slide), start + index * step, volume);
                break;
        }

        if (options.Count > 0)
            throw new InvalidDataException($"{voice} has no option \"{options.Keys.First()}\"");
    }
}
