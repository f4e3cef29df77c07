using System.Globalization;

namespace Lessons.Books;

public sealed partial class PageBanner
{
    private const float DefaultSwipeHandDelay = 15;
    private const int HandBlinkId = 0;
    private const float HandBlinkPause = 1;
    private const float HandFadeTime = 0.5f;

    private readonly List<(SkeletonFigure Finger, string FigureName)> fingerList = [];
    private SceneObject? handObj;
    private Routine? WaitAudio;

    /// <summary>The child has stepped a sentence since the last sound ended.</summary>
    private bool strokeOperation;

    /// <summary>Hides the finger hints and both hands.</summary>
    public void CloseTips()
    {
        foreach (var (finger, _) in fingerList) finger.Owner.Active = false;
        moveHand.Owner.Parent!.Active = false;
        handObj?.Active = false;
    }

    /// <summary>When a sound has ended in manual play, shows the child what can be done next.</summary>
    public IEnumerable<Wait> WaitAudioEnd(float time)
    {
        yield return Wait.Seconds(time);
        if (!IsManual) yield break;
        strokeOperation = false;
        if (curr_AudioIndex == SentenceCount)
        {
            pageControl.ChangeRaycast(false, false);
            if (fingerList.Count == 0) GatherFingers();
            for (var i = 0; i < fingerList.Count; i++) HandTwinkle(i);
        }

        if (pictureManager.lastPage) yield break;
        Stop(nameof(HandMove));
        Start(nameof(HandMove), HandMove());
    }

    /// <summary>Shows a finger hint, unless its figure has been tapped.</summary>
    public void HandTwinkle(int index)
    {
        var (finger, figureName) = fingerList[index];
        if (!IsManual || levelProgress.picture_Hand_CaCheList.Contains(TapKey(figureName))) return;
        finger.Owner.Active = true;
        if (Page.Find(PageControl.HandName) is { } hand) Blink(hand);
        finger.PlayFirst(loop: true);
    }

    /// <summary>Shows the swipe hand after the book's waiting time, unless the child steps first.</summary>
    public IEnumerable<Wait> HandMove()
    {
        Log.Info(main.bookTime + "秒后小手滑动");
        var isNumber = float.TryParse(main.bookTime, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds);
        yield return Wait.Seconds(isNumber && float.IsFinite(seconds) ? seconds : DefaultSwipeHandDelay);
        if (strokeOperation || !IsManual) yield break;
        moveHand.Owner.Parent!.Active = true;
        moveHand.PlayFirst(loop: true);
    }

    private IEnumerable<Wait> SetUpSwipeHand(LoadResources shared)
    {
        moveHand.Enabled = false;
        yield return Wait.Until(() => shared.picturebook_move.Exists());
        moveHand.Data = shared.picturebook_move;
        moveHand.Enabled = true;
    }

    private void GatherFingers()
    {
        foreach (var name in pageControl.Figures.Values.Select(figure => figure.Owner.Name))
            if (Page.Find(PageControl.FingerName(name)) is { } finger) fingerList.Add((finger.Require<SkeletonFigure>(), name));
    }

    private void Blink(SceneObject hand)
    {
        (handObj, hand.Active) = (hand, true);
        Stage.Tweens.KillById(HandBlinkId);
        var image = hand.Require<Image>();
        // Every pass starts from the first one's opacity, and the blink just ended may have stood anywhere.
        image.Alpha = 1;
        new Sequence(hand)
            .AppendPause(HandBlinkPause)
            .Append(image.FadeTo(0, HandFadeTime))
            .Append(image.FadeTo(1, HandFadeTime))
            .WithLoops(Tween.Endless)
            .WithId(HandBlinkId);
    }
}
