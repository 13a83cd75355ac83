using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using Xunit.Abstractions;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

/// <summary>
/// Holds the tables to their pacing. The player wins five games a day and collects the leanest level box and the aquariums' stars, but
/// keeps no streak, watches no video and skips the daily features, so anybody else has more coins.
/// </summary>
public sealed class PacingTests(ITestOutputHelper output) : IDisposable
{
    private const int WinsADay = 5;

    private readonly TestStage _test = new TestStage().Boot().BootAquarium();

    private static AquariumSystem Sea => AquariumSystem.Instance;

    private static GameSystem Profile => GameSystem.Instance;

    private static List<AquariumSystem.Fish> OnSale =>
        [.. Sea.NormalFishCfgSortedEntries.Where(row => row.UnlockLevel <= Profile.Level.CurrentValue).Select(row => Sea.FishDic[row.Id])];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_win_unlocks_a_fish_that_the_player_can_afford()
    {
        Win();

        Assert.True(Sea.HaveNewUnlockFish());
        Assert.True(Sea.BuyFish(Assert.Single(OnSale).Id));
        Assert.False(Sea.HaveNewUnlockFish());
    }

    [Fact]
    public void The_first_month_brings_something_new_at_least_every_other_day()
    {
        var (lastNews, before) = (0, Progress());
        for (var day = 1; day <= 30; day++)
        {
            for (var win = 0; win < WinsADay; win++)
            {
                Win();
                Shop();
            }

            var now = Progress();
            output.WriteLine($"Day {day}: level {Profile.Level.CurrentValue}, {Coins} coins, (on sale, owned, aquariums, stars) {now}");
            if (now != before)
                (lastNews, before) = (day, now);
            Assert.True(day - lastNews < 2, $"Nothing new on days {day - 1} and {day}.");
        }
    }

    private static (int KindsOnSale, int KindsOwned, int Aquariums, int Stars) Progress() => (
        OnSale.Count, Sea.GetOwnedFishIds().Count, Sea.AquariumList.Count(aquarium => aquarium.isUnlocked), Sea.TotalFinenessRewardLevel);

    private static void Win()
    {
        Profile.AddExp(GameConsts.WinExp);
        Earn(GameConsts.WinCoin);
        if (++Profile.TotalWinGame % (100 / GameConsts.WinBoxProgress) == 0)
            Earn(Murro.GetCfg<LevelboxConfig>().EntryList.SelectMany(tier => tier.BoxList).Min(CoinsIn));
    }

    // Saves up for each new kind, and moves on to the next aquarium when this one has its stars.
    private static void Shop()
    {
        while (OnSale.Find(fish => fish.Count == 0) is { } wanted && Sea.BuyFish(wanted.Id))
        {
            var aquarium = Sea.ApplyAquarium;
            while (aquarium.finenessRewardLevel < aquarium.GetCurrentStarCount())
                Earn(CoinsIn(Murro.GetCfg<AquariumCfg>().GetEntryByKey(aquarium.id)!.FinenessReward[aquarium.finenessRewardLevel++]));
            if (aquarium.finenessRewardLevel == AquariumSystem.Aquarium.MaxStars && Sea.IsAquariumUnlock(aquarium.id + 1))
                Sea.ApplyingAquariumId.Value++;
        }
    }

    private static int CoinsIn(int pack) => Murro.GetCfg<RewardPackCfg>().GetEntryByKey(pack)!.RewardsCount[0];

    private static void Earn(int coins) => Profile.AddItemCount(ItemType.coin, coins, ItemChangedReason.none);
}
