using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.SignIn;

/// <summary>What a day of the sign-in pays: coins, a fish, or else a keepsake that is only shown.</summary>
internal readonly record struct SignInGift(SignInCfgEntry Row)
{
    public bool IsCoins => Row.RewardType == 1;

    public bool IsKeepsake => Row.RewardType == 2;

    public bool IsFish => Row.RewardType == 3;

    public FishCfgEntry Fish => Murro.GetCfg<FishCfg>().GetEntryByKey(Row.RewardId[0])!;

    public static SignInGift Of(int day) =>
        new(SignInCfg.GetEntryByDay(day) ?? throw new InvalidOperationException($"The sign-in table has no day {day}."));

    public int Coins(bool isDouble) => Row.RewardCount * (isDouble ? 2 : 1);
}
