/*
 * Plays the sample book without any input, waiting for its pages in order, then checks the result,
 * the signed book request, that the log shows no credentials, and for how many seconds the
 * recording has sound.
 */
using System.Runtime.InteropServices;
using Staging;

namespace Player.Tests;

public class WholeBookTests
{
    [Fact]
    public void Left_alone_the_sample_book_is_read_aloud_to_its_end()
    {
        using var desk = new Desk();
        desk.PlugInSpeakers();
        var player = desk.Launch(desk.Course.BookLaunch());

        for (var page = 1; page <= desk.Course.Book.Pages.Count; page++) desk.AwaitPage(page);

        Assert.Equal("""{"themeID":"21","coinCount":"","isAutoBack":"","isCompleted":"true"}""", desk.AwaitResult());
        Assert.True(Assert.Single(desk.Course.RequestsTo(Endpoints.Book)).Signed);
        var credentials = desk.Course.Credentials;
        Assert.DoesNotContain(player.Log, line => line.Contains(credentials.AccessToken) || line.Contains(credentials.HeaderKey));
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(desk.SoundFile!)).ToArray();
        // Each chunk is one second of interleaved samples and counts once when its highest sample
        // exceeds 0.05.
        var secondsWithSound = samples.Chunk(Mixer.Rate * Mixer.Channels).Count(second => second.Max() > 0.05f);
        Assert.InRange(secondsWithSound, 30, 70);
    }
}
