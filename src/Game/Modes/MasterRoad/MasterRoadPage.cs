/*
 * Shows the configured stops in a list that reuses its lines. Register files the layout under
 * PATH, and each time the page is created InitRoad reads the table and gives the list its length
 * and a callback. The list then calls back for a line by index, and RoadItem fills it.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.MasterRoad;

/// <summary>Lists the stops of the master road. Nothing leads here yet.</summary>
public sealed class MasterRoadPage : PageBase
{
    public const string PATH = "MasterRoad/UIPrefabs/MasterRoadPage";

    private RecyclingList loopListView = null!;
    private Button closeBtn = null!;
    private MasterRoadCfg _masterRoadCfg = null!;

    public static void Register(AssetCatalog assets) => assets.AddTemplate(PATH, Build);

    protected override void OnPageAwake() => closeBtn.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args) => InitRoad();

    private static void Build(Node root)
    {
        var page = root.Add<MasterRoadPage>();
        var frame = page.Window("MasterRoad.Title", 660, 1040);
        page.closeBtn = frame.Close;
        // The template's name must match the one that OnGetItemByIndex passes to Take.
        page.loopListView = frame.Body.Child("List").Stretch(30, 80, 30, 30).Lines(new Template(nameof(RoadItem), RoadItem.Build));
    }

    private void InitRoad()
    {
        _masterRoadCfg = Murro.GetCfg<MasterRoadCfg>();
        loopListView.SetUp(_masterRoadCfg.GetEntryCount(), OnGetItemByIndex);
    }

    private Node? OnGetItemByIndex(RecyclingList view, int itemIndex)
    {
        Log.Info($"index{itemIndex}");
        // A negative index has no entry, so it gets no line instead of a failed lookup.
        if (itemIndex < 0)
            return null;

        var line = view.Take(nameof(RoadItem));
        // A taken line may have shown another stop before, so it is filled anew for this index.
        line.Require<RoadItem>().Init(_masterRoadCfg.EntryList[itemIndex], OnItemClick);
        return line;
    }

    // A stop has nothing to give while the road is closed.
    private void OnItemClick(int masterRoadId) { }
}
