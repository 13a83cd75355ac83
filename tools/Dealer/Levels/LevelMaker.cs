using Tidepool.Dealer.Tables;
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Levels;

/// <summary>Shuffles until a deal is as hard as its plan asks, and proven.</summary>
internal static class LevelMaker
{
    // Anything lower would leave its pipe within the first few moves.
    private const int LowestPipeFace = 3;

    /// <summary>Ever longer trials with ever less room for error, so that few deals reach the long one.</summary>
    private static readonly (int Rounds, double Tolerance)[] Trials = [(2, 0.25), (20, 0.06), (400, 0.007)];

    public static Level Make(LevelPlan plan)
    {
        var dice = new Dice((ulong)plan.Id);
        var player = new CasualPlayer(dice);
        while (true)
        {
            var deal = Shuffle(plan, dice);
            var plain = LevelSolver.WithoutPipes(deal);
            var isAsPlanned = Trials.All(trial =>
                player.Rate(plain, LevelSolver.DrawCount, trial.Rounds) is var rating
                && Math.Abs(rating.WinRate - plan.WinRate) <= trial.Tolerance
                && (rating.IsEven || trial == Trials[0]));
            if (isAsPlanned && LevelSolver.Solve(deal) is not null)
            {
                return new Level(plan.Id, plan.Network.ResourcePath, deal);
            }
        }
    }

    private static Deal Shuffle(LevelPlan plan, Dice dice)
    {
        var blocked = plan.Network.Blocked.ToList();
        var deck = dice.Shuffled(EasyTable.Deck);

        // The faces rise along the pipes, so that the water tends to come on step by step.
        int[] pipes = [.. deck.Where(card => FaceOf(card) >= LowestPipeFace).DistinctBy(FaceOf).Take(blocked.Count).Order()];
        var deal = Deal.FromNumbers(dice.Shuffled(deck.Except(pipes)));

        // A twin is only ever a trap where the card that it strands really keeps the fish dry.
        var twins = dice.Shuffled(pipes.Where((_, slot) => plan.Network.IsVital(blocked[slot]))).Take(plan.TwinCount);
        return deal with { Pipes = pipes, Stock = dice.Shuffled(deal.Stock.Concat(twins)) };
    }

    private static int FaceOf(int number) => new Poker(number).Face;
}
