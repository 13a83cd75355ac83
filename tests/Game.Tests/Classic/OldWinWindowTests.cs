/*
 * Opens CompleteWindow directly with a made-up result, without playing a game, and checks what its
 * buttons pay, which records it marks and where it leads. Show supplies the same ending each time,
 * so the tests differ in the profile and records they set beforehand. Those must be in place
 * before Show, since the window is built from them.
 */
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.OldWin;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

public sealed class OldWinWindowTests
{
    /// <summary>
    /// Show reports 10 base and 3 streak coins, 13 in all, which count as paid already. A new game
    /// therefore adds 0 and announces 13, while the video adds 52 and announces 13 + 52 = 65.
    /// </summary>
    [Theory]
    [InlineData("_newGameButton", 0, 13)]
    [InlineData("_rvButton", 52, 65)]
    public void OnlyTheVideoPaysBeyondWhatTheWinHasPaid(string button, int paid, int announced)
    {
        using var game = RunningGame.WithoutPages().WaitForVideo();
        ClassicKlondikeSystem.Instance.NewGameCount = 1;
        var (before, collected) = (Coins, 0);
        Murro.RegisterEvent(CompleteWindow.OnShouldCollectRewards, args => collected = args.Get<int>(0));
        Show(game);
        game.Tap($"CompleteWindow.{button}");
        if (paid > 0)
            game.WatchVideo();
        game.Wait(0.5);
        Assert.Equal((before + paid, announced), (Coins, collected));
        Assert.Empty(game.Pages());
    }

    [Fact]
    public void ANewPlayerIsShownTheRecordsAndThenTheGiftChest()
    {
        using var game = RunningGame.WithoutPages();
        // Beats the 846 points that Show reports, so the score earns no tag. No best time is set,
        // so the 258 seconds do earn one.
        ClassicKlondikeSystem.Instance.BestScore = 900;
        Show(game);
        Assert.True(game.IsShown("CompleteWindow._finger"));
        Assert.False(game.IsShown("CompleteWindow._rvButton") || game.IsShown("CompleteWindow._newGameButton"));

        game.Press("CompleteWindow._switchButton");
        Assert.Equal("00:00", game.Look("CompleteRecordTab._bestTimeText").Text);
        Assert.False(game.IsShown("CompleteRecordTab._scoreNewRecordTag"));
        Assert.True(game.IsShown("CompleteRecordTab._timeNewRecordTag"));
        game.Press("CompleteWindow._nextButton");
        Assert.Equal([GiftChestWindow.PATH], game.Pages());
    }

    [Fact]
    public void WithNoFishLeftToUnlockThereIsOnlyTheRecordTab()
    {
        // A level this high leaves no fish to unlock, so the record tab shows at once and needs no
        // switch button.
        using var game = RunningGame.WithoutPages(profile => profile.level = 1000);
        Show(game);
        Assert.Equal((false, true), (game.IsShown("CompleteWindow._switchButton"), game.IsShown("CompleteRecordTab._scoreText")));
    }

    private static void Show(RunningGame game)
    {
        game.Open(CompleteWindow.PATH, new ClassicEndingInfo
        {
            baseRewardCoin = 10,
            streakCoins = 3,
            stars = 20,
            time = 258,
            baseScore = 640,
            timeBounus = 206,
            totalScore = 846,
        });
        game.Wait(2.3);
    }
}
