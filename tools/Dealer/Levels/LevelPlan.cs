using Tidepool.Framework.Tables;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Pipes;
using Tidepool.Game.Tables;

namespace Tidepool.Dealer.Levels;

/// <summary>What a level should be like, before it has cards.</summary>
/// <param name="WinRate">How often a casual player should win it, twins aside.</param>
internal sealed record LevelPlan(int Id, PipeNetwork Network, int TwinCount, double WinRate)
{
    /// <summary>A plan for every level that a fish names. Each measure of difficulty grows with the fish and within its story.</summary>
    public static List<LevelPlan> All()
    {
        var plans = new List<LevelPlan>();
        foreach (var (fish, row) in TableFile.Load<FishCfg>()!.EntryList.Where(row => !row.SpecialFish).Index())
        {
            for (var step = 0; step < AdventureConsts.LevelsPerFish; step++)
            {
                var cardCount = Math.Min(2 + (fish + 3 * step) / 7, 5);
                var twinCount = (fish + 2 * step) / 10;
                var leastUsed = PipeNetwork.All
                    .Where(network => network.Blocked.Count() == cardCount && network.Blocked.Count(network.IsVital) >= twinCount)
                    .MinBy(network => plans.FindLastIndex(plan => plan.Network == network))!;
                plans.Add(new LevelPlan(row.Adventure[step], leastUsed, twinCount, WinRate: 0.995 - 0.018 * fish - 0.09 * step));
            }
        }

        return plans;
    }
}
