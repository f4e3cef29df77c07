/*
 * Checks mixing, pausing, looping and decoding by listening to what the stage puts out. Most clips
 * hold a constant level, so that a single sample tells which sources are playing. Samples come
 * interleaved, left before right, and listening also moves time on, so the order of the calls
 * makes up each test's timeline.
 */
namespace Staging.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Sources_of_any_rate_are_mixed_and_end_on_time_whatever_the_time_scale()
    {
        rehearsal.Stage.Time.Scale = 0;
        var stage = rehearsal.Show();
        var mono = stage.Add(new AudioSource { Clip = Steady(16000, 0.5f, 0.2f) });
        var stereo = stage.Add(new AudioSource { Clip = Steady(44100, 1, 0.4f, -0.4f), Volume = 0.5f });
        mono.Play();
        stereo.Play();

        // Mono gives 0.2 on both sides and stereo 0.4 and -0.4 at half volume, so the sums are 0.4
        // and 0. By 0.95 seconds the mono clip has ended and only 0.2 and -0.2 remain; by 1.05
        // there is silence.
        Assert.Equal([0.4f, 0], rehearsal.Listen(0.45f)[^2..]);
        Assert.Equal([0.2f, -0.2f], rehearsal.Listen(0.5f)[^2..]);
        Assert.Equal((false, true), (mono.IsPlaying, stereo.IsPlaying));
        Assert.Equal([0, 0], rehearsal.Listen(0.1f)[^2..]);
        Assert.False(stereo.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_a_loop_plays_until_its_source_goes()
    {
        var source = rehearsal.Show().Add(new AudioSource { Clip = Steady(8000, 1, 0.5f), Loops = true });
        source.Play();
        rehearsal.Run(0.5f);

        source.Pause();
        Assert.Equal(0, rehearsal.Loudness(2));
        Assert.Equal(0.5f, source.Position, 0.02f);
        source.Resume();
        // Three seconds span several passes of the one-second clip, so a minimum at full level
        // rules out a gap where the loop starts again.
        Assert.Equal(0.5f, rehearsal.Listen(3).Min());
        source.Destroy();
        Assert.Equal(0, rehearsal.Loudness(0.1f));
    }

    [Theory]
    [InlineData("mp3", "libmp3lame", 16000, 1)]
    [InlineData("mp3", "libmp3lame", 44100, 2)]
    [InlineData("wav", "pcm_s16le", 22050, 2)]
    [InlineData("wav", "pcm_u8", 8000, 1)]
    [InlineData("wav", "pcm_s24le", 48000, 1)]
    [InlineData("wav", "pcm_f32le", 24000, 1)]
    public void A_sound_is_recognised_by_its_content_and_keeps_its_length_and_pitch(
        string format, string codec, int rate, int channels)
    {
        using var folder = new TemporaryFolder();
        // The line is split at its spaces, so no argument may contain one. The file gets no
        // extension, which leaves only its content to tell the format.
        var tone = $"-v error -f lavfi -i aevalsrc=0.5*sin(2*PI*440*t):d=2 -ar {rate} -ac {channels} -c:a {codec} -f {format}";
        System.Diagnostics.Process.Start("ffmpeg", [.. tone.Split(' '), folder["tone"]]).WaitForExit();

        var clip = AudioClip.Decode(File.ReadAllBytes(folder["tone"]));
        rehearsal.Show().Add(new AudioSource { Clip = clip }).Play();
        rehearsal.Run(0.5f);
        var left = rehearsal.Listen(1).Where((_, i) => i % 2 == 0).ToList();

        Assert.InRange(clip.Length, 1.95f, 2.15f);
        // Each rise through zero is one period, so one second of a 440 Hz tone has about 440. A
        // clip taken for twice its rate would give some 880.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 438, 442);
    }

    /// <summary>
    /// Repeats one frame, a level per channel, for the whole length: 16000 Hz for 0.5 seconds makes
    /// 8000 frames.
    /// </summary>
    private static AudioClip Steady(int rate, float seconds, params float[] levels) =>
        new([.. Enumerable.Repeat(levels, (int)(rate * seconds)).SelectMany(frame => frame)], levels.Length, rate);
}
