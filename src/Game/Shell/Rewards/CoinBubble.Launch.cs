/*
 * Sends at most one coin bubble per call. Launch reads the settings, fixes the payout, waits, then
 * creates the bubble and gives Init its drift and a callback. After that, either the drift
 * destroys the bubble at the far edge or a tap leads to the payout.
 */
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Rewards;

public sealed partial class CoinBubble
{
    private const string SettingKey = GameGlobalRemoteManager.BubbleStartLevelAndRatioKey;
    private const int LeastBase = 10;
    private const int GreatestBase = 19;
    private const float CrossingSeconds = 10;

    private static readonly Vector2 BeyondTheRightEdge = new(1.2f, 0.5f);

    /// <summary>After a while, sends one bubble across a node, if the player has won enough games. Its coins fly to the bar.</summary>
    public static async Task Launch(Template prefab, Node root, CoinBar bar, CancellationToken token = default)
    {
        if (Murro.GetCfg<GlobalCfg>().GetEntryByKey(SettingKey) is not
            { IntArrayValue: [var freeBelow, var soonest, var latest, var freeFactor, var videoFactor, var driftMilliseconds, ..] } setting)
            throw new InvalidDataException($"The global table needs six values under {SettingKey}.");

        var wins = GameSystem.Instance.ClassicModeTotalWin.Value;
        var isFree = wins < freeBelow;
        // The + 1 lets GreatestBase itself be drawn: a base of 12 with a factor of 3 pays 36. The
        // amount is settled before the wait, so games won meanwhile do not change it.
        var amount = Chance.Range(LeastBase, GreatestBase + 1) * (isFree ? freeFactor : videoFactor);
        if (wins < setting.IntValue)
            return;

        await root.Wait.With(token).Seconds(Chance.Between(soonest, latest));
        var node = prefab.Create(root).Pin(Anchor.Left);
        // The anchors run on separate clocks. With driftMilliseconds at 5000 the lower one arrives
        // after 5 seconds and the upper after 10, and it is the upper one's arrival that destroys
        // the bubble.
        Tween[] drift =
        [
            node.Animate(() => node.AnchorMin, anchor => node.AnchorMin = anchor, BeyondTheRightEdge, driftMilliseconds / 1000f)
                .Eased(Ease.Linear),
            node.Animate(() => node.AnchorMax, anchor => node.AnchorMax = anchor, BeyondTheRightEdge, CrossingSeconds)
                .Eased(Ease.Linear).OnComplete(node.Destroy),
        ];
        node.Require<CoinBubble>().Init(ItemType.coin, amount, isFree, bar.iconTrans, drift, isStarting =>
        {
            // The call with true is ignored, and by the time false comes the bar may have been
            // destroyed.
            if (!isStarting && !bar.IsDestroyed)
                bar.PlayAddCoinAnim(amount).Forget();
        });
    }
}
