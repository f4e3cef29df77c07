namespace Lessons.Core;

public sealed partial class HttpRequest
{
    private const int CompressionBlock = 4;

    /// <summary>The load behind every texture loader: from the cache if the picture is there, otherwise into it.</summary>
    /// <param name="url">The address, compared as exact text.</param>
    /// <param name="lifetime">The tag of a new entry.</param>
    /// <param name="done">Gets the texture, or nothing.</param>
    /// <param name="failed">Reports a request that failed.</param>
    /// <param name="compress">Whether to compress a texture whose sides allow it.</param>
    /// <param name="objectionToSize">The error text for a file of a size, or nothing if that size is right.</param>
    /// <param name="quiet">
    /// Leaves a failure to the load that shows the picture: nothing is reported, no file is deleted and no entry is left.
    /// </param>
    private IEnumerable<Wait> LoadTexture(string url, string lifetime, Action<Texture?>? done, Action<Request> failed,
        bool compress = true, Func<long, string?>? objectionToSize = null, bool quiet = false)
    {
        if (main.TextureCollect.Find(cached => cached.url == url && cached.texture2D.Exists()) is { } hit)
        {
            done?.Invoke(hit.texture2D);
            yield break;
        }

        var entry = new GameJsonModel.ImageTextureData
        {
            url = url,
            publicOrPrivate = lifetime,
            sceneName = Stage.Scenes.Active?.Name ?? "",
        };
        main.TextureCollect.Add(entry);
        using var request = Request.ForTexture(url);
        yield return request.Send();

        // An empty or cut file also fails to decode, so its size is judged first: only deleting it brings a new download.
        if (objectionToSize is not null && ObjectionToFile(request.LocalPath, objectionToSize) is { } objection)
        {
            request.Asset?.Destroy();
            if (!quiet) RejectFile(request.LocalPath!, objection);
        }
        else if (request.Asset is { } texture)
        {
            entry.texture2D = texture;
            if (compress && texture.Width % CompressionBlock == 0 && texture.Height % CompressionBlock == 0) texture.Compress();
        }
        else if (!quiet)
        {
            tools.DiscardIfUndecodable(request);
            failed(request);
        }

        if (quiet && entry.texture2D is null) main.TextureCollect.Remove(entry);
        done?.Invoke(entry.texture2D);
    }

    private string? ObjectionToFile(string? path, Func<long, string?> objectionToSize) =>
        File.Exists(path) ? objectionToSize(tools.GetFileSize(path)) : null;

    private void RejectFile(string path, string objection)
    {
        try
        {
            // A description can name any local path, and only what was downloaded is ours to delete.
            if (SafePath.Contains(Tools.DownloadRoot, path)) File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
        }

        DispatchUIEvent(UIEventCode.NetErrorQuit, objection);
    }
}
