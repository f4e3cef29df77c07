using System.Text;

namespace Staging;

/// <summary>Which asset a file holds, by its extension.</summary>
internal static class AssetFiles
{
    private static readonly (string Extension, Type Kind, Func<byte[], Asset> Decode)[] Kinds =
    [
        (".png", typeof(Texture), bytes => Texture.Decode(bytes)),
        (".jpg", typeof(Texture), bytes => Texture.Decode(bytes)),
        (".mp3", typeof(AudioClip), AudioClip.Decode),
        (".wav", typeof(AudioClip), AudioClip.Decode),
        (".txt", typeof(TextAsset), bytes => new TextAsset(Encoding.UTF8.GetString(bytes))),
        (".mp4", typeof(VideoClip), bytes => new VideoClip(bytes)),
        (".material", typeof(Material), bytes => new Material { Glows = bytes.AsSpan().StartsWith("glow"u8) }),
        (".bundle", typeof(SkeletonData), bytes => Bundle.Read(bytes).TakeOnlySkeleton()),
    ];

    public static IEnumerable<string> ExtensionsOf<T>() =>
        Kinds.Where(kind => kind.Kind == typeof(T)).Select(kind => kind.Extension);

    /// <summary>The asset in a file, or nothing for a kind of file that holds none.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Asset? Decode(string fileName, byte[] bytes)
    {
        var asset = Array.Find(Kinds, kind => kind.Extension == Path.GetExtension(fileName)).Decode?.Invoke(bytes);
        if (asset is { Name: "" }) asset.Name = Path.GetFileNameWithoutExtension(fileName);
        return asset;
    }
}
