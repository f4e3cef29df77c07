/*
 * Puts the shared sprites on the fixed images of the shelf, the collection and the viewer as they
 * arrive, with a loading character in front meanwhile. OnCreate starts three routines that run
 * side by side: the skinning, the wait for the wall's sprite, and the character itself.
 */
namespace Lessons.Books;

/// <summary>Skins the bookshelf and its collection, and shows a loading character until the wall is there.</summary>
public sealed class ShelfLoadSprite : SingletonBaseUI<ShelfLoadSprite>
{
    /// <summary>
    /// The scene layout fills these references while it builds the tree; they must be set before
    /// OnCreate.
    /// </summary>
    public Image shelfBG = null!, shelf_Next = null!, shelf_Pre = null!, shelf_ReturnBtn = null!, shelf_BookDex = null!;
    public Image bookDex_DexBG = null!, bookDex_ReturnBtn = null!, bookDex_Image = null!;
    public Image bookDex_PageNumber_Image = null!, bookDex_PageNumber_Frame = null!;
    public Image bookDex_ShowPanel_ReturnBtn = null!, bookDex_ShowPanel_Panel_BookShow_Frame = null!;
    public SceneObject loading = null!;

    protected override void OnCreate()
    {
        GetMainInfo();
        loading.Active = true;
        var shared = LoadResources.instance;
        // Skinning.Apply waits for each sprite in turn, so a late one holds back all the steps
        // after it. The wall comes first because HideLoading waits for that same sprite.
        Start(Skinning.Apply(
            (() => shared.beiban, [shelfBG]),
            (() => shared.you3, [shelf_Next]),
            (() => shared.zuo3, [shelf_Pre]),
            (() => shared.fanhui1, [shelf_ReturnBtn]),
            (() => shared.shouji, [shelf_BookDex]),
            (() => shared.ka, [bookDex_DexBG]),
            (() => shared.xiaobaby, [bookDex_Image]),
            (() => shared.home, [bookDex_ReturnBtn, bookDex_ShowPanel_ReturnBtn]),
            (() => shared.tr2, [bookDex_PageNumber_Image]),
            (() => shared.kuang3, [bookDex_PageNumber_Frame]),
            (() => shared.kuang1, [bookDex_ShowPanel_Panel_BookShow_Frame])));
        Start(HideLoading(shared));
        Start(LoadingCharacter.Show(loading, isSmallAge, Stage.Resources.Load<Material>(LoadingCharacter.MaterialPath)));
    }

    private IEnumerable<Wait> HideLoading(LoadResources shared)
    {
        // Only the wall is awaited, so buttons may still be invisible when the overlay goes.
        yield return Wait.Until(() => shared.beiban is not null);
        loading.Active = false;
    }
}
