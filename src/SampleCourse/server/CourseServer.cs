using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace SampleCourse;

/// <summary>Stands where the course servers stand: serves one book and one series of puzzles to one user, on loopback.</summary>
public sealed partial class CourseServer : IDisposable
{
    // The player stores a page's picture and narration under what follows this many characters of the address.
    const int FilePrefixLength = 47;

    readonly LoopbackListener listener;
    readonly ConcurrentQueue<SeenRequest> requests = new();

    CourseServer(int port) => listener = new LoopbackListener(port, Handle);

    /// <summary>Starts on <paramref name="preferredPort"/> where that is free, and otherwise on any port.</summary>
    public static CourseServer Start(int preferredPort = 0)
    {
        try
        {
            return new CourseServer(preferredPort);
        }
        catch (IOException) when (preferredPort != 0)
        {
            return new CourseServer(0);
        }
    }

    public int Port => listener.Port;

    /// <summary>The host that the player is given, to which it appends "/app-api".</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    public Credentials Credentials { get; } = new();

    /// <summary>The book served for any id; it may be edited or replaced between requests.</summary>
    public CourseBook Book { get => LazyInitializer.EnsureInitialized(ref field, CourseBook.Sample); set; }

    /// <summary>The puzzles served for any segment; they may be edited or replaced between requests.</summary>
    public PuzzleSeries Tangram { get => LazyInitializer.EnsureInitialized(ref field, PuzzleSeries.Sample); set; }

    /// <summary>Every request so far, in the order of arrival.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    /// <summary>The name of every file asked for so far, in the order of arrival.</summary>
    public IReadOnlyList<string> FilesRequested => [.. requests.Select(request => request.FileName).OfType<string>()];

    public IReadOnlyList<SeenRequest> RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    public void ForgetRequests() => requests.Clear();

    /// <summary>The address of one of the lessons' files: a prefix of 47 characters, then the name.</summary>
    public string AddressOf(string fileName) => $"{(Url + Endpoints.Files).PadRight(FilePrefixLength - 1, '0')}/{fileName}";

    public void Dispose() => listener.Dispose();

    async Task Handle(HttpContext context)
    {
        var request = await Read(context.Request);

        // The fault is taken first, so that whoever sees the request arrive and then mends the course releases it.
        var fault = TakeFault(request.Path, out var mended);
        requests.Enqueue(request);

        var reply = Answer(request);
        if (fault is null)
            await reply.Send(context.Response);
        else
            await fault.Deliver(reply, context.Response, mended.WaitAsync(context.RequestAborted));
    }

    async Task<SeenRequest> Read(HttpRequest request)
    {
        var headers = request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync();
        var (path, query) = (request.Path.Value ?? "", request.QueryString.Value ?? "");
        return new SeenRequest(request.Method, path, query, headers, body, Credentials.Signed(headers));
    }

    Reply Answer(SeenRequest request) => (request.Method, request.Path) switch
    {
        ("GET", _) when request.FileName is { } name => FileReply(name),
        ("GET", Endpoints.Book) => OnlyIf(request.Signed, () => Reply.Data(Book.Describe(AddressOf))),
        ("GET", Endpoints.ShapeLibrary) => OnlyIf(request.Signed, () => Reply.Data(Tangram.Shapes)),
        ("GET", Endpoints.GameList) => OnlyIf(request.Signed, () => Reply.Data(Tangram.GameList(AddressOf))),
        ("POST", Endpoints.GameReport or Endpoints.CoinReport) => OnlyIf(request.Signed, Received),
        ("POST", Endpoints.BookHouseRecord or Endpoints.StudyRecord or Endpoints.TaskRecord or Endpoints.UsageDuration) =>
            OnlyIf(Credentials.Authorized(request.Headers), Received),
        _ => Reply.Error(StatusCodes.Status404NotFound),
    };

    Reply FileReply(string name) =>
        Tangram.Files.TryGetValue(name, out var bytes) || Book.Files.TryGetValue(name, out bytes)
            ? new Reply(StatusCodes.Status200OK, "application/octet-stream", bytes)
            : Reply.Error(StatusCodes.Status404NotFound);

    static Reply OnlyIf(bool allowed, Func<Reply> reply) => allowed ? reply() : Reply.Error(StatusCodes.Status401Unauthorized);

    static Reply Received() => Reply.Data(true);
}
