/*
 * Holds the loaded statistics and the saved deal, and gives the rest of the game access to them.
 * Some setters change only the data in memory and others go through Store, which writes to the
 * disk at once. EndClassicGame uses the first kind for a whole batch of figures and saves them
 * together. The controller calls it once per finished game, with the payout already worked out.
 */
using R3;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes.Classic;

/// <summary>Owns the classic game's settings, statistics and saved deal, and books each finished game.</summary>
public sealed partial class ClassicKlondikeSystem : GameSystemBase<ClassicKlondikeSystem>
{
    public readonly ReactiveProperty<bool> IsShowScores = new();

    private SolitaireData _data = null!;

    public GameLevelData LevelData { get; private set; } = null!;

    /// <summary>
    /// A plain setter: the new value reaches the disk only with the next Save, which is left to the
    /// caller.
    /// </summary>
    public int BestScore { get => _data.bestScore; set => _data.bestScore = value; }

    public int BestTimeBounus { get => _data.bestTimeBounus; set => _data.bestTimeBounus = value; }

    public int BestTotalScore { get => _data.bestTotalScore; set => _data.bestTotalScore = value; }

    public int BestTime { get => _data.bestTime; set => _data.bestTime = value; }

    public int TotalGame { get => _data.totalGame; set => _data.totalGame = value; }

    public int TotalWin { get => _data.totalWin; set => _data.totalWin = value; }

    public int TotalMoves { get => _data.totalMoves; set => _data.totalMoves = value; }

    public int TotalTime { get => _data.totalTime; set => _data.totalTime = value; }

    public int DailyWinGameCount { get => _data.dailyWinGameCount; set => _data.dailyWinGameCount = value; }

    public int GamePlayCount { get => _data.gamePlayCount; set => _data.gamePlayCount = value; }

    /// <summary>
    /// Saved as soon as it is set, since no batch follows that would do it.
    /// </summary>
    public int FlipCount { get => _data.flipCount; set => Store(out _data.flipCount, value); }

    public int NewGameCount { get => _data.totalNewGame; set => Store(out _data.totalNewGame, value); }

    public int TotalRetry { get => _data.totalRetry; set => Store(out _data.totalRetry, value); }

    public int TotalGiveUp { get => _data.totalGiveUp; set => Store(out _data.totalGiveUp, value); }

    public bool IsTutorialStarted { get => _data.isTutorialStarted; set => Store(out _data.isTutorialStarted, value); }

    public bool IsTutorilFinished { get => _data.isTutorialFinished; set => Store(out _data.isTutorialFinished, value); }

    /// <summary>Books a finished game and pays for it. Fills in the levels gained and the sum of the coins.</summary>
    public void EndClassicGame(ClassicEndingInfo info)
    {
        var profile = GameSystem.Instance;
        if (info.isWin)
        {
            BookWin(info);
            profile.TotalWinGame++;
        }

        TotalGame++;
        profile.TotalGame++;
        // Runs for lost games too. The controller fills in the experience and coins only for a win
        // that opens the win window.
        profile.AddItemCount(ItemType.Exp, info.exp, ItemChangedReason.normal_level_win);
        info.levelUp = profile.AddExp(info.exp);
        GamePlayCount++;
        // One write for all the counters changed since BookWin.
        Save();
        // The multiple applies to the base reward alone: 20 streak coins and a base of 100 with a
        // multiple of 2 make 220.
        info.totalWinCoins = info.streakCoins + info.baseRewardCoin * info.rewardCoinMultiple;
        profile.AddItemCount(ItemType.coin, info.totalWinCoins, ItemChangedReason.normal_level_win);
    }

    public void GiveUp() => TotalGiveUp++;

    public void Retry() => TotalRetry++;

    public void AddGoldCard(int num)
    {
        LevelData.goldCards.Add(num);
        LevelData.Save();
    }

    public void RemoveGoldCards(int num)
    {
        // A number that is not there changes nothing, though the save is still written.
        LevelData.goldCards.Remove(num);
        LevelData.Save();
    }

    /// <summary>Clears the statistics. The run of deals goes on where it was.</summary>
    public void ResetRecord()
    {
        // These setters do not save, so the chain costs one write at the end. The counts of
        // retries, abandoned games and new deals are left as they are.
        TotalGame = TotalWin = TotalMoves = TotalTime = BestScore = BestTimeBounus = BestTotalScore = 0;
        // Zero would be a best time that no win could beat.
        BestTime = NoBestTime;
        Save();
    }

    public void Save() => _data.Save();

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<SolitaireData>();
        LevelData = Murro.LoadData<GameLevelData>();
        // Must come before the subscription, which fires at once with the current value. The other
        // way round, the initial false would overwrite a saved true.
        IsShowScores.Value = _data.isShowScores;
        IsShowScores.Subscribe(isShown => Store(out _data.isShowScores, isShown)).AddTo(this);
        // A player who has started a full deal is past the tutorial, whatever the saved flag says.
        if (NewGameCount > 0)
            IsTutorilFinished = true;
    }

    private void BookWin(ClassicEndingInfo info)
    {
        TotalWin++;
        BestScore = Math.Max(BestScore, info.baseScore);
        BestTimeBounus = Math.Max(BestTimeBounus, info.timeBounus);
        // The flag was set by comparing with the old best before this booking, so the total needs
        // no second comparison.
        if (info.isNewBestScore)
            BestTotalScore = info.totalScore;
        // The first win always sets the time: the smaller of NoBestTime and 95 is 95.
        BestTime = Math.Min(BestTime, info.time);
        TotalMoves += info.moves;
        TotalTime += info.time;
        DailyWinGameCount++;
    }

    /// <summary>
    /// The out parameter points straight at the field of the data object, so the value is in place
    /// before Save writes that object.
    /// </summary>
    private void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
