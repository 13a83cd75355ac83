/*
 * Gathers the fish to show, and hides the sea pages while the shop covers them. OnPageCreate
 * builds both lists before the guide starts, because drawing them is what finds the guide's cell.
 * OnPageAppear fades nothing at once but waits half a second before setting the sea's opacity to
 * 0. Leave and OnPageClose both set it back to 1.
 */
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>The fish shop: the player's prize fish, then every fish on sale for the aquarium whose id it opens with.</summary>
public sealed partial class FishWindow : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/FishWindow";

    private const int itemLineCount = 3;
    private const float SecondsUntilSeaIsCovered = 0.5f;

    private Button _closeButton = null!;
    private RecyclingList _listView2 = null!;
    private Node mask = null!;
    private Node coinIcon = null!;
    private List<FishCfgEntry> _fishCfgEntries = [];
    private List<FishCfgEntry> _specialCfgEntries = [];
    private int _specialLine;
    private int _normalLine;
    private int _totalContentLine;
    private Node? _mapPageGroup;
    private Node? _mapUIPageGroup;

    public Node coinAnimTargetPos => coinIcon;

    /// <summary>Closes with the sea already back, since it shows through as the shop fades.</summary>
    public void Leave()
    {
        SetSeaOpacity(1);
        CloseAsyncForget();
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(OnCloseClick, this);
        // Either page may be missing, and SetSeaOpacity then passes over it.
        _mapPageGroup = Murro.FindPage(MapPage.PATH)?.Node;
        _mapUIPageGroup = Murro.FindPage(MapUIPage.PATH)?.Node;
    }

    protected override void OnPageCreate(Arguments args)
    {
        var aquariumId = args.Get<int>(0);
        // A row with aquarium id 0 is sold in every aquarium, so opening with id 2 lists the rows
        // of 0 and 2.
        _fishCfgEntries = [.. Murro.GetCfg<FishCfg>().EntryList
            .Where(row => !row.SpecialFish && (row.AquariumId == 0 || row.AquariumId == aquariumId))
            .OrderBy(row => row.UnlockLevel)];
        // Prizes appear only once the player has one, and are not filtered by aquarium.
        _specialCfgEntries = [.. AquariumSystem.Instance.FishDic.Values
            .Where(fish => fish is { Count: > 0, CfgEntry.SpecialFish: true })
            .Select(fish => fish.CfgEntry)
            .OrderBy(row => row.Id)];
        RefreshList();
        Murro.RegisterEvent([GameEvent.OnBuyFish, GameEvent.OnCollectFish, GameEvent.OnPutOutFish], _ => _listView2.Refresh(), this);
        ShowHomeNewUserGuide().Forget();
    }

    protected override void OnPageAppear()
    {
        base.OnPageAppear();
        HideSeaOnceCovered().Forget();
    }

    protected override void OnPageClose()
    {
        Murro.UnregisterAll(this);
        // Covers a close that did not go through Leave, which would otherwise keep the sea
        // invisible.
        SetSeaOpacity(1);
    }

    protected override void OnPageDestroy() => Murro.FindPage(ToastPopup.PATH)?.Close();

    private void OnCloseClick()
    {
        // The event is published here and not in Leave, because the purchase popup also calls
        // Leave and publishes the event itself.
        Leave();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }

    private async Task HideSeaOnceCovered()
    {
        await Wait.Seconds(SecondsUntilSeaIsCovered);
        // The shop may have been closed during the wait; hiding the sea then would undo what Leave
        // had just restored.
        if (IsOpen && !IsClosing)
            SetSeaOpacity(0);
    }

    private void SetSeaOpacity(float opacity)
    {
        _mapPageGroup?.Opacity = opacity;
        _mapUIPageGroup?.Opacity = opacity;
    }
}
