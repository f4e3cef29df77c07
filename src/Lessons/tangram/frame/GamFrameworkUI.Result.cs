using System.Globalization;
using Lessons.Toolkit;

namespace Lessons.Tangram;

// What follows an answer: sound, icon, animation and coins, and then the next puzzle or another try.
public sealed partial class GamFrameworkUI
{
    private const float DimmedMask = 0.35f;

    // The figure stands this far below the game area's bottom edge, so it seems to rise from behind it.
    private const float FigureSink = 50;

    public SceneObject AnimArea = null!, ResultCorrect = null!, ResultWrong = null!;
    public Image GameMask = null!;

    private bool showsResult;
    private SkeletonFigure? lastFigure;

    /// <summary>Wrong answers since the analysis was last offered.</summary>
    public int WrongNum { get; private set; }

    /// <summary>A skeleton from a bundle file as the last child of a parent, or nothing if it cannot be loaded.</summary>
    public static SkeletonFigure? LoadSkeleton(string path, string dataAssetName, SceneObject parent) =>
        UTTool.FigureFromFile(path, dataAssetName, parent, "Common/Spine/SkeletonGraphicDefault");

    /// <summary>Takes the game's verdict; <paramref name="end"/> runs when a wrong answer has been shown.</summary>
    public void GameFinish(bool result, ResultMessage messageToApp, int goldCoinNum, Action? end)
    {
        if (showsResult) return;
        var launch = main.AiAppData;
        var solvedBefore = launch.gameList?.ElementAtOrDefault(main.GameProgress)?.isCompleted == true;
        var earned = goldCoinNum > 0 && result && launch.monthType == "0" && !solvedBefore ? goldCoinNum : 0;
        if (earned > 0)
        {
            launch.coinCount = (GoldCoinNum + earned).ToString(CultureInfo.InvariantCulture);
            if (messageToApp.ContainsKey("coinCount")) messageToApp["coinCount"] = launch.coinCount;
        }
        Start(Finish(result, messageToApp, end, earned));
    }

    public IEnumerable<Wait> Finish(bool result, ResultMessage messageToApp, Action? end, int goldCoinNum)
    {
        showsResult = true;
        (GameMask.Alpha, GameMask.Owner.Active) = (0, true);
        if (!result) WrongNum++;
        var show = ResultShow.Draw(result, Stage.Random);
        var figure = PrepareFigure(show);
        var animation = figure?.Data?.FindAnimation(show.Animation);

        float? soundLength = null;
        PlayOrStopAudio(show.Sound, isStopAll: true, AudioLength: length => soundLength = length, lost: () => soundLength = 0);
        yield return Wait.Until(() => soundLength is not null);

        (result ? ResultCorrect : ResultWrong).Active = true;
        yield return Wait.Seconds(Math.Max(soundLength!.Value - (animation?.Duration ?? 0) - 1.5f, 0) + 1);

        GameMask.Alpha = DimmedMask;
        if (figure is not null && animation is not null) yield return Wait.For(PlayOnce(figure, animation));
        yield return Wait.Seconds(0.5f);

        if (goldCoinNum > 0) yield return Wait.For(FlyCoins(goldCoinNum));
        End(result, figure, messageToApp, goldCoinNum, end);
    }

    public void End(bool result, SkeletonFigure? resultAnim, ResultMessage messageToApp, int goldCoinNum, Action? end)
    {
        if (result)
        {
            ReportGameFinish();
            ReportGoldCoinNum(goldCoinNum);
            if (++main.GameProgress < main.GameTotal) Stage.Scenes.Load(TangramScene.Name);
            else TangramExit.Instance.ReturnApp(messageToApp);
            return;
        }

        Hide(GameMask.Owner, GoldCoinBG, ResultCorrect, ResultWrong);
        resultAnim?.Owner.Active = false;
        showsResult = false;
        OfferAnalysisIfDue();
        end?.Invoke();
    }

    private static IEnumerable<Wait> PlayOnce(SkeletonFigure figure, SkeletonAnimation animation)
    {
        var completed = false;
        figure.Started += _ => figure.Owner.Active = true;
        figure.Completed += _ => completed = true;
        figure.Play(animation, loop: false);
        yield return Wait.Until(() => completed);
    }

    private SkeletonFigure? PrepareFigure(ResultShow show)
    {
        // Each wrong answer loads a figure of its own, and they would pile up.
        lastFigure?.Owner.Destroy();
        lastFigure = LoadSkeleton(show.Bundle, show.Skeleton, AnimArea);
        if (lastFigure?.Owner is not { } node) return null;

        (node.Scale, node.Active) = (show.Scale, false);
        node.AnchoredPosition = new Vector2(0, node.Size.Y * node.Pivot.Y * node.Scale.Y - AnimArea.Rect.Height / 2 - FigureSink);
        return lastFigure;
    }
}
