/*
 * Answers each question from the live systems at the moment it is asked, and keeps nothing itself.
 * ServiceSetup can therefore create it early, but its properties may be read only once GameSystem,
 * AquariumSystem and DailyChallengeSystem are up.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Startup;

/// <summary>Reads for analytics what the game's systems know of the player.</summary>
internal sealed class PlayerFacts : IPlayerFacts
{
    public int Level => Profile.Level.CurrentValue;

    public int Exp => Profile.Exp.CurrentValue;

    public int Coins => Profile.GetItemInfo(ItemType.coin)!.count;

    public int Stars => Profile.stars.Value;

    public int ClassicGames => Profile.ClassicModeTotal.Value;

    public int ClassicWins => Profile.ClassicModeTotalWin.Value;

    public int ChallengeCrystals => DailyChallengeSystem.Instance.GetTotalDiamond();

    /// <summary>
    /// AchievementSystem is not among the systems that AddGameSystems lists, so it may not exist
    /// yet; the count is then 0.
    /// </summary>
    public int AchievementRewards => AchievementSystem.HasInstance ? AchievementSystem.Instance.GetRewardCount : 0;

    public int CoinBoxes => Profile.HomeTotalBoxCount;

    public int FishBoxes => Sea.ChestCount;

    public DateTime FirstLoginTime => Profile.FirstLoginTime;

    public string FirstAppVersion => Profile.FirstAppVersion;

    /// <summary>
    /// Compares for difference only, so an older version than the first counts as well.
    /// </summary>
    public bool HasUpdated => FirstAppVersion != AppVersion.Text;

    public int OpenAquariums => Sea.AquariumList.Count(aquarium => aquarium.isUnlocked);

    /// <summary>
    /// Fish in locked aquariums are left out: with 3 and 2 in open ones and 4 in a locked one, the
    /// result is 5.
    /// </summary>
    public int PlacedFish => Sea.AquariumList.Where(aquarium => aquarium.isUnlocked).Sum(aquarium => aquarium.fishCount);

    public int FinenessLevel => Sea.TotalFinenessRewardLevel;

    public int ShownAquariumId => Sea.ApplyingAquariumId.Value;

    public int ShownAquariumFish => Sea.ApplyAquarium.fishCount;

    /// <summary>
    /// A new list on each read, so a caller may change it freely.
    /// </summary>
    public List<int> UnlockedFishIds => [.. Sea.FishDic.Values.Where(fish => fish.IsUnlock).Select(fish => fish.Id)];

    private static GameSystem Profile => GameSystem.Instance;

    private static AquariumSystem Sea => AquariumSystem.Instance;
}
