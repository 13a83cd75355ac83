namespace Tidepool.Game.Shell.Coins;

/// <summary>A plain counter of the shown coins, for shops and windows.</summary>
public sealed class TopCoinbar : Component
{
    public Label txtCoin = null!;

    /// <summary>Dresses a placed node as the counter, 190 × 50 unless it has a size.</summary>
    /// <param name="rightMargin">Room to leave for a button at the right end.</param>
    public static TopCoinbar Build(Node node, float rightMargin = 16) =>
        node.Add(new TopCoinbar { txtCoin = node.Counter(Icons.Coin, rightMargin).Label });

    protected override void OnCreated() => txtCoin.FollowCoins(this);
}
