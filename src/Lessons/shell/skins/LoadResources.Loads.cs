/*
 * Fills the sprite and skeleton fields of the resource holder from image files and asset bundles.
 * LoadingCommonResources and PictureLoadMemory start a separate routine for each file and return
 * without waiting, and LoadPhase_3 does the same for one special theme. Each routine gets a
 * callback that stores the result in its field, so the fields fill in no fixed order. Paths and
 * conditions are read from main and Tools when a load is started.
 */
namespace Lessons.Shell;

// Every load runs on the holder, not on the scene's request service, so that a scene change loses none.
public sealed partial class LoadResources
{
    private static readonly Edges LineEnds = new(Left: 20, Bottom: 0, Right: 20, Top: 0);

    private static HttpRequest Requests => HttpRequest.Instance;
    private static string Other => Tools.Instance.StreamingAssetsPath("Texture/Other/");
    private static string Book => Tools.Instance.StreamingAssetsPath("Image/PictureBook/");
    /// <summary>
    /// Main sets this path in its OnCreate and ends it with a slash, so file names are appended
    /// directly. Before that it is empty, and the urls would be bare file names.
    /// </summary>
    private string Common => main.CommonResPath;

    public void LoadingCommonResources()
    {
        LoadSkin(Other + "return.png", sprite => returnBtn = sprite);
        LoadLine(Common + "Slider_BG_line.png", sprite => Slider_BG_line = sprite);
        LoadLine(Common + "Slider_Fill_line.png", sprite => Slider_Fill_line = sprite);
        LoadSkin(Other + "ExitPanel.png", sprite => ExitPanel = sprite);
        LoadSkin(Other + "ConfirmExit.png", sprite => ConfirmExit = sprite);
        LoadSkin(Other + "cencel.png", sprite => cencel = sprite);
        LoadSkin(Other + "DownLoad.png", sprite => DownLoad = sprite);
        LoadSkin(Book + "Update.png", sprite => alertUpdate = sprite);
        LoadSkin(Common + "challengetaskPracticeBG.png", sprite => challengetaskPracticeBG = sprite);
        LoadSkin(Common + "StarFrame.png", sprite => StarFrame = sprite);
        LoadSkin(Common + "SolidStar.png", sprite => SolidStar = sprite);
        // This picture has a request method of its own, but its texture goes through AsSkin like
        // the others.
        Start(Requests.BigAgeTextureLoad(Other + "BigAgeEnd.png", AsSkin(sprite => BigAgeEnd = sprite), TextureLifetime.Public));
        LoadSkin(Other + "restart.png", sprite => restart = sprite);
        LoadSkin(Other + "Close.png", sprite => Close = sprite);
        // This fills slot 0 alone, so code that reads another slot has to allow for null.
        LoadSkin(Common + "next0.png", sprite => nextSpriteList2309[0] = sprite);

        LoadSkeleton("Load/Small/Run/loading.small_run", "action_SkeletonData", data => small_run = data);
        LoadSkeleton("Load/Small/Biscuit/loading.small_biscuit", "action_SkeletonData", data => small_biscuit = data);
        LoadSkeleton("Load/Big/loading.bigage", "chaifen_SkeletonData", data => bigage = data);
        // The game type is tested once, when the loads start. A change to "3" after that does not
        // load this skeleton, and its field stays null for other types.
        if (main.gameType == "3")
            LoadSkeleton("Load/Challenge/loading.challenge", "action_SkeletonData", data => challenge = data);
    }

    public void PictureLoadMemory()
    {
        LoadBookSkin("shouji.png", sprite => shouji = sprite);
        LoadBookSkin("newhome.png", sprite => newhome = sprite);
        LoadBookSkin("touxiang.png", sprite => touxiang = sprite);
        LoadBookSkin("Read.png", sprite => Read = sprite);
        LoadBookSkin("UnRead.png", sprite => UnRead = sprite);
        LoadBookSkin("Left_Gray.png", sprite => Left_Gray = sprite);
        LoadBookSkin("Right_Gray.png", sprite => Right_Gray = sprite);
        LoadBookSkin("leftGray_new.png", sprite => Left_Gray_new = sprite);
        LoadBookSkin("rightGray_new.png", sprite => Right_Gray_new = sprite);
        LoadBookSkin("资源 14.png", sprite => Resource_BG = sprite);
        LoadBookSkin("shu.png", sprite => shu = sprite);
        LoadBookSkin("duqu.png", sprite => duqu = sprite);
        LoadBookSkin("hotClose.png", sprite => hotClose = sprite);
        // The fields left and right differ only by case from Left and Right, which LoadPhase_3
        // fills from other files. Mixing them up compiles and shows the wrong picture or waits for
        // one that is not loaded.
        LoadBookSkin("left_new.png", sprite => left = sprite);
        LoadBookSkin("right_new.png", sprite => right = sprite);
        LoadBookSkin("Rectangle.png", sprite => Rectangle = sprite);

        LoadSkeleton("PictureBook_Move/picturebook_.move", "c_action_animation1_SkeletonData", data => picturebook_move = data);
        LoadSkeleton("PictureBook/picturebook.point", "tx_SkeletonData", data => picturebook_point = data);
        LoadSkeleton("Volume/hotvolume.hotvolume", "audio_SkeletonData", data => hotVolume = data);
    }

    /// <summary>
    /// An empty sequence: a routine started on it ends at once and loads nothing.
    /// </summary>
    public IEnumerable<Wait> LoadPhase_1() => [];

    public IEnumerable<Wait> LoadPhase_2() => [];

    public IEnumerable<Wait> LoadPhase_3()
    {
        // As this is an iterator, the theme is tested when the routine first runs, not when the
        // method is called. The loads below are started but not awaited, so the end of this phase
        // does not mean that the sprites are there.
        if (main.isSpecialTheme != "2") yield break;
        LoadSkin(Book + "Left.png", sprite => Left = sprite);
        LoadSkin(Book + "Right.png", sprite => Right = sprite);
        LoadSkin(Book + "home.png", sprite => home = sprite);
        LoadSkin(Book + "kuang1.png", sprite => kuang1 = sprite);
        LoadSkin(Book + "Slider_BG.png", sprite => Slider_BG = sprite);
        LoadSkin(Book + "Slider_Fill.png", sprite => Slider_Fill = sprite);
    }

    public IEnumerable<Wait> LoadPhase_4() => [];

    private static Action<Texture?> AsSkin(Action<Sprite> store) => texture =>
    {
        // A null texture skips the store, so the field keeps its value. If that is null, a routine
        // waiting in SharedSkins.Take goes on waiting.
        if (texture is not null) store(Tools.Instance.CreateSprite(texture, border: true));
    };

    private void LoadSkin(string url, Action<Sprite> store) =>
        Start(Requests.GetLocalTexture(url, AsSkin(store), TextureLifetime.Public, isCompress: true));

    /// <summary>
    /// The sprite that AsSkin makes serves only to pass on its texture. The one that is stored is
    /// built anew on that texture, with borders of 20 at the left and right and none at the top and
    /// bottom.
    /// </summary>
    private void LoadLine(string url, Action<Sprite> store) => LoadSkin(url, skin => store(new Sprite(skin.Texture, LineEnds)));

    private void LoadBookSkin(string file, Action<Sprite> store) =>
        Start(Requests.GetLocalTexture_PictureBook(Book + file, AsSkin(store), TextureLifetime.Public));

    private void LoadSkeleton(string file, string asset, Action<SkeletonData> store) =>
        Start(Requests._GetAssetBundle(Tools.Instance.SpinePath(file), bundle =>
        {
            // The first name picks the bundle file and the second the asset inside it, so both
            // must match what was packed. A missing bundle or asset leaves the field as it was.
            if (bundle?.Load<SkeletonData>(asset) is { } data) store(data);
            // Comes after the asset has been taken out, and also runs when the asset was not
            // found, so a bundle that opened does not stay loaded.
            bundle?.Unload();
        }));
}
