using System.Collections.Concurrent;

namespace Staging;

/// <summary>Local files that are being decoded for requests that have not been sent yet.</summary>
internal sealed class EarlyReads
{
    private readonly ConcurrentDictionary<string, Lazy<(byte[] Bytes, Asset? Asset)>> reads = new();

    public void Begin(string path, Func<byte[], Asset> decode)
    {
        var read = new Lazy<(byte[], Asset?)>(() => Attempt(path, decode));
        if (reads.TryAdd(path, read)) Stage.Current.Background.Run(() => _ = read.Value);
    }

    /// <summary>Waits for the asset, if one is being made of these very bytes, and hands it over once.</summary>
    public Asset? Take(string? path, byte[] bytes) =>
        path is not null && reads.TryRemove(path, out var read) && read.Value.Bytes.SequenceEqual(bytes)
            ? read.Value.Asset
            : null;

    private static (byte[], Asset?) Attempt(string path, Func<byte[], Asset> decode)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return (bytes, decode(bytes));
        }
        catch (Exception)
        {
            // The request will meet the same failure, and report it.
            return ([], null);
        }
    }
}
