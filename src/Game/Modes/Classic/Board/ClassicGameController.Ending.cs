using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.Board;

public sealed partial class ClassicGameController
{
    private const int ShortestGuardedStreak = 2;

    private ClassicEndingInfo _classicEndingInfo = new();

    private static WinningStreakSystem Streak => WinningStreakSystem.Instance;

    public Task RetryGame() => AskIfStreakIsAtStake(StreakTipPopup.ForReplay, Retry);

    public Task GiveUpForNewGame() => AskIfStreakIsAtStake(StreakTipPopup.ForNewGame, NewGame);

    public Task Retry() =>
        Abandon(InterSourceType.Replay, KlondikeEvents.GameWillRetry, Records.Retry, RestartGame, KlondikeEvents.GameDidRetry);

    public Task NewGame() => Abandon(
        InterSourceType.NewGame, KlondikeEvents.GameWillGiveUp, Records.GiveUp,
        StartNewGameWithCardGameFactory, KlondikeEvents.GameDidGiveUp);

    protected override void OnGameWillEnd(KlondikeEndingInfo endingInfo)
    {
        // In the act of the game's end: the profile, the statistics, the streak, the guide and the saved game change together on
        // the disk, so that a kill leaves either the deal to finish or the win paid, never a deal a card short of a paid win.
        base.OnGameWillEnd(endingInfo);
        ResetGameLevelData();
        StopRecordTime();
        _classicEndingInfo = WithPayout(endingInfo);
        Records.EndClassicGame(_classicEndingInfo);
        if (OpensWinWindow(endingInfo))
            NoteWhatIsStillToCome(_classicEndingInfo);
        Murro.PublishEvent(ClassicEvents.GameWillEnd, _classicEndingInfo);
    }

    protected override void OnGameDidEnd(KlondikeEndingInfo endingInfo)
    {
        base.OnGameDidEnd(endingInfo);
        Murro.PublishEvent(ClassicEvents.GameDidEnd, _classicEndingInfo);
        if (Profile.IsPlayedGuide)
        {
            Profile.IsPlayedGuide = false;
            Analytics.LogUserGuideHandle("进入菜鸟特别关完成");
            Analytics.LogGameEnd(SolitaireGameType.teaching, SolitaireGameEndFrom.normal, endingInfo);
            Analytics.LogGameStart(SolitaireGameType.normal, SolitaireGameFrom.beginner);
            StartNewGameWithCardGameFactory().Forget();
        }
        else if (endingInfo.isWin)
        {
            Analytics.LogGameEnd(SolitaireGameType.normal, SolitaireGameEndFrom.normal, endingInfo);
            Murro.OpenPageAsyncForget(PagePaths.WinWindow, _classicEndingInfo);
        }
        else
        {
            Analytics.LogGameEnd(SolitaireGameType.normal, SolitaireGameEndFrom.give_up, endingInfo);
            if (RemoteConfig.StreakWinOpen)
                Streak.OnWinningStreakEnd();
        }
    }

    private static bool OpensWinWindow(KlondikeEndingInfo result) => result.isWin && !Profile.IsPlayedGuide;

    // The win window counts the streak, and the home page adds the stars, some seconds from now. Noted in the act of the coins,
    // they survive a kill before then, and the next launch finishes the win.
    private static void NoteWhatIsStillToCome(ClassicEndingInfo info)
    {
        Profile.OweBoxStars(info.stars);
        if (info.countsForStreak)
            Streak.OweWin();
        HomeGuideStep.TakeFirst();
    }

    private static ClassicEndingInfo WithPayout(KlondikeEndingInfo result)
    {
        var info = new ClassicEndingInfo
        {
            isWin = result.isWin,
            baseScore = result.baseScore,
            moves = result.moves,
            time = result.time,
            timeBounus = result.timeBounus,
            totalScore = result.totalScore,
        };
        if (OpensWinWindow(result))
        {
            info.countsForStreak = RemoteConfig.StreakWinOpen;
            info.streakCoins = info.countsForStreak ? Streak.BonusCoins : 0;
            info.isNewBestScore = result.totalScore > Records.BestTotalScore;
            (info.baseRewardCoin, info.exp, info.stars) = (GameConsts.WinCoin, GameConsts.WinExp, GameConsts.WinBoxProgress);
        }

        return info;
    }

    private static async Task AskIfStreakIsAtStake(int occasion, Func<Task> abandon)
    {
        if (Streak.Number.Value < ShortestGuardedStreak)
            await abandon();
        else
            (await Murro.OpenPageAsync<StreakTipPopup>(StreakTipPopup.PATH, occasion)).Callback = () => abandon().Forget();
    }

    private async Task Abandon(InterSourceType source, string willEvent, Action count, Func<Task> deal, string didEvent)
    {
        await SDKManager.Instance.ShowInterstitial(source);

        // The last card may have landed while the pause popup was opening.
        if (Status != GameStatus.InGame)
            return;

        Murro.PublishEvent(willEvent);
        var dealsByItself = Profile.IsPlayedGuide;
        EndGame(isWin: false);
        count();
        if (!dealsByItself)
            await deal();
        Streak.OnWinningStreakEnd();
        Murro.PublishEvent(didEvent);
    }
}
