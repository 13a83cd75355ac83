/*
 * Reports counts that have dropped below zero, as sentences ready for a failure message. All reads
 * them from the live systems, and Monkey.Pass asks for the negative ones each time it has let time
 * pass. Related counts are joined by their minimum, which is negative as soon as one of them is.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>The counts that a player owns or sees.</summary>
internal static class Counts
{
    /// <summary>
    /// Until the systems are initialized there is nothing to read, and the answer is empty.
    /// </summary>
    public static IEnumerable<string> Negative() => GameManager.Instance.IsSystemsInitialized
        ? All().Where(count => count.Value < 0).Select(count => $"{count.Name} of {count.Owner} is {count.Value}.")
        : [];

    private static IEnumerable<(string Name, object Owner, int Value)> All()
    {
        var (profile, classic) = (GameSystem.Instance, ClassicKlondikeSystem.Instance);
        foreach (var (item, count) in profile.itemCountList)
        {
            yield return ("The count", item, count.Value);
            yield return ("The shown count", item, profile.itemViewCountList[item].Value);
        }

        // Numbers of 3, 2 and -1 give -1. The two appended counts also keep Min from throwing when
        // the fish is in no aquarium.
        foreach (var fish in AquariumSystem.Instance.FishDic.Values)
            yield return ("A count", fish.Id, fish.AquariumFishDic.Values.Append(fish.Count).Append(fish.BoxCount).Min());
        foreach (var sea in AquariumSystem.Instance.AquariumList)
            yield return ("The fish count or the fineness", sea.id, Math.Min(sea.fishCount, sea.TotalFineness));

        // The real and the shown value are checked together: 40 and -5 are reported as -5.
        yield return ("The experience", profile, Math.Min(profile.Exp.CurrentValue, profile.viewExp.Value));
        yield return ("The level", profile, Math.Min(profile.Level.CurrentValue, profile.viewLevel.Value));
        yield return ("A total", profile, new[] { profile.TotalGame, profile.TotalWinGame, profile.MagicCount }.Min());
        yield return ("A total", classic, new[] { classic.TotalGame, classic.TotalWin, classic.TotalMoves, classic.TotalTime }.Min());
        yield return ("The step", classic, classic.LevelData.step);
        yield return ("The streak", classic, WinningStreakSystem.Instance.Number.Value);
    }
}
