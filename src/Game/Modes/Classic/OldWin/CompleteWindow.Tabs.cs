/*
 * Switches the window between the fish tab and the record tab. A tap flips _currentTab, and
 * RefreshTab then opens the chosen page if need be and shows only that one. Present also calls
 * RefreshTab for the first display.
 */
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Classic.OldWin;

public sealed partial class CompleteWindow
{
    private const int FishTab = 1;
    private const int RecordTab = 2;

    private Button _switchButton = null!;
    private Label _swichText = null!;
    private Node _tabsContainer = null!;
    private int _currentTab = FishTab;
    private PageBase? _tab1;
    private PageBase? _tab2;

    private void OnSwichClick()
    {
        _tutorialMask.IsActive = false;
        _currentTab = _currentTab == FishTab ? RecordTab : FishTab;
        RefreshTab().Forget();
    }

    private async Task RefreshTab()
    {
        _mask.IsActive = true;
        // With the last fish unlocking at level 30, level 29 still offers the switch, while level
        // 30 hides it and forces the record tab.
        var hasFishAhead = GameSystem.Instance.Level.CurrentValue < Murro.GetCfg<FishCfg>().EntryList.Max(fish => fish.UnlockLevel);
        _switchButton.Node.IsActive = hasFishAhead;
        if (!hasFishAhead)
            _currentTab = RecordTab;

        _swichText.Text = _currentTab == FishTab ? "STAT" : "SCH";
        // Each page is opened on its first showing and kept, so later switches only toggle it. The
        // other field may still be null, hence the conditional access below.
        if (_currentTab == FishTab)
            _tab1 ??= await OpenTab(CompleteFishTab.PATH);
        else
            _tab2 ??= await OpenTab(CompleteRecordTab.PATH);
        _tab1?.Node.IsActive = _currentTab == FishTab;
        _tab2?.Node.IsActive = _currentTab == RecordTab;
        _mask.IsActive = false;
    }

    private Task<PageBase> OpenTab(string path) => Murro.OpenChildPageAsync<PageBase>(path, _tabsContainer, _endingInfo);
}
