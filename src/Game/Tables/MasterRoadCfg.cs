namespace Tidepool.Game.Tables;

/// <summary>The stops along the master road, in order.</summary>
public sealed class MasterRoadCfg : CfgTable<int, MasterRoadCfgEntry>;

/// <summary>One stop on the master road.</summary>
public sealed class MasterRoadCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _targetMasterPoint;
    private readonly int _type;
    private readonly int _value;

    [EEKeyProperty] public int Id => _id;

    public int TargetMasterPoint => _targetMasterPoint;

    public int Type => _type;

    public int value => _value;
}
