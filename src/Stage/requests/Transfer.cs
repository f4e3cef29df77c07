/*
 * Carries one request from its address to its result on a worker thread. Start reads a local file
 * or fetches over HTTP, lets the request digest the body, and posts the outcome to the main
 * thread, which alone finishes the request. Meanwhile the main thread calls Age to enforce the
 * time limits, and the two sides share a counter of received chunks. Failures become the error
 * text instead of leaving the task.
 */
namespace Staging;

/// <summary>The part of a request that runs off the main thread.</summary>
internal sealed class Transfer(Request request)
{
    private const float LongestSilence = 30;

    private readonly CancellationTokenSource cancellation = new();
    /// <summary>
    /// Raised by the worker for the response headers and for each chunk; the main thread only
    /// compares it with the count it saw last.
    /// </summary>
    private int signsOfLife;
    private int signsSeen;
    private float age;
    private float silence;
    private int status;
    private byte[] body = [];

    public Request Request => request;
    public Task Task { get; private set; } = Task.CompletedTask;

    public void Start(Lazy<HttpClient> client, Background background) => Task = background.Track(Task.Run(async () =>
    {
        string? error = null;
        try
        {
            if (request.LocalPath is { } path) await ReadFile(path);
            else await Fetch(client.Value);
            body = request.Digest(body);
        }
        catch (Exception exception)
        {
            error = exception.Message;
            if (exception.InnerException?.Message is { } cause && !error.Contains(cause, StringComparison.Ordinal))
                error += " " + cause;
        }

        // The result of a request that has already failed, by timeout or disposal, is ignored
        // here, because Finish accepts only the first outcome.
        background.Post(() => request.Finish(status, body, error));
    }));

    public void Cancel() => cancellation.Cancel();

    /// <summary>Counts a frame against the request's time limits, on the main thread.</summary>
    public void Age(float seconds)
    {
        var signs = Volatile.Read(ref signsOfLife);
        (age, silence, signsSeen) = (age + seconds, signs == signsSeen ? silence + seconds : 0, signs);
        if (silence >= LongestSilence || age >= request.Timeout) request.Fail("The request timed out.");
    }

    private async Task ReadFile(string path)
    {
        if (request.Method != HttpMethod.Get) throw new NotSupportedException($"\"{request.Url}\" is not a web address.");
        if (request.TargetFile is null)
        {
            body = File.ReadAllBytes(path);
        }
        else
        {
            await using var file = File.OpenRead(path);
            await Receive(file);
        }

        // A local read has no HTTP answer, so success is reported as 200.
        status = 200;
    }

    private async Task Fetch(HttpClient client)
    {
        using var message = Compose();
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        Interlocked.Increment(ref signsOfLife);
        status = (int)response.StatusCode;
        // An error page must not end up in the target file; without a target it is kept as the
        // body, although the throw below skips digesting it.
        if (response.IsSuccessStatusCode || request.TargetFile is null)
            await Receive(await response.Content.ReadAsStreamAsync(cancellation.Token));
        if (!response.IsSuccessStatusCode) throw new HttpRequestException($"HTTP {status} {response.ReasonPhrase}");
    }

    private HttpRequestMessage Compose()
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Body is { } content)
        {
            message.Content = new ByteArrayContent(content.Bytes);
            if (!string.IsNullOrEmpty(content.ContentType)) SetHeader("Content-Type", content.ContentType);
        }

        foreach (var (name, value) in request.Headers) SetHeader(name, value);
        return message;

        void SetHeader(string name, string value)
        {
            // A line break would start a header of the sender's choosing. The value may be secret, so it is not quoted.
            if (value.Any(char.IsControl)) throw new FormatException($"The header {name} holds a control character.");
            // The message's own collection refuses content headers such as Content-Type, which
            // then go to the content. A request without a body gets an empty one to hold them, and
            // removing the old value first lets the request's header replace the body's type.
            if (message.Headers.TryAddWithoutValidation(name, value)) return;
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
    }

    private async Task Receive(Stream source)
    {
        if (request.TargetFile is { } path)
        {
            using var file = new StoredFile(path);
            await Copy(source, file.Stream);
            // A cancellation after the last read would otherwise go unnoticed and the file would
            // still be committed.
            cancellation.Token.ThrowIfCancellationRequested();
            file.Commit();
        }
        else
        {
            using var memory = new MemoryStream();
            await Copy(source, memory);
            body = memory.ToArray();
        }
    }

    private async Task Copy(Stream source, Stream target)
    {
        var buffer = new byte[64 * 1024];
        for (int read; (read = await source.ReadAsync(buffer, cancellation.Token)) > 0;)
        {
            Interlocked.Increment(ref signsOfLife);
            target.Write(buffer, 0, read);
        }
    }
}
