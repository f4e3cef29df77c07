using static Staging.Scenery;

namespace Lessons.Books;

public sealed partial class PictureManager
{
    private const float PictureWidth = 1350;
    private const float PictureLift = 110;
    private const float HandWidth = 100;
    private const float FadeOnOtherTap = 1;
    private const float FadeAfterSound = 0.5f;

    private static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    public readonly Dictionary<int, bool> everyPageSkeIsLoad = [];

    private Routine? StopThisAni;

    /// <summary>Builds the current page's picture and figures, unless it has them already.</summary>
    public IEnumerable<Wait> InsantiateNewGroup(SceneObject pageTrans, bool alreadyHas)
    {
        if (alreadyHas) yield break;
        var background = pageTrans.AddChild(Picture(BackgroundName(index), null).Tinted(Color.Clear).As(out Image image));
        var file = BookPages[index].backImg;
        GetTexture(file?.localPath ?? "", file?.size ?? 0, image);
        yield return Wait.Until(() => imgSetNative);
        imgSetNative = false;

        background.AnchoredPosition = new Vector2(0, PictureLift);
        background.Scale = new Vector2(PictureWidth / background.Size.X);
        background.MakeFirstSibling();
        foreach (var (hotSpot, skeleton) in actions[index].Index())
        {
            Log.Info($"page={index},index={hotSpot},ske={skeleton?.Name}");
            if (skeleton is null) Log.Error($"Hot spot {hotSpot} of page {index} is left out: its bundle holds no skeleton.");
            else AddFigure(skeleton, hotSpot, background);
        }

        everyPageSkeIsLoad[index] = true;
        Stage.Memory.CollectGarbage();
    }

    /// <summary>Loads a picture of a known file size and shows it at its own size.</summary>
    public void GetTexture(string path, long size, Image image) => LoadPicture(path, size, sprite =>
    {
        (image.Sprite, image.Color) = (sprite, Color.White);
        image.SetNativeSize();
        imgSetNative = true;
    });

    /// <summary>Has a banner play the sound of one of the current page's hot spots.</summary>
    public void PlayHeadSpine(string skeleName, int order, PageBanner pageBanner) =>
        pageBanner.PlayHeadSpine(null, null, dialoguesAudiosOfPage[index][order], null, skeleName);

    /// <summary>Brings the figure of hot spot <paramref name="temp"/> to rest later; a transition keeps its pose.</summary>
    public IEnumerable<Wait> StopAni(SkeletonFigure skeleton, float time, int temp)
    {
        // The book may be on another page by the time the sound has ended.
        var page = index;
        yield return Wait.Seconds(time);
        var isTransition = transitionsOfPage[page][temp];
        Log.Info($"第{page}页,第{temp}个过渡开关==={isTransition}");
        if (!isTransition) skeleton.PlayEmpty(FadeAfterSound);
    }

    private void AddFigure(SkeletonData skeleton, int hotSpot, SceneObject background)
    {
        var page = pageControls[index];
        var figure = page.Figures[hotSpot] = SkeletonFigure.Create(skeleton, page.Owner, material);
        figure.FitToBounds();
        (figure.Owner.Scale, figure.Owner.AnchoredPosition) = (background.Scale, background.AnchoredPosition);
        figure.Owner.SiblingIndex = 1;
        figure.Owner.Add(new Button { PressedTint = Color.White }).Clicked += () => OnFigureTapped(page, hotSpot);
        figure.TakesTouches = skeleton.Animations.Count <= 1;
        if (skeleton.Animations.Count == 1) AddHints(figure.Owner, withHand: index == 0 && hotSpot == 0);
    }

    private void AddHints(SceneObject figure, bool withHand)
    {
        var page = figure.Parent!;
        var finger = figure.AddChild(Figure(PageControl.FingerName(figure.Name), tipSke).Untouchable().Hidden());
        finger.Require<SkeletonFigure>().Material = material;
        finger.SetParent(page);
        finger.SiblingIndex = page.Children.Count - 3;
        if (!withHand) return;

        var size = hand!.Size * (HandWidth / hand.Size.X);
        var pointer = finger.AddChild(Picture(PageControl.HandName, hand, size: (size.X, size.Y)).Untouchable().Hidden());
        pointer.Pivot = Fingertip;
        pointer.SetParent(page);
        pointer.Scale = Vector2.One;
        pointer.SiblingIndex = page.Children.Count - 2;
    }

    private void OnFigureTapped(PageControl page, int hotSpot)
    {
        // A figure can still be hit while its page curls away.
        if (!IsAtRestOn(page.index)) return;
        SetAudioNull();
        var transitions = transitionsOfPage[index];
        foreach (var (other, resting) in page.Figures)
            if (!transitions[other]) resting.PlayEmpty(FadeOnOtherTap);
        page.Owner.Find(PageControl.HandName)?.Active = false;

        var figure = page.Figures[hotSpot];
        PlayHeadSpine(figure.Owner.Name, hotSpot, pageList[index]);
        Log.Info("播放动画");
        figure.PlayFirst(loop: !transitions[hotSpot]);

        // A figure without a sound still gets to play its animation once.
        var time = dialoguesAudiosAndTextOfPage[index].audios[hotSpot]?.Length ?? figure.AnimationOn(0)?.Duration ?? 0;
        StopThisAni?.Stop();
        StopThisAni = Start(StopAni(figure, time, hotSpot));
    }
}
