/*
 * Dresses the return button, the auto-play switch and the end panel's buttons in shared sprites
 * when the component is created.
 */
namespace Lessons.Books;

/// <summary>Skins the fixed images of the reader's scene.</summary>
public sealed class NewPictureLoadSprite : Component
{
    /// <summary>
    /// The scene builder must assign the images before OnCreate, which uses this one at once.
    /// </summary>
    public Image mainPanel_BG = null!;
    public Image autoPlay_Background = null!, autoPlay_Background_Checkmark = null!, mainPanel_ReturnBtn = null!;

    /// <summary>The buttons of the end panel.</summary>
    public Image collect = null!, back = null!;

    protected override void OnCreate()
    {
        (mainPanel_BG.Sprite, mainPanel_BG.Color) = (ReaderLayout.Blank, Color.Clear);
        var shared = LoadResources.instance!;
        // Each sprite is passed as a function, so it is read when the routine calls for it, not
        // here.
        Start(Skinning.Apply(
            (() => shared.shu, [autoPlay_Background]),
            (() => shared.duqu, [autoPlay_Background_Checkmark]),
            (() => shared.home, [back]),
            (() => shared.newhome, [mainPanel_ReturnBtn]),
            (() => shared.shouji, [collect])));
    }
}
