namespace Tidepool.Game.Modes.Classic;

public sealed partial class ClassicKlondikeSystem
{
    /// <summary>The best time of a player who has not won yet.</summary>
    public const int NoBestTime = int.MaxValue;

    /// <summary>The saved settings and lifetime statistics of the classic game. Times are seconds.</summary>
    public sealed class SolitaireData : DailyRestoreData
    {
        public int bestScore;
        public int bestTime = NoBestTime;
        public int bestTimeBounus;
        public int bestTotalScore;

        /// <summary>Games finished: won, given up or restarted.</summary>
        public int totalGame;
        public int totalWin;
        public int totalRetry;
        public int totalGiveUp;

        /// <summary>New deals started, by which the next one is chosen.</summary>
        public int totalNewGame;

        /// <summary>Over the games that were won, as is <see cref="totalTime"/>.</summary>
        public int totalMoves;
        public int totalTime;
        public int flipCount = 1;
        public bool isShowScores = true;
        public int dailyWinGameCount;
        public int gamePlayCount;
        public bool isTutorialFinished;

        // The game no longer uses these, but the file keeps them.
        public double currentSeed;
        public bool isTutorialStarted;
        public bool isTutorialLevel1Finished;
        public bool isTutorialLevel2Finished;
        public bool shouldShowTutorialLevel1Tip;
        public bool shouldShowTutorialLevel2Tip;
        public int currentWinningStreak;
        public int bestWinningStreak;
        public List<int> stars = [];

        protected override void OnDefault() { }

        protected override void OnRestore() => dailyWinGameCount = 0;
    }
}
