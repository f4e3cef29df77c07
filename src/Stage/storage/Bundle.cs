using ICSharpCode.SharpZipLib.Zip;

namespace Staging;

/// <summary>One file of named assets, as docs/bundle-format.md describes it. Destroying it destroys them too.</summary>
public sealed class Bundle : Asset
{
    private readonly List<Asset> assets = [];

    private Bundle() { }

    /// <summary>Reads a bundle before returning; nothing when the file is missing or damaged.</summary>
    public static Bundle? FromFile(string path)
    {
        try
        {
            return Read(File.ReadAllBytes(path));
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The asset of a kind with a name, or nothing.</summary>
    public T? Load<T>(string name) where T : Asset =>
        typeof(T) == typeof(Sprite) && Load<Texture>(name) is { } texture
            ? new Sprite(texture) { Name = name } as T
            : assets.OfType<T>().FirstOrDefault(asset => asset.Name == name);

    /// <summary>Closes the bundle; the assets already taken from it stay usable.</summary>
    public void Unload()
    {
        assets.Clear();
        Destroy();
    }

    /// <exception cref="InvalidDataException">The bytes are no whole bundle.</exception>
    internal static Bundle Read(byte[] bytes)
    {
        var files = Unpack(bytes);
        var bundle = new Bundle();
        bundle.assets.AddRange(files.Select(file => AssetFiles.Decode(file.Name, file.Bytes)).OfType<Asset>());
        foreach (var (name, json) in files.Where(file => Path.GetExtension(file.Name) == ".skeleton"))
            bundle.assets.Add(SkeletonReader.Read(Path.GetFileNameWithoutExtension(name), json, bundle.Load<Texture>));
        Stage.Current.Resources.OpenBundles[bundle] = true;
        return bundle;
    }

    internal SkeletonData TakeOnlySkeleton()
    {
        var skeleton = assets.OfType<SkeletonData>().FirstOrDefault();
        Unload();
        return skeleton ?? throw new InvalidDataException("The bundle holds no skeleton.");
    }

    private protected override void Release()
    {
        assets.ForEach(asset => asset.Destroy());
        assets.Clear();
        Stage.Current.Resources.OpenBundles.TryRemove(this, out _);
    }

    private static List<(string Name, byte[] Bytes)> Unpack(byte[] bytes)
    {
        try
        {
            // The directory at the end shows that the file is whole; only the stream reader checks the checksums.
            using var directory = new ZipFile(new MemoryStream(bytes));
            using var archive = new ZipInputStream(new MemoryStream(bytes));
            List<(string, byte[])> files = [];
            while (archive.GetNextEntry() is { } entry)
            {
                using var content = new MemoryStream();
                archive.CopyTo(content);
                files.Add((entry.Name, content.ToArray()));
            }

            return files.Count == directory.Count ? files : throw new ZipException("Entries are missing.");
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The bundle is damaged: {exception.Message}", exception);
        }
    }
}
