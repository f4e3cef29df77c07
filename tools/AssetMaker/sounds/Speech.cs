using System.Runtime.InteropServices;
using System.Text;

namespace AssetMaker;

/// <summary>Spoken Mandarin.</summary>
static class Speech
{
    // The plain "cmn" voice reads Chinese characters out as English letters and digits.
    const string Voice = "cmn-latn-pinyin+f3";

    // Takes the buzz off the synthesiser, evens out its syllables and puts it in a small room.
    const string Softening = "highpass=f=120,equalizer=f=3400:t=q:w=1.2:g=-3,lowpass=f=7000," +
        "acompressor=threshold=0.15:ratio=2.5,aecho=0.9:0.9:23|41:0.1|0.06";

    public static float[] Say(string text, double wordsPerMinute, double pitch)
    {
        var wave = ExternalProgram.Run("espeak-ng", Encoding.UTF8.GetBytes(text),
            $"-v {Voice} -s {wordsPerMinute:0} -p {pitch:0} -a 80 -b 1 -z --stdin --stdout");
        var samples = ExternalProgram.Run("ffmpeg", wave,
            $"-v error -f wav -i - -af {Softening} -ar {Track.SampleRate} -ac 1 -f f32le -");
        return MemoryMarshal.Cast<byte, float>(samples).ToArray();
    }
}
