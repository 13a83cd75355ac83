/*
 * Runs one sea's decorations and the items placed in it. OnStarted restores the saved items of
 * this aquarium, while PlaceMermaidFish creates a new one, lets her swim in and saves her. Both go
 * through Create and then Adopt, which ties the node to its saved record and adds it to items.
 * Stopping the map hides the items and freezes the decorations; playing it undoes both.
 */
using Tidepool.Game.Tables;
using static Tidepool.Game.Aquarium.Map.MapPlaceSystem;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>One aquarium's sea, with its moving decorations and the items placed in it.</summary>
public sealed partial class SeaWorldMap : Component
{
    public const int MermaidFishPrefabId = 1000;

    private const float FlightSeconds = 0.75f;
    /// <summary>
    /// Counted from the start of the flight, so the dust rises 0.2 seconds before she arrives.
    /// </summary>
    private const float DustAfterSeconds = 0.55f;

    public readonly List<SeaWorldItem> items = [];
    public Node placeContainer = null!;
    public Node moveContainer = null!;
    public Node mermaidFishPosTransform = null!;
    public List<ClipPlayer> dynamicComponents = [];
    public List<SkeletonView> dynamicSpineComponents = [];

    /// <summary>Such a map restores no items.</summary>
    public bool isStaticMap;

    private int _aquariumId;
    /// <summary>
    /// Covers the time of the awaits, when items is still empty and a second call would otherwise
    /// get through.
    /// </summary>
    private bool _isPlacing;

    public void DynamicComponentsAnimPlay()
    {
        items.ForEach(item => item.Node.IsActive = true);
        dynamicComponents.ForEach(player => player.Play());
        dynamicSpineComponents.ForEach(skeleton => skeleton.IsFrozen = false);
    }

    public void DynamicComponentsAnimStop()
    {
        items.ForEach(item => item.Node.IsActive = false);
        dynamicComponents.ForEach(player => player.Stop());
        dynamicSpineComponents.ForEach(skeleton => skeleton.IsFrozen = true);
    }

    /// <summary>Has the mermaid appear at a world position and swim to her place. A map holds one item at most.</summary>
    public async Task PlaceMermaidFish(Vector2 worldPosition)
    {
        if (items.Count > 0 || _isPlacing || RowOf(MermaidFishPrefabId) is not { } row)
            return;

        _isPlacing = true;
        if (await Create(row) is { } mermaid)
        {
            // The record reads its position from her node, so it is made only after she has
            // arrived.
            await SwimIn(mermaid, worldPosition);
            // New items go to the end of the record, so the id follows the last one: 4 after 3,
            // and 1 when nothing is saved.
            var saved = new MapPlaceItemData
            {
                id = (MapPlaceSystem.Instance.PlacedItems.LastOrDefault()?.id ?? 0) + 1,
                placeItemId = row.Id,
                aquariumId = _aquariumId,
                placeLocalX = mermaid.Node.LocalPosition.X,
                placeLocalY = mermaid.Node.LocalPosition.Y,
                placeIndex = row.DefaultLayerIndex,
                canDrag = row.DragEnable == 1,
            };
            // The item and the record share this object. Nothing is awaited before it is added, so
            // a drag cannot look for its id too early.
            Adopt(mermaid.Node, saved);
            MapPlaceSystem.Instance.AddPlaceItemData(saved);
        }

        _isPlacing = false;
    }

    // A map is made when its aquarium is applied; by the time an item lands, another may be.
    protected override void OnCreated() => _aquariumId = AquariumSystem.Instance.ApplyingAquariumId.Value;

    protected override void OnStarted()
    {
        if (!isStaticMap)
            RestoreItems().Forget();
    }

    private static MapItemsCfgEntry? RowOf(int id) => Murro.GetCfg<MapItemsCfg>().GetEntryByKey(id);

    private async Task RestoreItems()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        // Copied because the record may grow during the awaits below, and a list that changes
        // while it is enumerated throws.
        foreach (var saved in MapPlaceSystem.Instance.PlacedItems.Where(item => item.aquariumId == _aquariumId).ToList())
        {
            if (RowOf(saved.placeItemId) is not { } row || await Create(row) is not { } mermaid)
                return;

            // FishLanded shows the shadow after a swim; a restored mermaid skips it.
            mermaid.fishShadowNote.IsActive = true;
            // The saved place is local to placeContainer, which Create makes her parent.
            mermaid.Node.LocalPosition = new Vector2(saved.placeLocalX, saved.placeLocalY);
            Adopt(mermaid.Node, saved);
        }
    }

    /// <summary>
    /// Gives null when no template is loaded or the created node has no MermaidFishItem.
    /// </summary>
    private async Task<MermaidFishItem?> Create(MapItemsCfgEntry row) =>
        (await Murro.LoadAsync<Template>(row.PrefabPath))?.Create(placeContainer).Get<MermaidFishItem>();

    private async Task SwimIn(MermaidFishItem mermaid, Vector2 worldPosition)
    {
        (mermaid.Node.Tilt, mermaid.Node.WorldPosition, mermaid.canClick) = (new Vector2(0, 180), worldPosition, false);
        await mermaid.Appear();
        // Not awaited, so that its delay runs alongside the flight.
        _ = mermaid.Node.Sequence().Rest(DustAfterSeconds).Call(() => mermaid.dustNote.IsActive = true);
        await mermaid.Node.MoveWorldTo(mermaidFishPosTransform.WorldPosition, FlightSeconds);
        // Landing goes on for another 1.25 seconds; without waiting for it, she can be tapped and
        // saved at once.
        mermaid.FishLanded().Forget();
        mermaid.canClick = true;
    }

    /// <summary>
    /// Until this runs the item has no data and no containers, and a press does not select it.
    /// </summary>
    private void Adopt(Node node, MapPlaceItemData saved)
    {
        var item = node.Require<SeaWorldItem>();
        item.ItemInitData(saved);
        item.SetContainer(moveContainer, placeContainer);
        items.Add(item);
    }
}
