/*
 * Checks downloads, local reads, damaged files, reading ahead and header values. Requests run
 * while the rehearsal steps its stage, so tests send one and run frames until it is done, mostly
 * through Finish. Network cases talk to a scripted server, and files live in a temporary folder
 * that is deleted after each test.
 */
namespace Staging.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();
    private readonly TemporaryFolder folder = new();

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        // Random pixels hardly compress, so half of an encoded file is far too little for the
        // picture. The seed keeps the files the same on each run.
        var noise = new Random(1);
        SKColor Speckle(int x, int y) => (uint)noise.Next() | 0xFF000000;
        var (png, jpeg) = (Samples.Encoded(64, 64, Speckle), Samples.Encoded(64, 64, Speckle, SKEncodedImageFormat.Jpeg));
        var bundle = Samples.Archive(("notes.txt", jpeg));
        // A copy, so that the flip leaves the good bundle alone. The middle byte lies in the
        // packed picture: the length and directory still fit, and only the content is wrong.
        var flipped = bundle.ToArray();
        flipped[flipped.Length / 2] ^= 1;
        // Cutting 30 bytes off a bundle removes the zip's end record, which is at least 22 bytes
        // long. The last bundle is a sound archive with a bad skeleton in it.
        return new()
        {
            { "picture", [] },
            { "picture", png[..(png.Length / 2)] },
            { "picture", jpeg[..(jpeg.Length / 2)] },
            { "sound", [] },
            { "sound", png },
            { "sound", "RIFF....WAVEfmt "u8.ToArray() },
            { "sound", "ID3 and nothing else"u8.ToArray() },
            { "bundle", bundle[..^30] },
            { "bundle", flipped },
            { "bundle", Samples.Archive(("figure.skeleton", "{\"bones\":3}"u8.ToArray())) },
        };
    }

    public void Dispose()
    {
        rehearsal.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_download_makes_its_folders_and_a_local_address_is_a_path_as_it_stands()
    {
        using var server = new ScriptedServer(ScriptedServer.Answer("200 OK", 5, "whole"));
        // The name holds slashes, which become folders, and marks that mean something in a web
        // address. Read back as a path, "%20" must stay undecoded and "?" and "#" must not cut it
        // off.
        var path = folder["http://host/a b/绘本%20.png?x=1#2"];
        var download = Request.Download(server.Url, path);
        download.SetHeader("nonce", "42");

        Assert.True(Finish(download).Succeeded);
        Assert.Contains("nonce: 42", server.Heard);
        Assert.All([path, "file://" + path], address => Assert.Equal("whole", Finish(Request.Get(address)).Text));
    }

    [Theory]
    [InlineData("refused", 0)]
    [InlineData("cut short", 200)]
    [InlineData("stalled", 200)]
    [InlineData("not found", 404)]
    public void A_failed_download_says_why_and_leaves_the_old_file_and_nothing_else(string fault, int status)
    {
        // The answer promises 99 bytes and sends 4. If the server then hangs up, the download is
        // cut short; if it stays connected, the download stalls. Either way the status 200 has
        // already arrived.
        var answer = fault == "not found"
            ? ScriptedServer.Answer("404 Not Found", 4, "none")
            : ScriptedServer.Answer("200 OK", 99, "half");
        using var server = new ScriptedServer(answer, hangsUp: fault != "stalled");
        // Closed before the request is sent, so nothing answers and the status stays 0.
        if (fault == "refused") server.Dispose();
        if (fault == "stalled") rehearsal.Patience = TimeSpan.FromSeconds(1);
        File.WriteAllText(folder["file"], "old");

        var request = Request.Download(server.Url, folder["file"]).Send();
        var seconds = rehearsal.RunUntil(() => request.IsDone);
        rehearsal.End();

        Assert.False(string.IsNullOrWhiteSpace(request.Error));
        if (fault == "stalled") Assert.InRange(seconds, 29.9f, 35);
        else Assert.Equal(status, request.Status);
        // Single fails if a partial file is left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles), DisableDiscoveryEnumeration = true)]
    public void A_damaged_file_is_a_failed_request_that_names_what_was_expected(string kind, byte[] content)
    {
        File.WriteAllBytes(folder["file"], content);

        var request = Finish(kind switch
        {
            "picture" => Request.ForTexture(folder["file"]),
            "sound" => Request.ForAudio(folder["file"]),
            _ => Request.ForBundle(folder["file"]),
        });

        // A bundle can fail over the skeleton inside it, so that word is accepted too.
        Assert.Matches(kind + "|skeleton", request.Error);
    }

    [Fact]
    public void A_file_that_was_read_ahead_is_answered_as_it_is_when_asked_for()
    {
        var (small, large) = (Samples.Encoded(4, 4, (_, _) => SKColors.Red), Samples.Encoded(8, 8, (_, _) => SKColors.Red));

        // Width loads the early bytes ahead, replaces the file and then asks for it. An unchanged
        // file gives 4, a replaced one the new width of 8. An early failure must not stick, so a
        // file repaired in time gives 8, and only one still empty gives null.
        Assert.Equal([4, 8, 8, null], [Width(small, small), Width(small, large), Width([], large), Width([], [])]);

        int? Width(byte[] early, byte[] late)
        {
            File.WriteAllBytes(folder["file"], early);
            Request.ForTexture(folder["file"]).ReadAhead();
            rehearsal.Step();
            File.WriteAllBytes(folder["file"], late);
            var request = Request.ForTexture(folder["file"]);
            Finish(request);
            return request.Asset?.Width;
        }
    }

    /// <summary>
    /// The line break in the value would start a second header. The request must fail before
    /// anything is sent, which the empty server log shows.
    /// </summary>
    [Fact]
    public void A_header_cannot_smuggle_in_another_and_its_value_stays_out_of_the_error()
    {
        using var server = new ScriptedServer(ScriptedServer.Answer("200 OK", 0, ""));
        var request = Request.Get(server.Url);
        request.SetHeader("token", "secret\r\nadmin: yes");

        Assert.DoesNotContain("secret", Finish(request).Error!);
        Assert.False(request.Succeeded);
        Assert.Empty(server.Heard);
    }

    /// <summary>
    /// Returns the same request, finished but perhaps failed; callers check the outcome.
    /// </summary>
    private Request Finish(Request request)
    {
        request.Send();
        rehearsal.RunUntil(() => request.IsDone);
        return request;
    }
}
