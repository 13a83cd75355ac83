using System.Globalization;
using R3;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Coins;

/// <summary>How coins reach the player's eye: by labels that follow the shown count, and in icons that each carry a share.</summary>
public static class CoinDisplay
{
    /// <summary>Keeps a label at the shown coin count for as long as its owner lives.</summary>
    public static void FollowCoins(this Label label, Component owner) => GameSystem.Instance.itemViewCountList[ItemType.coin]
        .Subscribe(count => label.Text = count.ToString(CultureInfo.InvariantCulture))
        .AddTo(owner);

    /// <summary>What each icon carries of an amount. The last takes the remainder.</summary>
    public static int[] Shares(int amount, int icons) =>
        [.. Enumerable.Range(1, icons).Select(icon => amount / icons + (icon == icons ? amount % icons : 0))];
}
