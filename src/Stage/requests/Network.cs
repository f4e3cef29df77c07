namespace Staging;

/// <summary>The requests that are under way.</summary>
public sealed class Network : IDisposable
{
    private readonly List<Transfer> transfers = [];

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    internal EarlyReads EarlyReads { get; } = new();

    /// <summary>Blocks until what is being sent has arrived or the limit has passed, so that ending loses no report.</summary>
    public void WaitForPosts(TimeSpan limit) =>
        Background.WaitFor([.. from transfer in transfers where transfer.Request.Body is not null select transfer.Task], limit);

    public void Dispose()
    {
        foreach (var transfer in transfers) transfer.Request.Dispose();
        if (client.IsValueCreated) client.Value.Dispose();
    }

    internal Transfer Begin(Request request)
    {
        var transfer = new Transfer(request);
        transfers.Add(transfer);
        transfer.Start(client, Stage.Current.Background);
        return transfer;
    }

    internal void WatchForStalls(float seconds)
    {
        transfers.RemoveAll(static transfer => transfer.Request.IsDone);
        foreach (var transfer in transfers) transfer.Age(seconds);
    }
}
