/*
 * Gathers page paths in one place, most of them as aliases of constants that their pages or
 * PagePaths declare. As constants they are copied into the calling code when it is compiled, so an
 * assembly that uses them must be rebuilt after a change.
 */
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Home;

/// <summary>The paths of the home page and of the pages that it leads to.</summary>
public static class UIConsts
{
    public const string GameHomePage = PagePaths.Home;
    public const string FishUnlockPopup = "Home/UIPrefabs/FishUnlockPopup";
    public const string SettingsPopup = PagePaths.Settings;
    public const string CompleteWindow2 = PagePaths.WinWindow;
    public const string AdventureListPage = Modes.Adventure.FishList.AdventureListPage.PATH;
    public const string DailyChallengeWindow = Modes.Challenge.Calendar.DailyChallengeWindow.PATH;
    /// <summary>
    /// The window's own PATH reads this constant, so defining it by that PATH would make a circle
    /// that does not compile.
    /// </summary>
    public const string SkinShopWindow = PagePaths.SkinShop;
    public const string SystemLockedWindow = "SystemLockedWindow/SystemLockedWindow";
    public const string CompleteWindow = Modes.Classic.OldWin.CompleteWindow.PATH;
    public const string RatePopup = Modes.Classic.Rating.RatePopup.PATH;
    public const string RateUsPopup = Modes.Classic.Rating.RateUsPopup.PATH;
    public const string RateReasonSelectPopup = Modes.Classic.Rating.RateReasonSelectPopup.PATH;
}
