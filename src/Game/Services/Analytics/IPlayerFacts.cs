namespace Tidepool.Game.Services.Analytics;

/// <summary>What analytics tells about the player. The systems that know it stand above the services, so start-up supplies it.</summary>
public interface IPlayerFacts
{
    /// <summary>None until the game's systems are up.</summary>
    static IPlayerFacts? Current =>
        GameManager.Instance is { IsSystemsInitialized: true } ? PerStage<IPlayerFacts>.Value : null;

    int Level { get; }

    int Exp { get; }

    int Coins { get; }

    int Stars { get; }

    int ClassicGames { get; }

    int ClassicWins { get; }

    int ChallengeCrystals { get; }

    int AchievementRewards { get; }

    int CoinBoxes { get; }

    int FishBoxes { get; }

    DateTime FirstLoginTime { get; }

    string FirstAppVersion { get; }

    bool HasUpdated { get; }

    int OpenAquariums { get; }

    /// <summary>The fish that swim in the open aquariums.</summary>
    int PlacedFish { get; }

    int FinenessLevel { get; }

    int ShownAquariumId { get; }

    int ShownAquariumFish { get; }

    List<int> UnlockedFishIds { get; }
}
