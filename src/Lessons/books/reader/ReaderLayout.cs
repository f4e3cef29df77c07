using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The pieces that the scenes of both readers are made with.</summary>
public static class ReaderLayout
{
    /// <summary>Stands in for a sprite that has not arrived, where an empty image would show as a white box.</summary>
    public static Sprite? Blank => Stage.Current.Resources.LoadSprite("Common/Images/blank");

    public static AudioClip Sound(string name) => Stage.Current.Resources.Load<AudioClip>($"Sounds/{name}")!;

    /// <summary>Covers a screen canvas with the loading screen's meadow and a button "Back".</summary>
    public static SceneObject LoadingOverlay()
    {
        var meadow = Picture("Meadow", Stage.Current.Resources.LoadSprite("Shared/LoadingBackground"));
        var toCover = Stage.Current.Screen.Size / meadow.Size;
        return Group("Loading").Stretched().Containing(
            meadow.Scaled(Math.Max(toCover.X, toCover.Y)),
            PictureButton("Back", Blank, Anchor.TopLeft));
    }
}
