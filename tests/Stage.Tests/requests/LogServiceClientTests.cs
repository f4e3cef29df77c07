/*
 * Checks the request that the log client sends, and that a failed put throws. A scripted server
 * takes the real connection and keeps the lines it heard. The client gets a stepped clock that is
 * never advanced, so the date, and with it the signature, is the same on each run.
 */
using System.Security.Cryptography;

namespace Staging.Tests;

public sealed class LogServiceClientTests
{
    private static readonly LogBatch Batch = new("project", "test", "t", new LogRecord(1767225600).Add("k", "v"));

    [Fact]
    public void A_put_is_encoded_and_signed_as_the_service_expects()
    {
        using var server = new ScriptedServer(ScriptedServer.Answer("200 OK", 0, ""), hangsUp: false);

        Client(server).Put(Batch, TimeSpan.FromSeconds(20));

        // The body is checked only through its hash and its length of 19 bytes.
        var body = Convert.FromHexString("0a0e0880f2d6ca0612060a016b1201761a0174");
        // The expected lines must all be heard; further headers are allowed.
        Assert.Superset(new HashSet<string>
        {
            "POST /logstores/test/shards/lb HTTP/1.1",
            $"Host: project.{new Uri(server.Url).Authority}",
            "Content-Type: application/x-protobuf",
            $"Content-MD5: {Convert.ToHexString(MD5.HashData(body))}",
            "Date: Thu, 01 Jan 2026 00:00:00 GMT",
            "x-log-apiversion: 0.6.0",
            "x-log-bodyrawsize: 19",
            "x-log-signaturemethod: hmac-sha1",
            "Authorization: LOG id:8vnEHxCn1fOD2qPcdPptX6rIGFs=",
        }, server.Heard.ToHashSet());
    }

    /// <summary>
    /// In the second case no answer comes, so the half-second limit has to end the put.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("")]
    public void A_refusal_or_silence_fails_the_put(string answer)
    {
        using var server = new ScriptedServer(answer, hangsUp: false);

        Assert.Throws<IOException>(() => Client(server).Put(Batch, TimeSpan.FromSeconds(0.5)));
    }

    private static LogServiceClient Client(ScriptedServer server) => new(server.Url, "id", "secret", new SteppedClock());
}
