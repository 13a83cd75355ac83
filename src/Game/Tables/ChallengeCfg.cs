namespace Tidepool.Game.Tables;

/// <summary>The fish that each month of the daily challenge pays.</summary>
public sealed class ChallengeCfg : CfgTable<int, ChallengeCfgEntry>;

/// <summary>One month of the daily challenge.</summary>
public sealed class ChallengeCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _year;
    private readonly int _month;
    private readonly int _rewardFish;

    [EEKeyProperty] public int Id => _id;

    public int Year => _year;

    public int Month => _month;

    public int RewardFish => _rewardFish;
}
