namespace Tidepool.Game.Tables;

/// <summary>The kinds of item that a player can hold.</summary>
public sealed class ItemConfig : CfgTable<int, ItemConfigEntry>;

/// <summary>One kind of item.</summary>
public sealed class ItemConfigEntry : EERowData
{
    private readonly int _id;
    private readonly int _initCount;
    private readonly string _icon = "";

    /// <summary>The item type.</summary>
    [EEKeyProperty] public int Id => _id;

    /// <summary>How many a new player has.</summary>
    public int InitCount => _initCount;

    public string Icon => _icon;
}
