using System.Collections.Concurrent;

namespace Staging;

/// <summary>
/// The built-in assets and templates that are loaded by name, at once and on any thread. Paths have no extension.
/// </summary>
public sealed class Resources(string folder)
{
    private readonly ConcurrentDictionary<string, WeakReference<Asset>> loaded = new();
    private readonly ConcurrentDictionary<string, Lazy<SceneObject>> templates = new();

    internal ConcurrentDictionary<Bundle, bool> OpenBundles { get; } = new();

    /// <summary>The asset at a path, shared while it is in use; nothing when it is missing or damaged.</summary>
    public T? Load<T>(string path) where T : Asset
    {
        if (typeof(T) == typeof(Sprite)) return LoadSprite(path) as T;
        var file = AssetFiles.ExtensionsOf<T>().Select(extension => $"{folder}/{path}{extension}").FirstOrDefault(File.Exists);
        if (file is null) return null;
        if (loaded.TryGetValue(file, out var held) && held.TryGetTarget(out var known) && known.Exists()) return (T)known;

        try
        {
            var asset = (T)AssetFiles.Decode(file, File.ReadAllBytes(file))!;
            loaded[file] = new WeakReference<Asset>(asset);
            return asset;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The built-in {path} cannot be loaded: {exception.Message}");
            return null;
        }
    }

    public Sprite? LoadSprite(string path, Edges border = default) =>
        Load<Texture>(path) is { } texture ? new Sprite(texture, border) { Name = texture.Name } : null;

    /// <summary>Offers a template under a path; it is built when first asked for.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => templates[path] = new Lazy<SceneObject>(build);

    /// <summary>The off-stage object to <see cref="SceneObject.Instantiate"/>, or nothing.</summary>
    public SceneObject? LoadTemplate(string path) => templates.GetValueOrDefault(path)?.Value;

    /// <summary>Unloads every bundle that is still open, and destroys its assets with it.</summary>
    public void DestroyBundles()
    {
        foreach (var bundle in OpenBundles.Keys) bundle.Destroy();
    }
}
