/*
 * Pages through the collection's pictures, playing the sound of each and marking it as seen. Init
 * takes over the caller's pictures, sounds and list of numbers, and both it and Turn end in
 * UIUpdate, which does the work for whichever picture is current. Two kinds of number are in play:
 * a picture number, which indexes sprites and audioPaths, and a position in indexList, which the
 * arrows move. Init must run before the arrows are used.
 */
namespace Lessons.Books;

/// <summary>The collection viewer: pages through pictures with their sounds, and marks each one as seen.</summary>
public sealed class BookDexShowPanel : SingletonBaseUI<BookDexShowPanel>
{
    private const float PanelMargin = 100;

    public Button close = null!, left = null!, right = null!;
    public Image showImg = null!;

    /// <summary>The picture number that the viewer was opened with.</summary>
    public int currIndex;

    /// <summary>The number of pictures before the first gap.</summary>
    public int allNums;

    /// <summary>
    /// Indexed by picture number; an entry may be null.
    /// </summary>
    private Sprite?[] sprites = [];
    private Dictionary<string, AudioClip> atlasAudios = [];
    /// <summary>
    /// Leads from a picture number to a path, which in turn is the key into atlasAudios.
    /// </summary>
    private Dictionary<int, string> audioPaths = [];
    /// <summary>
    /// The picture numbers that can be visited, in turning order. With [0, 2, 5], opening picture 2
    /// gives position 1, and the right arrow leads to picture 5.
    /// </summary>
    private List<int> indexList = [];
    private int indexInList;

    /// <summary>Opens the viewer on picture <paramref name="index"/>, one of <paramref name="indexList"/>.</summary>
    public void Init(
        Sprite?[] sprites, int index, Dictionary<int, string> audioPaths, Dictionary<string, AudioClip> atlasAudios,
        List<int> indexList)
    {
        Owner.Active = true;
        (this.sprites, this.audioPaths, this.atlasAudios, this.indexList) = (sprites, audioPaths, atlasAudios, indexList);
        // For example, two pictures, a gap and a third picture give 2.
        allNums = sprites.TakeWhile(sprite => sprite is not null).Count();
        currIndex = index;
        // The number must be in the list: otherwise IndexOf gives -1 and the lookup in UIUpdate
        // throws.
        indexInList = indexList.IndexOf(index);
        (showImg.Sprite, showImg.Color) = (sprites[index], Color.White);
        UIUpdate();
    }

    /// <summary>Plays, records and lays out the current picture.</summary>
    public void UIUpdate()
    {
        var number = indexList[indexInList];
        // A path that is present must have its clip in atlasAudios, or the lookup throws; a
        // missing or empty path just leaves the picture silent.
        if (audioPaths.GetValueOrDefault(number) is { Length: > 0 } path) audioManager.PlayAudio(atlasAudios[path], 1);
        else Log.Info($"第{number}个没有音频");

        // Marked before the event goes out, because handlers run at once and may read the mark.
        CollectionMarks.MarkPicture(main, number);
        DispatchUIEvent(UIEventCode.DexUpdate, number);

        left.Owner.Active = indexInList > 0;
        right.Owner.Active = indexInList < indexList.Count - 1;
        var panel = Owner.Child("Panel");
        // The panel follows the picture's width: 900 units give 1000. Each arrow then moves
        // outwards by half its own width, 80 units for one of 160.
        panel.Size = panel.Size with { X = showImg.Owner.Size.X + PanelMargin };
        left.Owner.AnchoredPosition = new Vector2(-left.Owner.Size.X / 2, 0);
        right.Owner.AnchoredPosition = new Vector2(right.Owner.Size.X / 2, 0);
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        var shared = LoadResources.instance;
        Start(Skinning.Apply(
            (() => shared.Left, [left.Owner.Require<Image>()]),
            (() => shared.Right, [right.Owner.Require<Image>()])));
        close.Clicked += Close;
        left.Clicked += () => Turn(-1);
        right.Clicked += () => Turn(+1);
        // Keeps the image from showing as an empty box until Init gives it a sprite and turns it
        // white.
        showImg.Color = Color.Clear;
    }

    private void Close()
    {
        Owner.Active = false;
        audioManager.StopClipsWithoutBGM();
        ClickSound.Play();
    }

    private void Turn(int step)
    {
        var position = indexInList + step;
        if (position < 0 || position >= indexList.Count) return;
        indexInList = position;
        showImg.Sprite = sprites[indexList[position]];
        // Silences the previous picture first, so that its sound does not run into the page-turn
        // sound and the one that UIUpdate starts.
        audioManager.StopClipsWithoutBGM();
        audioManager.PlayAudio(SoundEnum.PageTurn);
        UIUpdate();
    }
}
