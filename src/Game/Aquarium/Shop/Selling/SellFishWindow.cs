/*
 * Lists the kinds of fish in one aquarium, two to a row, and sells single fish after a
 * confirmation. UpdateFishList rebuilds _fishCfgEntries, from which both the row count and
 * OnItemRefresh work, so the entries must be replaced before the list is told its new count. A tap
 * travels from the cell to OnClickSell, then through the alert's callback to Sell, which changes
 * the stock and the coins and refreshes the list.
 */
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop.Selling;

/// <summary>Lists the fish that swim in one aquarium, and sells them one at a time. It opens with the aquarium's id.</summary>
public sealed partial class SellFishWindow : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/SellFishWindow";

    private const string RowName = "SellFishItemRow";
    private const int CellsPerRow = 2;

    private Button btnClose = null!;
    private Label txtTitle = null!;
    private RecyclingList loopListView2 = null!;
    private Node _emptyNote = null!;
    private int _aquariumId;
    private List<FishCfgEntry> _fishCfgEntries = [];

    /// <summary>
    /// Rounds up, so that an odd fish gets a row: 5 entries give (5 + 1) / 2 = 3 rows, 4 give 2 and
    /// none gives 0.
    /// </summary>
    private int RowCount => (_fishCfgEntries.Count + CellsPerRow - 1) / CellsPerRow;

    protected override void OnPageAwake() => btnClose.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        _aquariumId = args.Get<int>(0);
        txtTitle.Translated(Murro.GetCfg<AquariumCfg>().GetEntryByKey(_aquariumId)?.NameKey);
        UpdateFishList(isFirstTime: true);
    }

    private void UpdateFishList(bool isFirstTime)
    {
        _fishCfgEntries = [.. Murro.GetCfg<FishCfg>().EntryList.Where(row => SwimsHere(row.Id)).OrderBy(row => row.UnlockLevel)];
        _emptyNote.IsActive = RowCount == 0;
        // The list is set up when the page is created. After a sale only the count is renewed, and
        // the player keeps the scroll position.
        if (isFirstTime)
            loopListView2.SetUp(RowCount, OnItemRefresh);
        else
            loopListView2.SetCount(RowCount, keepPosition: true);
    }

    /// <summary>
    /// An unknown fish yields null, and null &gt; 0 is false, so it counts as absent.
    /// </summary>
    private bool SwimsHere(int fishId) => AquariumSystem.Instance.GetFish(fishId)?.AquariumFishDic.GetValueOrDefault(_aquariumId) > 0;

    private Node? OnItemRefresh(RecyclingList list, int index)
    {
        if (index >= RowCount)
            return null;

        var line = list.Take(RowName);
        foreach (var (column, cell) in line.AllBelow<SellFishItem>().Index())
        {
            // Row 2, column 1 asks for entry 5; with five entries that is past the end, so the
            // result is null and the cell is hidden.
            var row = _fishCfgEntries.ElementAtOrDefault(index * CellsPerRow + column);
            cell.Node.IsActive = row is not null;
            // Assigned rather than added, since a reused line may still carry the handler from
            // before.
            cell.ClickEvent = OnClickSell;
            if (row is not null)
                cell.Init(row.Id, _aquariumId);
        }

        return line;
    }

    private void OnClickSell(int fishId)
    {
        var row = AquariumSystem.Instance.FishDic[fishId].CfgEntry;
        if (row.SpecialFish)
        {
            ToastPopup.Show("SellFishWindow_Special");
            return;
        }

        SellFishAlertPopup.Show(fishId, isConfirmed =>
        {
            // Checked again because the stock may have changed while the question was open.
            if (isConfirmed && SwimsHere(fishId))
                Sell(row);
        });
    }

    private void Sell(FishCfgEntry row)
    {
        // The fish goes and its price comes in one act.
        using (DataBase.AllOrNothing())
            SellForCoins(row);
        UpdateFishList(isFirstTime: false);
    }

    private void SellForCoins(FishCfgEntry row)
    {
        GameSystem.Instance.AddItemCount(ItemType.coin, row.Price, ItemChangedReason.SellFish);
        GameSystem.Instance.AddItemViewCount(ItemType.coin, row.Price);
        GameLogEventManager.Instance.LogSellFish(row.Id);
        AquariumSystem.Instance.SellFish(row.Id, _aquariumId, 1);
    }
}
