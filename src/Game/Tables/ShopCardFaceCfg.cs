namespace Tidepool.Game.Tables;

/// <summary>The themes of card faces.</summary>
public sealed class ShopCardFaceCfg : CfgTable<int, ShopCardFaceCfgEntry>;

/// <summary>One theme of card faces.</summary>
public sealed class ShopCardFaceCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _atlas = "";
    private readonly int _cost;
    private readonly int _getSource;
    private readonly string _source = "";
    private readonly int _default;
    private readonly string _shopIcon = "";
    private readonly string _atlasKey = "";

    [EEKeyProperty] public int Id => _id;

    public string Atlas => _atlas;

    public int Cost => _cost;

    public int GetSource => _getSource;

    public string Source => _source;

    /// <summary>1 when all its cards are owned from the start.</summary>
    public int Default => _default;

    public string ShopIcon => _shopIcon;

    /// <summary>The asset path of its card sprites.</summary>
    public string AtlasKey => _atlasKey;
}
