namespace Tidepool.Game.Tables;

/// <summary>The animations that can celebrate a win.</summary>
public sealed class CardAnimCfg : CfgTable<int, CardAnimCfgEntry>;

/// <summary>One win animation.</summary>
public sealed class CardAnimCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _animPrefab = "";
    private readonly string _animIcon = "";
    private readonly int _cost;
    private readonly int _unlock;

    [EEKeyProperty] public int Id => _id;

    public string AnimPrefab => _animPrefab;

    public string AnimIcon => _animIcon;

    public int Cost => _cost;

    /// <summary>1 when it is owned from the start.</summary>
    public int Unlock => _unlock;
}
