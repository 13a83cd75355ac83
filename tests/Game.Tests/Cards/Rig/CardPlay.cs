using Tidepool.Dealer;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Playtest.Cards;

namespace Tidepool.Game.Tests.Cards.Rig;

/// <summary>Plays whichever board is shown, by real taps and drags.</summary>
public static class CardPlay
{
    public const string UndoButton = "ButtonsComponent.undoButton";
    public const string HintButton = "ButtonsComponent.hintButton";
    public const string AutoButton = "ButtonsComponent.autoButton";

    extension(RunningGame game)
    {
        public KlondikeController Controller => BoardState.ControllerOn(game.Stage);

        /// <summary>Steps until a board is dealt and takes input.</summary>
        public void WaitForDeal() =>
            game.WaitUntil(() => game.All<KlondikeController>() is [{ IsRunning: true, Status: GameStatus.InGame, IsMasked: false }, ..]);

        /// <summary>Steps until the mask is down and the cards have come to rest.</summary>
        public void Settle()
        {
            var board = game.Controller;
            game.WaitUntil(() => !board.IsMasked, seconds: 90);
            game.Wait(0.35);
        }

        /// <summary>Taps each target, such as "card:14" or "stock", and lets the board settle after it.</summary>
        public void Play(params string[] targets)
        {
            foreach (var target in targets)
            {
                game.Tap(target);
                game.Settle();
            }
        }

        /// <summary>The solver's winning line for the deal on the board.</summary>
        public IReadOnlyList<Move> WinningLine()
        {
            var board = game.Controller;
            var solution = Solver.Solve(Deal.FromPokers(board.Cards.Select(card => card.poker)), board.ShouldFlipCount);
            Assert.Equal(Verdict.Winnable, solution.Verdict);
            return solution.Moves;
        }

        /// <summary>Plays a fresh deal up to its last card. Quick play must be off, or it would leave the line.</summary>
        public void Win() => game.PlayLine(game.WinningLine());

        /// <summary>Taps the cards that a tap sends to the right place, but for every third, and drags the others.</summary>
        public void PlayLine(IEnumerable<Move> moves)
        {
            var board = game.Controller;
            foreach (var (index, move) in moves.Index())
            {
                var before = board.Step.Value;
                if (move.Kind == MoveKind.Draw)
                    game.Tap("stock");
                else
                    game.MoveCard(move, mayTap: index % 3 != 0);

                if (board.Status != GameStatus.InGame || board.IsComplete())
                    return;

                Assert.True(board.Step.Value == before + 1, $"Move {index} ({move}) was not made on\n{board.Describe()}");
                game.Wait(0.2);
            }
        }

        private void MoveCard(Move move, bool mayTap)
        {
            var board = game.Controller;
            var card = board.FindPokerCard(move.Card)!;
            Pile[] piles = [.. board.CollectionContainers, .. board.HorizontalContainers];
            var first = Array.FindIndex(piles, pile => pile != card.Container && pile.IsCardAddable(card));
            var isCollected = move.Kind == MoveKind.ToFoundation;
            if (mayTap && (isCollected || first == board.CollectionContainers.Count + move.Column))
                game.Tap($"card:{move.Card}");
            else
                game.Drag($"card:{move.Card}", isCollected ? $"foundation:{first}" : $"column:{move.Column}");
        }
    }
}
