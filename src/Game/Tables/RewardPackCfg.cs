namespace Tidepool.Game.Tables;

/// <summary>What treasure boxes hold.</summary>
public sealed class RewardPackCfg : CfgTable<int, RewardPackCfgEntry>;

/// <summary>The contents of one box, as parallel arrays with an element for each reward.</summary>
public sealed class RewardPackCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int[] _rewardsType = [];
    private readonly int[] _rewardsId = [];
    private readonly int[] _rewardsCount = [];

    [EEKeyProperty] public int Id => _id;

    /// <summary>Only its length counts: the number of rewards shown.</summary>
    public int[] RewardsType => _rewardsType;

    /// <summary>The item type of each reward.</summary>
    public int[] RewardsId => _rewardsId;

    public int[] RewardsCount => _rewardsCount;
}
