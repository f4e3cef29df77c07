using System.Collections.Concurrent;
using System.Text;

namespace Staging;

/// <summary>
/// A file that is written beside its place and takes its name only when whole, so that a kill never leaves half of one.
/// </summary>
public sealed class StoredFile : IDisposable
{
    private static readonly ConcurrentDictionary<string, bool> InUse = new();

    private readonly string path;
    private readonly string draft;

    /// <summary>Opens the draft, making the folders on its path.</summary>
    public StoredFile(string path)
    {
        this.path = path;
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        // The same few names come back in every run, so the draft that a kill left behind is written over.
        for (var number = 0; ; number++)
        {
            draft = Path.Combine(folder, $".draft-{number}");
            if (!InUse.TryAdd(draft, true)) continue;
            try
            {
                Stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
                return;
            }
            catch (Exception exception)
            {
                InUse.TryRemove(draft, out _);
                var heldByAnotherProcess = exception is IOException && File.Exists(draft);
                if (!heldByAnotherProcess) throw;
            }
        }
    }

    public Stream Stream { get; }

    public static void Write(string path, byte[] bytes)
    {
        using var file = new StoredFile(path);
        file.Stream.Write(bytes);
        file.Commit();
    }

    /// <summary>Writes a text as UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Puts the finished file in its place.</summary>
    public void Commit()
    {
        Stream.Dispose();
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Removes a draft that was not committed.</summary>
    public void Dispose()
    {
        try
        {
            Stream.Dispose();
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
            InUse.TryRemove(draft, out _);
        }
    }
}
