/*
 * Checks video playback against short films that show red, then lime with a beep, then blue, for
 * half a second each. Begin prepares and starts a film, and WatchFor runs time on and reports the
 * picture and whether a beep was heard. Every call that runs the rehearsal advances the film, so
 * the calls in a test add up to a timeline. Other tests cover films that fail and decoder
 * processes left behind.
 */
namespace Staging.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Rehearsal rehearsal = new();
    private readonly VideoPlayer player = new() { TargetTexture = new Texture(1, 1) };

    public VideoTests() => rehearsal.Show(Group("screen").With(player));

    private string Shown => Footage.NameOf(player.TargetTexture!.GetPixel(5, 5));

    public void Dispose()
    {
        // The rehearsal goes first, because its player may still be reading a film in the folder.
        rehearsal.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Picture_and_sound_keep_in_step_through_a_pause()
    {
        // The name holds a leading dash, spaces, shell signs and a percent sign, all of which must
        // reach the decoder unchanged.
        Begin("file://" + Footage.Film(folder["-a film; $(of) 100%.mp4"]));
        Assert.Equal(("red", false), WatchFor(0.4f));
        rehearsal.Run(0.2f);
        Assert.Equal(("lime", true), WatchFor(0.1f));

        player.Pause();
        // Two seconds would outlast the film, so lime without a beep shows that picture and sound
        // both stand still.
        Assert.Equal(("lime", false), WatchFor(2));
        player.Play();
        Assert.Equal(("lime", true), WatchFor(0.2f));
        rehearsal.Run(0.2f);
        Assert.Equal(("blue", false), WatchFor(0.1f));

        // About 1.2 of the 1.5 seconds have been played by now, the pause left out.
        Assert.Equal(0.3f, rehearsal.RunUntil(() => !player.IsPlaying), 0.08f);
        Assert.Equal(("blue", null), (Shown, player.Error));
    }

    [Fact]
    public void A_large_silent_clip_is_decoded_at_the_screens_size_and_catches_up_after_a_hitch()
    {
        player.Clip = new VideoClip(File.ReadAllBytes(Footage.Film(folder["large.mp4"], "1920x1080", silent: true)));
        Begin(url: null);
        // Width and Height stay those of the film, while the texture grows from one pixel only to
        // the size of the screen.
        Assert.Equal((1920, 1080, new Vector2(1280, 720)), (player.Width, player.Height, player.TargetTexture!.Size));

        // One frame of 1.2 seconds skips red and lime, so the picture must land in the blue part,
        // which starts at 1.0.
        rehearsal.Step(secondsEach: 1.2f);
        rehearsal.Step();
        Assert.Equal("blue", Shown);
    }

    [Fact]
    public void A_looping_video_comes_round_with_its_sound()
    {
        player.Loops = true;
        Begin(Footage.Film(folder["film.mp4"]));
        rehearsal.Run(1.7f);
        // 1.7 seconds is 0.2 into the second pass, which is red again. The next watch begins 0.7
        // into it, within lime.
        Assert.Equal(("red", false), WatchFor(0.1f));
        rehearsal.Run(0.4f);
        Assert.Equal(("lime", true), WatchFor(0.1f));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("playlist")]
    [InlineData("no ffmpeg")]
    public void What_cannot_be_played_ends_with_one_error_line(string trouble)
    {
        var film = Footage.Film(folder["film.mp4"]);
        var bytes = File.ReadAllBytes(film);
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        // For "missing" nothing is ever written under this name. The playlist names the good film
        // beside it, and must still count as unplayable.
        player.Url = trouble == "no ffmpeg" ? film : folder["bad.mp4"];
        if (trouble == "text") File.WriteAllText(player.Url, "no video");
        if (trouble == "cut short") File.WriteAllBytes(player.Url, bytes[..(bytes.Length * 2 / 3)]);
        if (trouble == "playlist") File.WriteAllText(player.Url, "ffconcat version 1.0\nfile film.mp4\n");
        if (trouble == "no ffmpeg") Environment.SetEnvironmentVariable("PATH", folder.Path);
        try
        {
            player.Play();
            rehearsal.RunUntil(() => !player.IsPlaying, limit: 2);
        }
        finally
        {
            // PATH belongs to the whole process, so it is put back even if the run fails.
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }

        Assert.Contains(player.Error!, Assert.Single(rehearsal.LogAt(LogLevel.Error)));
    }

    [Fact]
    public void No_decoder_outlives_its_player()
    {
        // Ending the rehearsal comes last, as the other rounds still need it afterwards.
        Action[] endings = [player.Stop, () => player.Owner.Active = false, rehearsal.End];
        var film = Footage.Film(folder["film.mp4"], "640x360");
        foreach (var end in endings)
        {
            player.Owner.Active = true;
            Begin(film);
            Assert.Equal(1, DecodersOf(film));

            end();
            // The decoder may be shut down in the background, so its processes are counted only
            // once that work is done.
            Assert.True(rehearsal.Stage.Background.WaitUntilIdle(rehearsal.Patience));
            Assert.Equal(0, DecodersOf(film));
        }
    }

    /// <summary>
    /// Finds processes by the film's path on their command line, which needs Linux's /proc. A
    /// process can vanish between listing and reading, and some folders there are no processes, so
    /// a failed read counts as no match.
    /// </summary>
    private static int DecodersOf(string film) => Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadAllText(process + "/cmdline").Contains(film, StringComparison.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    });

    private void Begin(string? url)
    {
        player.Url = url;
        player.Prepare();
        rehearsal.RunUntil(() => player.IsPrepared, limit: 1);
        player.Play();
    }

    private (string Picture, bool Beeped) WatchFor(float seconds)
    {
        // Measuring the loudness runs the time on, so the picture is read after it and belongs to
        // the end of the span.
        var beeped = rehearsal.Loudness(seconds) > 0.1f;
        return (Shown, beeped);
    }
}
