/*
 * Hands the shared pictures of LoadResources to the images of the scene in one Skinning routine.
 * The layout has to fill the image fields before OnCreate, which collects them into arrays. The
 * pictures are passed as functions, so each is looked up when Skinning calls for it, not when the
 * routine is set up.
 */
namespace Lessons.Books;

/// <summary>Puts the shared pictures on the earlier reader's backdrop, buttons and end panel.</summary>
public sealed class PictureLoadSprite : Component
{
    public Image mainPanel_BG = null!;
    public Image autoPlay_Background = null!;
    public Image autoPlay_Background_Checkmark = null!;
    public Image mainPanel_ReturnBtn = null!;
    public Image back = null!;
    public Image collect = null!;
    public Image showDexPanel_Collect = null!;
    public Image showDexPanel_Frame = null!;

    protected override void OnCreate()
    {
        var shared = LoadResources.instance!;
        Start(Skinning.Apply(
            (() => shared.Resource_BG, [mainPanel_BG]),
            (() => shared.shu, [autoPlay_Background]),
            (() => shared.duqu, [autoPlay_Background_Checkmark]),
            (() => shared.home, [mainPanel_ReturnBtn, back]),
            (() => shared.shouji, [collect, showDexPanel_Collect]),
            (() => shared.kuang1, [showDexPanel_Frame])));
    }
}
