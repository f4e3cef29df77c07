/*
 * Serves one canned answer from a background task that the constructor starts, so Url can be used
 * as soon as the object exists. The task reads the request into Heard up to its blank line and
 * writes the answer, then closes the connection or holds it open until Dispose completes the
 * shared task source.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Staging.Tests;

/// <summary>Answers one request on loopback with given bytes, and then hangs up or stays silent.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource closed = new();

    public ScriptedServer(string answer, bool hangsUp = true)
    {
        listener.Start();
        // Port 0 lets the system choose, so the address is known only after Start.
        Url = $"http://{listener.LocalEndpoint}/file";
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 } line) Heard.Add(line);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
            if (!hangsUp) await closed.Task;
        });
    }

    public string Url { get; }

    /// <summary>The request's first line and headers.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// The length is sent as given, so a test can announce more bytes than the body holds.
    /// </summary>
    public static string Answer(string status, int length, string body) =>
        $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{body}";

    public void Dispose()
    {
        closed.TrySetResult();
        listener.Dispose();
    }
}
