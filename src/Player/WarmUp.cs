using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json;
using Lessons.Books;
using Lessons.Core;
using SkiaSharp;

namespace Player;

/// <summary>
/// Uses each large library once on an idle core while the window opens. Loading and compiling them where they are first needed,
/// one after another, would add to the child's wait for the first page. Nothing here leaves the process.
/// </summary>
internal static class WarmUp
{
    private const string Description = """
        {"data": "", "resData": {"pageList": [{"backImg": {"size": 1}, "hotResList": [{}], "dialogList": [{}]}]}}
        """;

    private const string Record = """{"dicForVersions": [{"fileNameAndPath": {"a": true}, "dictionarys": {"a": {}}}]}""";

    public static void Begin()
    {
        foreach (var step in (Action[])[SmallLibraries, Messages, Requests]) Task.Run(step);
    }

    private static void SmallLibraries()
    {
        SKSurface.Create(new SKImageInfo(1, 1)).Dispose();
        JsonDocument.Parse(Record).Dispose();
        Credentials.Mask(Record);
        SHA256.HashData([]);
    }

    private static void Messages()
    {
        Json.Read<DataForAiApp>("{}");
        Json.Write(Json.Read<GameJsonModel>(Description));
        Json.Write(Json.Read<DownLoadBooks.ResumeFromPoint>(Record));
    }

    private static void Requests()
    {
        new Socket(SocketType.Stream, ProtocolType.Tcp).Dispose();
        using var client = new HttpClient(new SocketsHttpHandler { ConnectCallback = (_, _) => new(new CannedAnswer()) });
        client.GetStringAsync("http://localhost/").Wait();
    }

    /// <summary>A connection that swallows the request and gives an empty answer.</summary>
    private sealed class CannedAnswer() : MemoryStream([.. "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}"u8])
    {
        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken) => default;
    }
}
