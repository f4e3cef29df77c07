namespace Staging;

/// <summary>Gives memory back without stalling a frame.</summary>
public sealed class StageMemory
{
    private const float SecondsBetweenCollections = 3;
    private const int PicturesKeptSharp = 5;

    private readonly List<Texture> lately = [];
    private float sinceCollection;
    private bool wanted;

    /// <summary>How often a garbage collection has been asked for.</summary>
    public int CollectionsAsked { get; private set; }

    /// <summary>Asks for a collection in the background; requests that come close together share one.</summary>
    public void CollectGarbage()
    {
        CollectionsAsked++;
        wanted = true;
    }

    /// <summary>
    /// Frees the loaded assets that nothing refers to. Only weak references hold them, so a collection does it.
    /// </summary>
    public void ReleaseUnusedAssets() => wanted = true;

    internal void Step(float seconds)
    {
        sinceCollection += seconds;
        if (!wanted || sinceCollection < SecondsBetweenCollections) return;
        (wanted, sinceCollection) = (false, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Notes that a large compressed texture is in use, which costs the one unused for longest its pixels.</summary>
    internal void KeepSharp(Texture texture)
    {
        lately.RemoveAll(other => other == texture || other.IsGone);
        lately.Add(texture);
        if (lately.Count <= PicturesKeptSharp) return;
        lately[0].DropPixels();
        lately.RemoveAt(0);
    }
}
