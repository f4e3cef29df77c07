using static Staging.Wait;

namespace Lessons.Books;

/// <summary>Shows a hot spot's picture in a frame and plays its sound; a hand points an idle child to the speaker.</summary>
public sealed class ShowHotEffectPanel : SingletonBaseUI<ShowHotEffectPanel>
{
    private const float IdleSeconds = 5;
    private const int BlinkId = 0;

    public Button close = null!;
    public SkeletonFigure volume = null!;
    public Image show = null!;

    /// <summary>The object whose scale the panel copies.</summary>
    public SceneObject parent = null!;

    public SceneObject mask = null!;
    public SceneObject hand = null!;
    public NewPictureManager newPictureManager = null!;

    private SceneObject frameRect = null!;
    private AudioClip? audioClip;
    private Routine? wait;
    private float time = IdleSeconds;
    private bool noOperation;

    /// <summary>The child has closed the panel before, and so needs no hint.</summary>
    private bool opera;

    /// <summary>Opens the popup with a picture and its sound.</summary>
    public void Init(Sprite sprite, AudioClip? audioClip)
    {
        Owner.Active = newPictureManager.showIsOpen = true;
        this.audioClip = audioClip;
        show.Sprite = sprite;
        show.SetNativeSize();
        frameRect.Size = show.Owner.Size;
        volume.Owner.AnchoredPosition = new Vector2(frameRect.Size.X / 2, 0);
        Start(VolumePlay(click: false));
    }

    public IEnumerable<Wait> LoadSource()
    {
        yield return close.Owner.Wear(shared => shared.hotClose);
        yield return frameRect.Wear(shared => shared.Rectangle);
        yield return Until(() => LoadResources.instance.hotVolume is not null);
        volume.Data = LoadResources.instance.hotVolume;
        volume.Owner.Active = true;
    }

    /// <summary>Plays the sound while the speaker moves; <paramref name="click"/> tells a replay from the first play.</summary>
    public IEnumerable<Wait> VolumePlay(bool click)
    {
        yield return Until(() => volume.Data is not null);
        audioManager.StopClipsWithoutBGM();
        volume.PlayFirst(loop: true);
        audioManager.PlayAudio(audioClip, 1);
        wait?.Stop();
        wait = Start(Wait(click));
    }

    /// <summary>Lets the speaker rest when the sound has ended.</summary>
    public IEnumerable<Wait> Wait(bool click)
    {
        yield return Seconds(audioClip?.Length ?? 0);
        if (!click) Start(Wait5Seconds());
        volume.PlayEmpty(mixTime: 0);
        volume.TakesTouches = true;
    }

    public IEnumerable<Wait> Wait5Seconds()
    {
        yield return Seconds(IdleSeconds);
        if (!noOperation || opera) yield break;

        hand.Active = true;
        Stage.Tweens.KillById(BlinkId);
        var image = hand.Require<Image>();
        new Sequence(hand).Append(image.FadeTo(0, 0.5f)).Append(image.FadeTo(1, 0.5f))
            .WithId(BlinkId).WithDelay(1).WithLoops(Tween.Endless);
    }

    protected override void OnCreate()
    {
        GetMainInfo();
        frameRect = Owner.Child("BG");
        close.Clicked += Close;
        mask.Require<Button>().Clicked += Close;
        volume.Owner.Require<Button>().Clicked += () => Start(VolumePlay(click: true));
    }

    // Closing stops every routine, so skins that had not arrived by then are taken at the next opening.
    protected override void OnEnable()
    {
        if (volume.Data is null) Start(LoadSource());
    }

    protected override void OnFirstActive()
    {
        Owner.Scale = parent.Scale;
        mask.Size = Stage.Screen.Size;
        mask.Scale /= Owner.Scale.X;
    }

    protected override void OnFrame()
    {
        if (time <= 0) return;
        time -= Stage.Time.Delta;
        if (time <= 0 && !opera) noOperation = true;
    }

    private void Close()
    {
        (show.Sprite, audioClip, opera) = (null, null, true);
        audioManager.StopClipsWithoutBGM();
        hand.Active = newPictureManager.showIsOpen = Owner.Active = false;
    }
}
