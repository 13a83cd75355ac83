using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    /// <summary>All that the player owns of one kind of fish: those placed in aquariums, and those left in the box.</summary>
    public sealed class Fish(int id) : IRecordHooks
    {
        private const float PriceRisePerCopy = 0.5f;

        [Stored] private readonly int _id = id;
        [Stored] private readonly bool _isChecked = false;
        [Stored] private bool _isUnlock;
        [Stored, Bounded(most: MostCopies)] private int _count;
        [Stored, Bounded(most: MostCopies)] private int _boxCount;
        [Stored, Bounded(most: MostCopies)] private int _boughtCount;
        [Stored] private readonly List<AquariumFishData> _aquariumFish = [];

        private readonly Dictionary<int, int> _aquariumFishDic = [];
        private FishCfgEntry? _cfgEntry;

        private Fish()
            : this(0)
        {
        }

        public int Id => _id;

        public bool IsChecked => _isChecked;

        public bool IsUnlock => _isUnlock;

        public int Count => _count;

        public int BoxCount => _boxCount;

        public int BoughtCount => _boughtCount;

        /// <summary>The number placed, by aquarium id.</summary>
        public IReadOnlyDictionary<int, int> AquariumFishDic => _aquariumFishDic;

        /// <summary>Its row. A save can outlive a row, so code that walks the records asks <see cref="HasRow"/> first.</summary>
        public FishCfgEntry CfgEntry => (_cfgEntry ??= Murro.GetCfg<FishCfg>().GetEntryByKey(_id))!;

        public bool HasRow => CfgEntry is not null;

        /// <summary>What the next one costs.</summary>
        public int GetFishPrice() => (int)((_count * PriceRisePerCopy + 1) * CfgEntry.Price);

        public void Unlock()
        {
            _isUnlock = true;
            GameLogEventManager.Instance.LogFishUnlock(_id);
        }

        public void AddFish(int count, FishGetType getType)
        {
            _count += count;
            _boxCount += count;
            if (getType == FishGetType.Shop)
                _boughtCount += count;
        }

        /// <summary>Moves fish from the box into an aquarium, and answers how many there were to move.</summary>
        public int PutOutFish(int aquariumId, int count)
        {
            var moved = Math.Clamp(count, 0, _boxCount);
            ChangePlaced(aquariumId, moved);
            _boxCount -= moved;
            return moved;
        }

        /// <summary>Moves fish from an aquarium back into the box, and answers how many there were to move.</summary>
        public int CollectFish(int aquariumId, int count)
        {
            if (!_aquariumFishDic.TryGetValue(aquariumId, out var placed))
                return 0;

            var moved = Math.Min(placed, count);
            ChangePlaced(aquariumId, -moved);
            _boxCount += moved;
            return moved;
        }

        public void SellFish(int aquariumId, int count)
        {
            _count -= count;
            ChangePlaced(aquariumId, -count);
        }

        void IRecordHooks.OnWriting()
        {
        }

        void IRecordHooks.OnFilled()
        {
            _aquariumFishDic.Clear();
            foreach (var placed in _aquariumFish)
                _aquariumFishDic.TryAdd(placed.aquariumId, placed.count);
            _count = Math.Max(_count, _aquariumFishDic.Values.Sum());
        }

        /// <summary>Brings a record of an older version up to date: the box is emptied, though its fish stay counted as owned.</summary>
        internal void Upgrade(int playerLevel)
        {
            _isUnlock = _count > 0 || (HasRow && playerLevel >= CfgEntry.UnlockLevel);
            _boxCount = 0;
        }

        private void ChangePlaced(int aquariumId, int change)
        {
            var placed = _aquariumFish.Find(entry => entry.aquariumId == aquariumId);
            if (placed is null)
                _aquariumFish.Add(placed = new AquariumFishData(aquariumId, 0));
            _aquariumFishDic[aquariumId] = placed.count += change;
        }
    }
}
