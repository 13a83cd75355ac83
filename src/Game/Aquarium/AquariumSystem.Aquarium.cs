using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    /// <summary>The player's progress in one aquarium.</summary>
    public sealed class Aquarium(int id, int level)
    {
        public const int MaxStars = 3;

        public int id = id;

        /// <summary>What older versions saved in place of <see cref="isUnlocked"/>.</summary>
        public bool isLocked;

        public bool isUnlocked;
        [Bounded(most: MostCopies)] public int fishCount;
        public int level = level;

        /// <summary>The stars whose boxes have been opened. Selling fish can leave fewer stars than this.</summary>
        [Bounded(most: MaxStars)] public int finenessRewardLevel;

        private Aquarium()
            : this(0, 0)
        {
        }

        /// <summary>The fineness of all the fish that swim here, counted anew at each launch.</summary>
        public int TotalFineness { get; internal set; }

        internal AquariumCfgEntry? CfgEntry => Murro.GetCfg<AquariumCfg>().GetEntryByKey(id);

        public int GetCurrentStarCount() =>
            CfgEntry is { } row ? Math.Min(MaxStars, (int)(TotalFineness / ((float)row.MaxFineness / MaxStars))) : 0;

        /// <summary>Counts fish in, or with a negative count out.</summary>
        internal void Count(Fish fish, int count)
        {
            fishCount += count;
            TotalFineness += count * fish.CfgEntry.Fineness;
        }
    }

    /// <summary>How many fish of one kind swim in one aquarium.</summary>
    public sealed class AquariumFishData(int aquariumId, int count)
    {
        public int aquariumId = aquariumId;
        [Bounded(most: MostCopies)] public int count = count;

        private AquariumFishData()
            : this(0, 0)
        {
        }
    }
}
