/*
 * Pays out the coins of a correct answer before the next puzzle loads. Finish waits for FlyCoins,
 * which widens the counter, sends out coins made by GenerateGoldCoin and lets each one raise
 * GoldCoinNum as it lands. It ends only when every coin's sound has finished or been lost.
 */
using System.Globalization;

namespace Lessons.Tangram;

// The earned coins fly into the counter.
public sealed partial class GamFrameworkUI
{
    private const float DigitWidth = 31;
    private const int DigitsThatFit = 3;

    /// <summary>
    /// In anchor units, that is fractions of the parent's size. On the 130-unit GoldCoin it lies
    /// 286 units left of and 429 below the icon's lower left corner.
    /// </summary>
    private static readonly Vector2 CoinStart = new(-2.2f, -3.3f);

    public SceneObject GoldCoinBG = null!, GoldCoin = null!;
    public Text GoldCoinNumText = null!;

    /// <summary>The coins that the counter shows.</summary>
    public int GoldCoinNum { get; private set; }

    public int GoldCoinObjectNum { get; private set; }

    /// <summary>Makes a transparent coin of the counter icon's size.</summary>
    public SceneObject GenerateGoldCoin(SceneObject goldCoinF, Vector2 anchorPoint)
    {
        var coin = new SceneObject($"GoldCoin({GoldCoinObjectNum++})") { Scale = GoldCoin.Scale, Size = GoldCoin.Size };
        coin.SetAnchors(anchorPoint);
        // The Image must be added before LoadImage, which requires one.
        goldCoinF.AddChild(coin).Add(new Image { Alpha = 0 });
        LoadImage(coin, GamFrameworkLocal.GoldCoinImage);
        return coin;
    }

    private IEnumerable<Wait> FlyCoins(int count)
    {
        // Measures the final total, so the counter is wide enough before the first coin lands.
        // With 998 coins and 5 more, 1003 has four digits, one more than fit, and both widths grow
        // by 31.
        var digits = (GoldCoinNum + count).ToString(CultureInfo.InvariantCulture).Length;
        var growth = new Vector2(DigitWidth * Math.Max(digits - DigitsThatFit, 0), 0);
        GoldCoinBG.Size += growth;
        GoldCoinNumText.Owner.Size += growth;
        GoldCoinBG.Active = true;

        var rung = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = GenerateGoldCoin(GoldCoin, CoinStart);
            coin.Require<Image>().FadeTo(1, 0.5f);
            // A flight lasts 0.75 s and a coin starts every 0.25 s, so several are in the air
            // together and each needs its own callback.
            coin.MoveWorldTo(GoldCoin.WorldPosition, 0.75f).WithEase(Ease.Linear).OnComplete(() => Land(coin));
            yield return Wait.Seconds(0.25f);
        }
        yield return Wait.Until(() => rung == count);

        void Land(SceneObject coin)
        {
            coin.Active = false;
            GoldCoinNum++;
            ShowCoinCount();
            // After a slow frame, the next coin can stop this one's sound before its clip has arrived.
            PlayOrStopAudio(GamFrameworkLocal.GoldCoinAudio, isStopAll: true, end: () => rung++, lost: () => rung++);
        }
    }

    private void ShowCoinCount() => GoldCoinNumText.Content = GoldCoinNum.ToString(CultureInfo.InvariantCulture);
}
