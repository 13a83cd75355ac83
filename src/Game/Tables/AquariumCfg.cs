namespace Tidepool.Game.Tables;

/// <summary>The aquariums, in the order in which they open.</summary>
public sealed class AquariumCfg : CfgTable<int, AquariumCfgEntry>;

/// <summary>One aquarium.</summary>
public sealed class AquariumCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _nameKey = "";
    private readonly string _miniImage = "";
    private readonly string _mapPrefab = "";
    private readonly int _unlockFishCount;
    private readonly int _maxFineness;
    private readonly int[] _finenessReward = [];

    [EEKeyProperty] public int Id => _id;

    public string NameKey => _nameKey;

    public string MiniImage => _miniImage;

    /// <summary>The name of its background in the sea map.</summary>
    public string MapPrefab => _mapPrefab;

    /// <summary>It opens when the player owns this many fish in all.</summary>
    public int UnlockFishCount => _unlockFishCount;

    /// <summary>The fineness that earns the third star.</summary>
    public int MaxFineness => _maxFineness;

    /// <summary>The reward pack of each star.</summary>
    public int[] FinenessReward => _finenessReward;
}
