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

    /// <summary>Whether the streak counts this win, decided once as it is paid.</summary>
    public bool countsForStreak;
    public bool isFifth;
    public int exp;
}
