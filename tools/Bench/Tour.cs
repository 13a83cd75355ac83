/*
 * Picks the pages to open out of the stage's asset paths, and makes up the arguments that each is
 * opened with. A caller walks through Pages and calls ClearSea before each opening. The arguments
 * draw on the game's systems and tables, so those have to be up before the walk begins.
 */
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Home.LevelRoad;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Startup;
using Tidepool.Game.Tables;

namespace Tidepool.Bench;

/// <summary>Every page in the catalogue, with what it needs to be opened.</summary>
internal static class Tour
{
    /// <summary>
    /// Pages leaves these out, and ClearSea keeps them open.
    /// </summary>
    private static readonly string[] Standing = [MapPage.PATH, MapUIPage.PATH, LaunchPage.PATH];

    // It tells of an achievement, and the shipped game keeps none.
    private static readonly string[] Unreachable = [AchievementToastPopup.PATH];

    /// <summary>
    /// The sorted paths are fixed at the call, but a page's arguments are made only when the
    /// caller's loop reaches it, and so reflect what earlier pages have changed.
    /// </summary>
    public static IEnumerable<(string Path, object?[] Arguments)> Pages(Stage stage) =>
        from path in stage.Assets.Paths.Except(Standing).Except(Unreachable).Order().ToList()
        where path.Contains("/UIPrefabs/") || path.EndsWith("Page", StringComparison.Ordinal)
        where !path.EndsWith("Item", StringComparison.Ordinal)
        select (path, ArgumentsOf(Path.GetFileName(path)));

    /// <summary>Closes every page above the sea.</summary>
    public static void ClearSea()
    {
        // Looks for the topmost page again after each closing. This relies on a page's node being
        // named after its path, and on Close taking the page out of the shown ones.
        while (Murro.PageMgr.ShownPages.LastOrDefault(page => !Standing.Contains(page.Node.Name)) is { } top)
            top.Close();
    }

    private static object?[] ArgumentsOf(string page)
    {
        // Fetched for every page, even one without arguments, so there must be at least one
        // challenge month.
        var (today, fish) = (DailyChallengeSystem.Instance.Months[^1].DayOf(SyncTime.Now), Murro.GetCfg<FishCfg>().EntryList);
        // A page without a case is opened with no arguments, so a new page that needs some must be
        // added here.
        return page switch
        {
            "FishWindow" or "SellFishWindow" or "GiftChestWindow" or "NewAquariumWindow" => [Player.Aquarium],
            "FishDetailPopup2" or "SellFishAlertPopup" or "MoreGamesPopup" => [Player.Clownfish],
            "AdventurePage" or "AdventureSuccessPopup" => [1, Player.Clownfish],
            "AdventureStoryChoosePopup" => [AdventureSystem.Instance.GetFishData(Player.Clownfish)],
            "DailyChallengeChoosePopup" => [today],
            "ChallengeFinishedPopup" => [new KlondikeEndingInfo(), today, true],
            "FishUnlockPopup" => [new FishUnlockPopupInfo(fish[0], fish[1], viewExp: 0, viewLevel: 2), false],
            "CompleteWindow2" => [new ClassicEndingInfo()],
            "LevelUpPopup" => [29, 30],
            "NewBoxRewardWindow" => [200011],
            "ToastPopup" => ["Not enough coins"],
            _ => [],
        };
    }
}
