namespace Staging;

/// <summary>A request whose body is decoded off the main thread; a body that cannot be decoded fails it.</summary>
public sealed class AssetRequest<T> : Request where T : Asset
{
    private readonly Func<byte[], string?, T> decode;
    private T? decoded;

    /// <param name="url">The address.</param>
    /// <param name="decode">Makes the asset from the body and, for a local address, its path.</param>
    internal AssetRequest(string? url, Func<byte[], string?, T> decode) : base(HttpMethod.Get, url) => this.decode = decode;

    /// <summary>The asset, once the request has succeeded.</summary>
    public T? Asset => Succeeded ? decoded : null;

    internal override byte[] Digest(byte[] body)
    {
        decoded = decode(body, LocalPath);
        decoded.Name = Path.GetFileNameWithoutExtension(Url);
        return [];
    }
}
