/*
 * Kills the game shortly after an act that trades one thing for another and checks that the
 * restarted game reads the same as before the kill. Acts is a table in which each entry says how
 * to start a game, how to perform the act and how to read both sides as one text. Kills turns the
 * table into test rows, and the single test runs each row through start, act, kill and reload. A
 * new act needs only a new table entry.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Home.SkinShop;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Challenge.Calendar;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;
using Tidepool.Game.Tests.Aquarium;
using Tidepool.Game.Tests.Challenge;
using Tidepool.Game.Tests.Home;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Shell;

/// <summary>Every act that moves coins against something else keeps both sides together, whatever frame the game dies in.</summary>
public sealed class CoinActKillTests
{
    /// <summary>
    /// Only what Read prints is compared, so it has to name everything the act moves; a value left
    /// out could be lost without failing the test. The entries are lambdas, so no game starts until
    /// a test asks for it.
    /// </summary>
    private static readonly Dictionary<string, Act> Acts = new()
    {
        ["a fish bought"] = new(
            () => ShopGame.Start(coins: 100),
            game =>
            {
                game.Visit(FishWindow.PATH, Cove);
                game.Press(game.CellOf(BlueTang));
                game.Tap("FishDetailPopup2.buyButton");
            },
            () => $"{Coins} coins, {AquariumSystem.Instance.GetFish(BlueTang)?.Count} blue tangs"),
        ["a fish sold"] = new(
            () => ShopGame.Start(coins: 100),
            game =>
            {
                ShopGame.Grant(BlueTang, times: 2);
                game.Visit(NewAquariumWindow.PATH);
                game.Press("NewAquariumItem.btnSell");
                game.Press("SellFishItem.btnSell");
                game.Tap("SellFishAlertPopup.btnYes");
            },
            () => $"{Coins} coins, {AquariumSystem.Instance.GetFish(BlueTang)?.Count} blue tangs"),
        ["the level box opened"] = new(
            () => HomeGame.AtHome(stars: 110),
            game => game.Tap("HomeGameLevelComponent.button"),
            () => $"{Coins} coins, {HomeGame.Stars} stars, {GameSystem.Instance.HomeTotalBoxCount} boxes, {Faces()} faces"),
        ["a sign-in gift"] = new(
            () => DailyGame.Player(wins: 7).GoHome(),
            game =>
            {
                game.Press("SignInEntrace._button");
                game.Tap("SignInPopup._claimButton");
            },
            () => $"{Coins} coins, day {SignInSystem.Instance.GetCurrentDay()} {SignInSystem.Instance.IsDayRewarded(1)}"),
        ["a daily task"] = new(
            () => DailyGame.Player(wins: 12).WithTasks((101, 2), (201, 2), (301, 2)).GoHome(),
            game =>
            {
                game.Press("DailyTaskEntry.btnEntry");
                game.Tap("DailyTaskItem.btnClaim");
            },
            () => $"{Coins} coins, rewarded {DailyTaskSystem.Instance.GetDailyTaskInfo(101)!.isRewarded}"),
        ["a video's coins"] = new(
            () => RunningGame.Started(),
            game =>
            {
                // The video has to be loaded before the button can play it. The tap only starts
                // it, and the coins follow once it has run out, so the test's wait spans the whole
                // video.
                game.WaitUntil(SDKManager.Instance.IsRewardVideoReady);
                game.Visit(MoreCoinsPopup.PATH);
                game.Tap("MoreCoinsPopup._rvMoreCoinsBtn");
            },
            () => $"{Coins} coins"),
        ["a skin bought"] = new(
            () => ShopGame.Start(coins: 150),
            game =>
            {
                game.Visit(SkinShopWindow.PATH);
                game.Press("SkinShopTitleComponent.animToggle");
                game.Press("CardAnimItem#1.animIcon");
                game.Tap("AlertToastPopup.btnOK");
            },
            () => $"{Coins} coins, wave {CardAnimManager.Instance.CardAnimIsUnlock(600002)}"),
        ["the month's fish"] = new(
            () => ChallengePlay.StartOn("2027-03-25", ChallengePlay.Month(2027, 3, crystals: 60)),
            game =>
            {
                game.OpenCalendar();
                game.Tap($"{nameof(DailyChallengeWindow)}._claimButton");
            },
            () => $"claimed {DailyChallengeSystem.Instance.Months[^1].isRewarded}, {AquariumSystem.Instance.GetFish(120003)?.Count} prize fish"),
    };

    /// <summary>
    /// Pairs each act with frame 0, a kill as soon as the reading has changed, and with frame 20,
    /// which leaves room for whatever the act still does afterwards.
    /// </summary>
    public static TheoryData<string, int> Kills
    {
        get
        {
            var kills = new TheoryData<string, int>();
            foreach (var act in Acts.Keys)
                kills.Add(act, 0);
            foreach (var act in Acts.Keys)
                kills.Add(act, 20);
            return kills;
        }
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void Killed_at_any_frame_after_it_an_act_comes_back_with_both_sides_or_neither(string name, int frame)
    {
        var act = Acts[name];
        using var game = act.Start();
        // Taken after the start and before the act, because the wait below ends at the first
        // reading that differs from it.
        var before = act.Read();
        act.Do(game);
        game.WaitUntil(() => act.Read() != before);
        game.Step(frame);
        // Read again after the extra frames, since the state may have moved on from the first
        // change.
        var done = act.Read();

        // The systems have their saved data back only after loading, so the reading has to wait
        // for that.
        game.KillAndRestart();
        game.PastLoading();

        // The text must match the last one before the kill. Coins saved without the fish they paid
        // for would fail here, and so would a return of both sides to their earlier state.
        Assert.Equal(done, act.Read());
    }

    /// <summary>
    /// Sums over all faces in the shop table, so a gain shows whichever face it belongs to.
    /// </summary>
    private static int Faces() => Murro.GetCfg<ShopCardFaceCfg>().EntryList.Sum(row => CardFaceManager.Instance.CollectCardCount(row.Id));

    /// <summary>
    /// Read takes no game because it goes through the singletons, so the same function serves
    /// before and after the restart.
    /// </summary>
    private sealed record Act(Func<RunningGame> Start, Action<RunningGame> Do, Func<string> Read);
}
