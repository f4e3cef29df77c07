/*
 * Keeps the score of a question game and shows the stars after a right answer. SetUpStars prepares
 * the objects once and leaves the bursts disabled until their shared skeleton has loaded.
 * AswerResult then runs for each answer: a wrong one goes through SetLength, a right one uncovers
 * the stars and the box.
 */
namespace Lessons.Shell;

// The star display of the question games: three stars and a treasure box, and the count of wrong answers.
public sealed partial class AlertPanel
{
    public SceneObject starContent = null!;
    public SceneObject starMask = null!;
    public SceneObject? boxTrans;
    public SceneObject[] starTrans = [];
    public SceneObject[] starAutoRotate = [];
    public SceneObject[] theStarsSpines = [];
    public SceneObject?[] positons = [];

    public Sprite? frameStar, solidStar, box_Close, box_Open;

    /// <summary>The wrong answers so far.</summary>
    public int wrongLength;

    /// <summary>The stars that can still be won.</summary>
    public int length = 3;

    /// <summary>The index of each star once it is lost.</summary>
    public int sta1 = -1, sta2 = -1, sta3 = -1;

    public IEnumerable<Wait> AswerResult(bool isTrue)
    {
        yield return Wait.Frame;
        if (!isTrue)
        {
            // The count is updated before the event goes out, so its listeners already see the new
            // length.
            SetLength();
            DispatchUIEvent(UIEventCode.SmallAgeAswerWrong_Again);
            yield break;
        }

        yield return Wait.Frame;
        starContent.Active = true;
        boxTrans?.SetParent(starMask);
        boxTrans?.MakeFirstSibling();
        boxTrans?.Active = true;
        DispatchUIEvent(UIEventCode.CloseRemind);
    }

    /// <summary>Counts a wrong answer.</summary>
    public void SetLength()
    {
        // The switch sees the count from before the increment. The first mistake leaves length 2
        // and loses index 2, the second leaves 1 and loses index 1; from the third on, index 0 is
        // lost and length stays 1.
        switch (wrongLength++)
        {
            case 0: (length, sta3) = (2, 2); break;
            case 1: (length, sta2) = (1, 1); break;
            default: (length, sta1) = (1, 0); break;
        }
    }

    private void SetUpStars()
    {
        starContent.Active = false;
        foreach (var place in positons.OfType<SceneObject>())
        {
            Tools.RectXAdapt(place);
            Tools.RectYAdapt(place);
        }

        foreach (var part in starTrans.Concat(starAutoRotate).Concat(theStarsSpines))
            Tools.RectAndPositionAdapt(part, squareImg: false);

        var starsSpines = Array.ConvertAll(theStarsSpines, burst => burst.Require<SkeletonFigure>());
        foreach (var figure in starsSpines)
        {
            // A phone screen 2160 wide gives a scale of 2.
            figure.Owner.Scale = new Vector2(Tools.ScreenWidth() / (Tools.IsPhone() ? 1080 : 1920));
            figure.Enabled = false;
        }

        Start(GiveStarsTheirSkeleton(starsSpines));
    }

    private static IEnumerable<Wait> GiveStarsTheirSkeleton(SkeletonFigure[] figures)
    {
        // There is no time limit: until the skeleton is there, the bursts stay disabled. Data is
        // assigned before Enabled, so no figure is switched on without it.
        yield return Wait.Until(() => LoadResources.instance?.thestars is not null);
        foreach (var figure in figures) (figure.Data, figure.Enabled) = (LoadResources.instance!.thestars, true);
    }
}
