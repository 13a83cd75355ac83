/*
 * Lists exhibits that mostly open a page by its path instead of tapping to it, each a name paired
 * with a way that Tour runs in a game of its own. OldWin and WithAchievements prepare the game
 * first and hand the driver back, so an entry can open or tap something further. Entries marked
 * Opening.Launch get control before the first screen has been waited for.
 */
using Tidepool.Game.Debug;
using Tidepool.Game.Debug.Capture;
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Modes.Classic.DebugLock;
using Tidepool.Game.Modes.Classic.OldWin;
using Tidepool.Game.Modes.Classic.Rating;
using Tidepool.Game.Startup;
using Tidepool.Playtest;
using static Tidepool.Gallery.Exhibits.ClassicExhibits;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The pages that no button leads to, and the testers' own.</summary>
internal static class BackstageExhibits
{
    public static readonly Exhibit[] All =
    [
        new("closed-achievements", game => WithAchievements(game).Open(AchievementWindow.PATH), From: Opening.Launch),
        new("closed-achieved", game => WithAchievements(game).Open(AchievementToastPopup.PATH, FirstGoal), From: Opening.Launch),
        new("closed-win", game => OldWin(game)),
        new("closed-win-records", game => OldWin(game).Through("CompleteWindow._switchButton")),
        new("closed-rate", game => game.Open(RatePopup.PATH)),
        new("closed-rate-stars", game => game.Open(RateUsPopup.PATH)),
        new("closed-rate-reasons", game => game.Open(RateReasonSelectPopup.PATH)),
        new("debug-password", game => game.Open(DebugPasswordPopup.PATH)),
        new("debug-entry", game => game.Open(DebugConstDefine.DebugEnterPage)),
        new("debug-general", game => game.Open(DebugConstDefine.CommonSettingPage)),
        new("debug-game", game => Board(game).Open(DebugConstDefine.GameSettingPage)),
        new("debug-filming-entry", game => game.Open(ADDebugConst.ADDebugsEnterTools)),
        new("debug-filming", game => game.Open(ADDebugConst.ADDebugPage)),
    ];

    /// <summary>
    /// A property, so the lookup waits until an exhibit runs. In closed-achieved, WithAchievements
    /// is evaluated before this argument, and by then the system has been added.
    /// </summary>
    private static Achievement FirstGoal => AchievementSystem.Instance.Challenges[0];

    private static Driver OldWin(Driver game)
    {
        // Set before the window opens, so that the preference already holds 0 while the window
        // runs.
        Preferences.SetInt(RatePopup.SholdShowRateKey, 0);
        Board(game).Open(CompleteWindow.PATH, Ways.Win);
        return game.After(4);
    }

    private static Driver WithAchievements(Driver game)
    {
        // The flag and both registrations come before PastWelcome, which waits until GameManager
        // reports its systems initialised.
        AchievementSystem.IsAchievementOpen = true;
        LaunchPage.AddGameSystems().Forget();
        GameManager.Instance.AddSystem<AchievementSystem>();
        return game.PastWelcome();
    }
}
