/*
 * Reads coins from the GameSystem singleton on every call and keeps none itself, so a game has to
 * be running first.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Tests;

/// <summary>The player's coins.</summary>
internal static class Wallet
{
    public static int Coins => GameSystem.Instance.GetItemInfo(ItemType.coin)!.count;

    public static (int Real, int Shown) CoinCounts =>
        (GameSystem.Instance.itemCountList[ItemType.coin].Value, GameSystem.Instance.itemViewCountList[ItemType.coin].Value);
}
