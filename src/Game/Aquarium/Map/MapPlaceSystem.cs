namespace Tidepool.Game.Aquarium.Map;

/// <summary>Remembers what has been placed in the seas, and where.</summary>
public sealed class MapPlaceSystem : GameSystemBase<MapPlaceSystem>
{
    private MapPlaceItemsData _data = null!;

    /// <summary>The items of all the seas, in the order they were placed.</summary>
    public IReadOnlyList<MapPlaceItemData> PlacedItems => _data.placedItems;

    public void AddPlaceItemData(MapPlaceItemData? item)
    {
        if (item is null)
            return;

        _data.placedItems.Add(item);
        _data.Save();
    }

    /// <summary>Saves the new place of an item that is in the record.</summary>
    public void UpdatePlaceItemData(MapPlaceItemData? item)
    {
        if (item is null)
            return;

        var saved = _data.placedItems.First(placed => placed.id == item.id);
        (saved.placeLocalX, saved.placeLocalY) = (item.placeLocalX, item.placeLocalY);
        _data.Save();
    }

    protected override void OnSystemInit() => _data = Murro.LoadData<MapPlaceItemsData>();

    /// <summary>The saved record.</summary>
    public sealed class MapPlaceItemsData : DataBase
    {
        public List<MapPlaceItemData> placedItems = [];
    }

    /// <summary>One placed item.</summary>
    public sealed class MapPlaceItemData
    {
        public int id;

        /// <summary>Its row of the map items table.</summary>
        public int placeItemId;

        public int aquariumId;
        public float placeLocalX;
        public float placeLocalY;
        public int placeIndex;
        public bool canDrag;
    }
}
