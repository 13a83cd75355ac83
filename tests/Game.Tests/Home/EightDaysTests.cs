using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Home;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Home.HomeGame;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

/// <summary>A player who signs in, wins twice and claims the easy task on eight evenings, with a restart between them.</summary>
public sealed class EightDaysTests
{
    // The purse starts at 100, and leaves out the tasks, which are drawn by chance. A win pays 10 and one for each win before it:
    // 21, 25, 29 and so on an evening. The gifts are 30, a fish, 40 doubled by a video, 60, 80, 120, a fish, nothing.
    // Levels 11 to 14 take 40 experience each, and a win pays 10. It also pays 20 stars, until the unopened box is full.
    private static readonly (int Purse, int Level, int Exp, int Stars, int Fish)[] Evenings =
    [
        (151, 11, 20, 40, 0),
        (176, 12, 0, 80, 1),
        (285, 12, 20, 100, 1),
        (378, 13, 0, 100, 1),
        (495, 13, 20, 100, 1),
        (656, 14, 0, 100, 1),
        (701, 14, 20, 100, 2),
        (750, 15, 0, 100, 2),
    ];

    private static readonly Dictionary<int, int> EasyTaskPay = new() { [101] = 10, [102] = 15, [103] = 20 };

    [Fact]
    public void The_saves_add_up_every_morning()
    {
        using var game = new RunningGame()
            .WithProfile(profile =>
            {
                (profile.totalGame, profile.totalWinGame, profile.level, profile.isQuickPlayMode) = (12, 12, 11, false);
                profile.ItemOrNew(ItemType.coin).count = 100;
            })
            .With<ClassicKlondikeSystem.SolitaireData>(data => (data.totalGame, data.totalWin, data.isTutorialFinished) = (12, 12, true));
        game.PastLoading().WaitForHome();
        var fromTasks = 0;
        foreach (var (index, expected) in Evenings.Index())
        {
            SignIn(game, day: index + 1);
            game.Press("DailyTaskEntry.btnEntry");
            Win(game, "DailyTaskItem.btnPlay");
            Win(game, "GameHomePage.playGameButton");
            fromTasks += ClaimEasyTask(game);
            Assert.Equal($"{expected.Purse + fromTasks}", game.Look(ShownCoins).Text);

            game.Restart(TimeSpan.FromHours(24.5));
            game.PastLoading().WaitForHome();

            var (profile, fish) = (game.Saved<GameData>(), Murro.LoadData<NewAquariumSystemData>().FishList.Sum(kind => kind.Count));
            var (level, exp) = (profile.GetProperty("level").GetInt32(), profile.GetProperty("exp").GetInt32());
            Assert.Equal(expected, (CoinCounts.Real - fromTasks, level, exp, Stars, fish));
            Assert.Equal(Math.Min(index + 1, 7), game.Saved<SignInSystem.SignInSystemData>().GetProperty("signedCount").GetInt32());
        }
    }

    private static void SignIn(RunningGame game, int day)
    {
        Assert.Equal(day <= 7, game.IsShown("SignInEntrace.nodeRedPoint"));
        if (day > 7)
            return;

        game.WaitForVideo().Press("SignInEntrace._button");
        game.Tap(day == 3 ? "SignInPopup._doubleButton" : "SignInPopup._claimButton");
        if (day == 3)
            game.WatchVideo();
        game.Wait(4);
        game.Press(game.Pages().Contains(RewardPopup.PATH) ? "RewardPopup._closeButton" : "SignInPopup._closeButton");

        // A new fish swims into the sea and raises the gauge, which holds the page meanwhile.
        game.Wait(8);
        game.WaitForHome();
    }

    private static void Win(RunningGame game, string playButton)
    {
        var level = GameSystem.Instance.Level.CurrentValue;
        game.Tap(playButton);
        game.WaitForDeal();
        game.Wait(2);
        game.Win();
        game.WaitForPage(PagePaths.WinWindow);
        game.WaitUntil(() => game.IsShown("CompleteWindow2.btnHomePage"));
        game.Wait(0.5);
        game.Tap("CompleteWindow2.btnHomePage");
        game.WaitForPage(PagePaths.Home);
        game.Wait(3);
        if (GameSystem.Instance.Level.CurrentValue > level)
        {
            game.WaitForPage(UIConsts.FishUnlockPopup);
            game.WaitUntil(() => !game.IsShown("FishUnlockPopup.inputMask"));
            game.AnswerLevelRoad(game.IsShown("FishUnlockPopup.okButton") ? "okButton" : "unlockButton");
        }

        game.WaitForHome();
    }

    private static int ClaimEasyTask(RunningGame game)
    {
        var tasks = DailyTaskSystem.Instance.TaskInfos;
        Assert.All(tasks, task => Assert.Equal((2, false), (task.finishedCount, task.isRewarded)));
        game.Press("DailyTaskEntry.btnEntry");
        game.Tap("DailyTaskItem.btnClaim");
        game.Wait(4);
        game.Press("DailyTaskPopup.btnClose");
        return EasyTaskPay[tasks[0].id];
    }
}
