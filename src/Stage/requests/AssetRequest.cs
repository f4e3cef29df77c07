namespace Staging;

/// <summary>A request whose body is decoded off the main thread; a body that cannot be decoded fails it.</summary>
public sealed class AssetRequest<T> : Request where T : Asset
{
    private readonly Func<byte[], string?, T> decode;
    private readonly EarlyReads earlyReads = Stage.Current.Network.EarlyReads;
    private T? decoded;
    private bool received;

    /// <param name="url">The address.</param>
    /// <param name="decode">Makes the asset from the body and, for a local address, its path.</param>
    internal AssetRequest(string? url, Func<byte[], string?, T> decode) : base(HttpMethod.Get, url) => this.decode = decode;

    /// <summary>The asset, once the request has succeeded.</summary>
    public T? Asset => Succeeded ? decoded : null;

    /// <summary>The whole body came, and the request failed because that is not what was asked for.</summary>
    public bool IsUndecodable => Status != 0 && received && !Succeeded;

    /// <summary>
    /// Instead of being sent, has a local file decoded now for the request that will soon ask for it. That request ends as it
    /// would have, only sooner.
    /// </summary>
    public void ReadAhead()
    {
        if (LocalPath is { } path) earlyReads.Begin(path, bytes => decode(bytes, path));
    }

    internal override byte[] Digest(byte[] body)
    {
        received = true;
        decoded = earlyReads.Take(LocalPath, body) as T ?? decode(body, LocalPath);
        decoded.Name = Path.GetFileNameWithoutExtension(Url);
        return [];
    }
}
