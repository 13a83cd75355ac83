namespace Tidepool.Game.Modes.Classic;

public sealed partial class ClassicKlondikeSystem
{
    /// <summary>The best time of a player who has not won yet.</summary>
    public const int NoBestTime = int.MaxValue;

    /// <summary>The saved settings and lifetime statistics of the classic game. Times are seconds.</summary>
    public sealed class SolitaireData : DailyRestoreData
    {
        [Bounded] public int bestScore;
        [Bounded(most: NoBestTime)] public int bestTime = NoBestTime;
        [Bounded] public int bestTimeBounus;
        [Bounded] public int bestTotalScore;

        /// <summary>Games finished: won, given up or restarted.</summary>
        [Bounded] public int totalGame;
        [Bounded] public int totalWin;
        [Bounded] public int totalRetry;
        [Bounded] public int totalGiveUp;

        /// <summary>New deals started, by which the next one is chosen.</summary>
        [Bounded] public int totalNewGame;

        /// <summary>Over the games that were won, as is <see cref="totalTime"/>.</summary>
        [Bounded] public int totalMoves;
        [Bounded] public int totalTime;
        public int flipCount = 1;
        public bool isShowScores = true;
        [Bounded] public int dailyWinGameCount;
        [Bounded] public int gamePlayCount;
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

        protected override void OnLoad() => flipCount = flipCount == ClassicConsts.MaxFlipCount ? flipCount : 1;

        protected override void OnDefault() { }

        protected override void OnRestore() => dailyWinGameCount = 0;
    }
}
