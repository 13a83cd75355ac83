using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Aquarium;
using Tidepool.Game.Tests.Shell;
using static Tidepool.Game.Tests.Home.DailyGame;
using static Tidepool.Game.Tests.Home.HomeGame;

namespace Tidepool.Game.Tests.Home;

/// <summary>A player who signs in, wins twice and claims the easy task on eight evenings, with a restart between them.</summary>
public sealed class EightDaysTests
{
    // The purse starts at 100, and leaves out the tasks, which are drawn by chance. Each evening adds 20 for the wins and the gift:
    // 30, a fish, 40 doubled by a video, 60, 80, 120, a fish, nothing. Levels 11 to 14 take 40 experience each, and a win pays 10.
    // A win pays 20 stars, until the unopened box is full.
    private static readonly (int Purse, int Level, int Exp, int Stars, int Fish)[] Evenings =
    [
        (150, 11, 20, 40, 0),
        (170, 12, 0, 80, 1),
        (270, 12, 20, 100, 1),
        (350, 13, 0, 100, 1),
        (450, 13, 20, 100, 1),
        (590, 14, 0, 100, 1),
        (610, 14, 20, 100, 2),
        (630, 15, 0, 100, 2),
    ];

    private static readonly Dictionary<int, int> EasyTaskPay = new() { [101] = 10, [102] = 15, [103] = 20 };

    [Fact]
    public void The_saves_add_up_every_morning()
    {
        using var game = Player(wins: 12, level: 11).GoHome();
        var fromTasks = 0;
        foreach (var (index, expected) in Evenings.Index())
        {
            SignIn(game, day: index + 1);
            Win(game);
            Win(game);
            fromTasks += ClaimEasyTask(game);
            Assert.Equal($"{expected.Purse + fromTasks}", game.Look(ShownCoins).Text);

            game.ComeBackAfter(TimeSpan.FromHours(24.5));

            var (profile, fish) = (game.Saved<GameData>(), Murro.LoadData<NewAquariumSystemData>().FishList.Sum(kind => kind.Count));
            var (level, exp) = (profile.GetProperty("level").GetInt32(), profile.GetProperty("exp").GetInt32());
            Assert.Equal(expected, (ShopGame.Coins.Real - fromTasks, level, exp, Stars, fish));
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
        game.WaitForHome();
    }

    private static void Win(RunningGame game)
    {
        var level = GameSystem.Instance.Level.CurrentValue;
        Murro.PublishEvent(KlondikeEvents.GameDidEnd, new KlondikeEndingInfo { isWin = true });
        ComeHomeWith();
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
