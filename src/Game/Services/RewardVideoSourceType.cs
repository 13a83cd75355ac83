namespace Tidepool.Game.Services;

/// <summary>The occasions of rewarded videos. A video's events carry the name.</summary>
public enum RewardVideoSourceType
{
    SignIn,
    NormalGameSuccess,
    AddTubes,
    ShopGetCoin,
    ShopGetThemeCoin,
    SeabedPass,
    FullBoxStars,
    LuckyStars,
    SkipClassicLevel,
    Rearrange,
    Undo,
    Hint,
    AcceleratePouring,
    MagicStick,
    CoinBubble,
    TopBardGetCoinRV,
}
