namespace Tidepool.Game.Cards.Board;

/// <summary>The result of a classic game, with what it paid.</summary>
public sealed class ClassicEndingInfo : KlondikeEndingInfo
{
    /// <summary>The player levels gained.</summary>
    public int levelUp;

    public int baseRewardCoin;
    public int totalWinCoins;
    public int rewardCoinMultiple = 1;
    public bool isNewBestScore;
    public int stars;
    public int streakCoins;
    public bool isFifth;
    public int exp;
}
