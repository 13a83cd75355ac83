namespace Tidepool.Game.Tables;

/// <summary>The things that can be placed on the sea map.</summary>
public sealed class MapItemsCfg : CfgTable<int, MapItemsCfgEntry>;

/// <summary>One thing on the sea map.</summary>
public sealed class MapItemsCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _prefabPath = "";
    private readonly int _defaultLayerIndex;
    private readonly int _aquariumId;
    private readonly int _dragEnable;

    [EEKeyProperty] public int Id => _id;

    public string PrefabPath => _prefabPath;

    public int DefaultLayerIndex => _defaultLayerIndex;

    public int AquariumId => _aquariumId;

    /// <summary>1 when the player may drag it about.</summary>
    public int DragEnable => _dragEnable;
}
