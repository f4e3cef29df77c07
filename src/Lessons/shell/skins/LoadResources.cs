/*
 * Keeps one set of sprites and skeletons behind a static instance. WithSceneValues builds a holder
 * with the pictures from the stage's own resources already in place. In OnCreate the first holder
 * makes itself the instance and stays across scenes, while a later one destroys itself. On its
 * first activation the holder starts the loads that fill further fields, and SharedSkins waits on
 * the instance until a wanted field is set.
 */
namespace Lessons.Shell;

/// <summary>
/// The sprites and skeletons that all scenes share. Fields fill as their loads end, and users wait until they have.
/// </summary>
public sealed partial class LoadResources : SingletonBaseUI<LoadResources>
{
    private const int ButtonKinds = 4;

    public readonly Sprite?[] nextSpriteList = new Sprite?[ButtonKinds], nextSpriteList2309 = new Sprite?[ButtonKinds];
    public readonly Sprite?[] nextUnitList = new Sprite?[ButtonKinds], nextUnitList2309 = new Sprite?[ButtonKinds];
    public readonly Sprite?[] courseUnitList2309 = new Sprite?[ButtonKinds];

    // Dialogs, end panels and the loading screen.
    public Sprite? returnBtn, Slider_BG_line, Slider_Fill_line, ExitPanel, ConfirmExit, cencel, DownLoad, alertUpdate;
    public Sprite? challengetaskPracticeBG, StarFrame, SolidStar, BigAgeEnd, restart, Close;
    public SkeletonData? small_run, small_biscuit, bigage, challenge;

    // The readers.
    public Sprite? shouji, newhome, touxiang, Read, UnRead, Left_Gray, Right_Gray, Left_Gray_new, Right_Gray_new;
    public Sprite? Resource_BG, shu, duqu, hotClose, left, right, Rectangle;
    public SkeletonData? picturebook_move, picturebook_point, hotVolume;

    // The third phase.
    public Sprite? Left, Right, home, kuang1, Slider_BG, Slider_Fill;

    // These come with the first scene.
    public Sprite? LittleStar, Box_Close, Box_Open, alertExit, Big, Small;
    public Sprite? beiban, fanhui1, ka, kuang3, tr2, xiaobaby, you3, zuo3, holder;
    public SkeletonData? thestars, baowu;

    /// <summary>
    /// Can be null in spite of its type until a holder has been created, which is why
    /// SharedSkins.Take tests it before reading a field.
    /// </summary>
    public static LoadResources instance { get; internal set; } = null!;

    public static LoadResources ins => instance;

    internal static LoadResources WithSceneValues()
    {
        // The child is waiting for the first scene, and these take longer than all the others together.
        var (board, card) = (Task.Run(() => Picture(nameof(beiban))), Task.Run(() => Picture(nameof(ka))));
        // The initializer runs in order, so beiban and ka stand last: their Result blocks until
        // the pool threads are done, while the other pictures load on this thread. If each of the
        // two took 300 ms and the rest 200 ms together, the call would last about 300 ms instead
        // of 800.
        return new LoadResources
        {
            LittleStar = Picture(nameof(LittleStar)),
            Box_Close = Picture(nameof(Box_Close)),
            Box_Open = Picture(nameof(Box_Open)),
            alertExit = Picture(nameof(alertExit)),
            Big = Picture(nameof(Big)),
            Small = Picture(nameof(Small)),
            fanhui1 = Picture(nameof(fanhui1)),
            kuang3 = Picture(nameof(kuang3), border: 40),
            tr2 = Picture(nameof(tr2)),
            xiaobaby = Picture(nameof(xiaobaby)),
            you3 = Picture(nameof(you3)),
            zuo3 = Picture(nameof(zuo3)),
            holder = Picture(nameof(holder)),
            thestars = Skeleton(nameof(thestars)),
            baowu = Skeleton(nameof(baowu)),
            beiban = board.Result,
            ka = card.Result,
        };

        // Callers pass nameof, so a field's name is also its resource name under "Shared/", and
        // renaming the field changes what is loaded.
        static Sprite? Picture(string name, float border = 0) => Stage.Resources.LoadSprite("Shared/" + name, new Edges(border));

        static SkeletonData? Skeleton(string name) => Stage.Resources.Load<SkeletonData>("Shared/" + name);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // The return is needed as well, since without it this holder would go on to replace
            // the instance it has just found.
            Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        GetMainInfo();
    }

    protected override void OnFirstActive() => Start(LoadEverything());

    private IEnumerable<Wait> LoadEverything()
    {
        // The paths and the game type are read from main only after this frame, so values set in
        // the meantime still count.
        yield return Wait.Frame;
        LoadingCommonResources();
        PictureLoadMemory();
        // The phase is an iterator, so a bare call would run none of it; it has to be handed to
        // Start.
        Start(LoadPhase_3());
    }
}
