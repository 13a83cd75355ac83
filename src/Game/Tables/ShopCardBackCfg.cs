/*
 * Defines the table of card backs, looked up by the integer Id, and its row type; a row has no
 * constructor or setter, so its private fields keep their initial values unless something reaches
 * them by reflection.
 */
namespace Tidepool.Game.Tables;

/// <summary>The card backs.</summary>
public sealed class ShopCardBackCfg : CfgTable<int, ShopCardBackCfgEntry>;

/// <summary>One card back.</summary>
public sealed class ShopCardBackCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _image = "";
    private readonly string _category = "";
    private readonly int _cost;
    private readonly int _getSource;
    private readonly string _source = "";
    private readonly int _unlock;

    [EEKeyProperty] public int Id => _id;

    public string Image => _image;

    public string Category => _category;

    public int Cost => _cost;

    public int GetSource => _getSource;

    public string Source => _source;

    /// <summary>1 when it is owned from the start.</summary>
    public int Unlock => _unlock;
}
