namespace Lessons.Books;

/// <summary>The earlier reader's end panel: it marks the book as read and collected, shows three stars and opens the shelf.</summary>
public sealed class PictureShowDexPanel : SingletonBaseUI<PictureShowDexPanel>
{
    public SceneObject BG = null!;

    /// <summary>The collection view, with the collection picture "DexImg".</summary>
    public SceneObject dexPanel = null!;

    /// <summary>The end view; its first child holds the row "Buttons" and the closing picture "Image".</summary>
    public SceneObject endPanel = null!;
    public SceneObject star1 = null!, star2 = null!, star3 = null!;
    public SkeletonFigure lightSke = null!;
    public Image trimage = null!;

    /// <summary>The closing sounds, of which one is played.</summary>
    public AudioClip[] huiben_end = [];
}
