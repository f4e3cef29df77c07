using System.Globalization;

namespace Lessons.Books;

/// <summary>One page of the reader: it reads itself aloud, waits a little and asks for the next page.</summary>
public sealed partial class NewPageControl : SingletonBaseUI<NewPageControl>, ISwipePage
{
    private const float PauseAfterNarration = 1;

    /// <summary>The page's number, counted from 0.</summary>
    public int index;

    /// <summary>The page's entry in the reader's window, while it is the current page.</summary>
    public EveryPageSource? everyPageSource;

    // Known from the first time that the page is shown.
    private NewPictureManager pictureManager = null!;

    public bool TakesSwipes => pictureManager.index == index && !pictureManager.showIsOpen && pictureManager.TakesTurns;

    public bool IsAtEnd => pictureManager.gameOver;

    private string WaitText => main.testDetails!.resData!.waitTime;

    /// <summary>Starts the page, if the index is its own.</summary>
    public void Init(int index, NewPictureManager pictureManager)
    {
        if (index != this.index) return;
        this.pictureManager = pictureManager;
        everyPageSource = pictureManager.SourceOf(index);
        ChangeRaycast(true);
        OpenFinger();
        Start(Initialize());
    }

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        // The first page can be asked before it has been started.
        if (pictureManager is null) return;
        switch (eventCode)
        {
            case UIEventCode.ClickPlayAudio when data is string text && text.Split('_')[0] == $"{index}":
                StopRoutines();
                Start(nameof(NarrationAutoPlay), NarrationAutoPlay());
                break;
            case UIEventCode.PictureBook_PrePage when index.Equals(data):
                Leave(FlipMode.LeftToRight, switchPage: true);
                break;
            case UIEventCode.PictureBook_NextPage when index.Equals(data):
                Leave(FlipMode.RightToLeft, switchPage: true);
                break;
        }
    }

    public void ManualSwitchPreviousPage() => Leave(FlipMode.LeftToRight, switchPage: false);

    public void ManualSwitchNextPage(bool replay)
    {
        Leave(FlipMode.RightToLeft, switchPage: false);
        ChangeRaycast(false);
    }

    /// <summary>Lets the turn settle before the narration begins.</summary>
    public IEnumerable<Wait> Initialize()
    {
        yield return Wait.Seconds(pictureManager.PageFlipTime);
        SetInit();
        AutoPlay();
    }

    public void SetInit() => pictureManager.SetAudioNull();

    public void AutoPlay()
    {
        ChangeRaycast(false);
        Start(NarrationAutoPlay());
    }

    /// <summary>Reads the page, unless the speaker button is doing that, and turns it when all is quiet.</summary>
    public IEnumerable<Wait> NarrationAutoPlay()
    {
        if (!pictureManager.clickAudio && everyPageSource is { narrations: var narrations })
        {
            for (var i = 0; i < narrations.Count; i++)
            {
                PlayHotSke(0, narrations[i], ske: null);
                yield return Wait.Seconds(narrations[i].Length + PauseAfterNarration);
            }
        }

        // A book that gives no time to wait is turned by hand.
        if (!float.TryParse(WaitText, CultureInfo.InvariantCulture, out var waitTime)) yield break;
        Log.Info($"{WaitText}秒后自动翻下一页");
        yield return Wait.Until(() => pictureManager.isPlayCode == NewPictureManager.DoneSpeaking);
        yield return Wait.Seconds(waitTime);
        Log.Error($"等待2秒后.isPlayCode=={pictureManager.isPlayCode}");

        // A book that went on behind a dialog would end by reporting that the child had read it.
        yield return Wait.Until(() => pictureManager is { isPlayCode: NewPictureManager.DoneSpeaking, showIsOpen: false });
        if (pictureManager.index != index) yield break;
        pictureManager.Next(switchPage: false);
        Rest();
    }

    public void PlayHotSke(int indexOfSke, AudioClip audioClip, SkeletonFigure? ske) =>
        Start(PlayHeadSpineAni(indexOfSke, audioClip, ske));

    /// <summary>Plays a sound; when it is that of a figure with a single animation, the figure's hint is put away.</summary>
    public IEnumerable<Wait> PlayHeadSpineAni(int indexOfSke, AudioClip audioClip, SkeletonFigure? ske)
    {
        if (ske is { Owner.Name.Length: > 0, Data.Animations.Count: 1 }) CloseFinger(indexOfSke);
        SetInit();
        pictureManager.PlayAudio(audioClip);
        Start(WaitAudioEnd(audioClip.Length));
        yield return Wait.Seconds(audioClip.Length);
    }

    public IEnumerable<Wait> WaitAudioEnd(float time) => [];

    protected override void OnCreate()
    {
        GetMainInfo();
        ChangeRaycast(true);
        BindUIEvent(UIEventCode.PictureBook_NextPage, UIEventCode.ClickPlayAudio, UIEventCode.PictureBook_PrePage);
        Start(CreatSpine());
    }

    // The page falls silent only for a turn that will happen; after a refused one nothing would start it again.
    private void Leave(FlipMode direction, bool switchPage)
    {
        var forward = direction == FlipMode.RightToLeft;
        if (!pictureManager.TakesTurns || (forward ? pictureManager.pages.Count == 1 : index == 0)) return;
        SetInit();
        Rest();
        if (forward) pictureManager.Next(switchPage);
        else pictureManager.Previous(switchPage);
    }

    // Holding on to the entry would keep every narration of the book in memory.
    private void Rest()
    {
        StopRoutines();
        everyPageSource = null;
    }
}
