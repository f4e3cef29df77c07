namespace Lessons.Shell;

/// <summary>The pictures that the shell's scenes are built with; some give way to the shared holder's skins.</summary>
internal static class ScenePictures
{
    private static readonly Edges Border = new(40);

    public static Sprite? Shared(string name) => Stage.Current.Resources.LoadSprite("Shared/" + name, Border);

    /// <summary>A picture of the streaming assets. It is the scene's own copy, so clearing the texture cache leaves it.</summary>
    public static Sprite? Shipped(string path) => new Resources(Stage.Current.Folders.StreamingAssets).LoadSprite(path, Border);
}
