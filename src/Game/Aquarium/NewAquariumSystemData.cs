/*
 * Keeps every fish in a stored list and also in a dictionary by id, which OnFilled rebuilds from
 * that list.
 */
namespace Tidepool.Game.Aquarium;

/// <summary>The saved record of the player's aquariums and fish.</summary>
public sealed class NewAquariumSystemData : DataBase, IRecordHooks
{
    public int applyingAquariumId = AquariumSystem.DefaultAquariumId;
    public List<AquariumSystem.Aquarium> aquariumList = [];
    [Stored] private readonly List<AquariumSystem.Fish> _fishes = [];

    /// <summary>How many times fish were given rather than bought.</summary>
    [Bounded] public int chestCount;

    private readonly Dictionary<int, AquariumSystem.Fish> _fishDic = [];

    public IReadOnlyList<AquariumSystem.Aquarium> AquariumList => aquariumList;

    public IReadOnlyList<AquariumSystem.Fish> FishList => _fishes;

    public IReadOnlyDictionary<int, AquariumSystem.Fish> FishDic => _fishDic;

    public void AddAquarium(AquariumSystem.Aquarium aquarium) => aquariumList.Add(aquarium);

    /// <summary>
    /// A fish whose id is already known is ignored without notice, so the list and the dictionary
    /// gain the same entries.
    /// </summary>
    public void AddFishData(AquariumSystem.Fish fish)
    {
        if (_fishDic.TryAdd(fish.Id, fish))
            _fishes.Add(fish);
    }

    void IRecordHooks.OnWriting()
    {
    }

    void IRecordHooks.OnFilled()
    {
        _fishDic.Clear();
        // TryAdd keeps the first of two fish with one id, where Add would throw.
        foreach (var fish in _fishes)
            _fishDic.TryAdd(fish.Id, fish);
    }
}
