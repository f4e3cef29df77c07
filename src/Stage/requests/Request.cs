using System.Text;

namespace Staging;

/// <summary>
/// One fetch from an http or https address, a "file://" address or a plain path. It never throws: it ends with an error
/// text. Its state changes only between frames, and disposing of it drops what is still under way.
/// </summary>
public class Request : IDisposable
{
    private readonly List<KeyValuePair<string, string>> headers = [];
    private Transfer? transfer;

    private protected Request(HttpMethod method, string? url) => (Method, Url) = (method, url ?? "");

    public HttpMethod Method { get; }
    public string Url { get; }
    public IReadOnlyList<KeyValuePair<string, string>> Headers => headers;

    /// <summary>A limit in seconds for the whole request. Without one it fails only after 30 s without a byte.</summary>
    public float? Timeout { get; set; }

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    /// <summary>The body of the answer, unless it went into a file or an asset.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal RequestBody? Body { get; private init; }
    internal string? TargetFile { get; private init; }

    /// <summary>The path behind a local address, as it stands: nothing in it is an escape. Nothing for a web address.</summary>
    public string? LocalPath => IsWebAddress(Url) ? null : FileAddress.ToPath(Url);

    public static implicit operator Wait(Request request) => Wait.Until(() => request.IsDone);

    public static bool IsWebAddress(string? url) =>
        url?.StartsWith("http://", StringComparison.OrdinalIgnoreCase) == true
        || url?.StartsWith("https://", StringComparison.OrdinalIgnoreCase) == true;

    public static Request Get(string? url) => new(HttpMethod.Get, url);

    public static Request Post(string? url, RequestBody body) => new(HttpMethod.Post, url) { Body = body };

    public static Request Put(string? url, RequestBody body) => new(HttpMethod.Put, url) { Body = body };

    /// <summary>Streams the body into a file, making its folders. The file takes its name only when it is whole.</summary>
    public static Request Download(string? url, string path) => new(HttpMethod.Get, url) { TargetFile = path };

    public static AssetRequest<Texture> ForTexture(string? url) =>
        new(url, (bytes, path) => Texture.Decode(bytes, path is null ? null : Rereading(path)));

    public static AssetRequest<AudioClip> ForAudio(string? url) => new(url, (bytes, _) => AudioClip.Decode(bytes));

    public static AssetRequest<Bundle> ForBundle(string? url) => new(url, (bytes, _) => Bundle.Read(bytes));

    public void SetHeader(string name, string? value)
    {
        headers.RemoveAll(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase));
        headers.Add(new(name, value ?? ""));
    }

    /// <summary>Starts the request, unless it has failed already; yield the result to wait for its end.</summary>
    public Request Send()
    {
        if (!IsDone) transfer ??= Stage.Current.Network.Begin(this);
        return this;
    }

    /// <summary>Ends the request with an error, sent or not.</summary>
    public void Fail(string error)
    {
        Finish(0, [], error);
        transfer?.Cancel();
    }

    public void Dispose()
    {
        if (!IsDone) Fail("The request was dropped.");
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{Method} {Url} ({Error ?? (IsDone ? $"status {Status}" : "under way")})";

    /// <summary>Turns a whole body into the result, on a worker thread, and returns what of it to keep.</summary>
    internal virtual byte[] Digest(byte[] body) => body;

    internal void Finish(int status, byte[] body, string? error)
    {
        if (!IsDone) (IsDone, Status, Bytes, Error) = (true, status, body, error);
    }

    private static Func<byte[]> Rereading(string path) => () => File.ReadAllBytes(path);
}
