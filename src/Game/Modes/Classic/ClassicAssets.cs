/*
 * Pairs the path of each page of the classic game with the method that builds it, so that code
 * elsewhere can open a page by its path alone.
 */
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Modes.Classic.DebugLock;
using Tidepool.Game.Modes.Classic.OldWin;
using Tidepool.Game.Modes.Classic.Popups;
using Tidepool.Game.Modes.Classic.Rating;
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Modes.Classic.Tutorial;

namespace Tidepool.Game.Modes.Classic;

/// <summary>Lists the pages of the classic game.</summary>
public static class ClassicAssets
{
    /// <summary>
    /// The Build methods are handed over as delegates and not called here. A new page of this mode
    /// needs a line of its own, with the same PATH that its callers pass when they open it, as the
    /// board's controller does with StreakTipPopup.PATH.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(GamePage.PATH, GamePage.Build);
        assets.AddTemplate(PausePopup.PATH, PausePopup.Build);
        assets.AddTemplate(DeadGamePopup.PATH, DeadGamePopup.Build);
        assets.AddTemplate(NewScorePopup.PATH, NewScorePopup.Build);
        assets.AddTemplate(StreakTipPopup.PATH, StreakTipPopup.Build);
        assets.AddTemplate(UserSelectPage.PATH, UserSelectPage.Build);
        assets.AddTemplate(TutorialPopup.PATH, TutorialPopup.Build);
        assets.AddTemplate(SettingsPopup.PATH, SettingsPopup.Build);
        assets.AddTemplate(RecordPopup.PATH, RecordPopup.Build);
        assets.AddTemplate(RecordResetPopup.PATH, RecordResetPopup.Build);
        assets.AddTemplate(DebugPasswordPopup.PATH, DebugPasswordPopup.Build);
        assets.AddTemplate(CompleteWindow.PATH, CompleteWindow.Build);
        // The two tabs are templates with paths of their own, listed apart from the window above
        // them.
        assets.AddTemplate(CompleteFishTab.PATH, CompleteFishTab.Build);
        assets.AddTemplate(CompleteRecordTab.PATH, CompleteRecordTab.Build);
        assets.AddTemplate(RatePopup.PATH, RatePopup.Build);
        assets.AddTemplate(RateUsPopup.PATH, RateUsPopup.Build);
        assets.AddTemplate(RateReasonSelectPopup.PATH, RateReasonSelectPopup.Build);
    }
}
