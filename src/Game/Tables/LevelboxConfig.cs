namespace Tidepool.Game.Tables;

/// <summary>The tiers of the star chest on the home page.</summary>
public sealed class LevelboxConfig : CfgTable<LevelboxConfigEntry>;

/// <summary>One tier of the star chest.</summary>
public sealed class LevelboxConfigEntry : EERowData
{
    private readonly int _levelCondition;
    private readonly int[] _boxList = [];

    /// <summary>The tier applies while the boxes opened so far, divided by the number of tiers, come to this.</summary>
    public int LevelCondition => _levelCondition;

    /// <summary>The reward packs, of which one is drawn with equal chance.</summary>
    public int[] BoxList => _boxList;
}
