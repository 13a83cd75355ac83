using Tidepool.Dealer;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Startup;
using Tidepool.Playtest;
using Tidepool.Playtest.Cards;

namespace Tidepool.Gallery;

/// <summary>The stretches that the ways to several exhibits share. Each answers the game, so that they chain.</summary>
internal static class Ways
{
    /// <summary>A good game's result, for the pages that are opened with one.</summary>
    public static ClassicEndingInfo Win => new()
    {
        isWin = true,
        baseScore = 690,
        timeBounus = 1210,
        totalScore = 1900,
        moves = 112,
        time = 222,
        baseRewardCoin = 10,
        streakCoins = 6,
        exp = 10,
        stars = 20,
    };

    extension(Driver game)
    {
        public KlondikeController Table => BoardState.ControllerOn(game.Stage);

        public void WaitForFirstScreen()
        {
            game.WaitUntil(() => GameManager.Instance.IsSystemsInitialized && Murro.FindPage(LaunchPage.PATH) is null);
            game.Wait(2);
        }

        /// <summary>Takes a game from its launch straight to the home page.</summary>
        public Driver PastWelcome()
        {
            HomeNewUserGuideManager.Instance.GuideStep = 1;
            game.WaitForFirstScreen();
            return game;
        }

        /// <summary>Taps each target in turn, and lets whatever it opens come to rest.</summary>
        public Driver Through(params string[] targets)
        {
            foreach (var target in targets)
            {
                game.WaitUntil(() => game.IsShown(target), what: target);
                game.Tap(target);
                game.Wait(1.2);
            }

            return game;
        }

        public Driver After(double seconds)
        {
            game.Wait(seconds);
            return game;
        }

        public Driver Dealt()
        {
            game.WaitUntil(() => game.All<KlondikeController>() is [{ IsRunning: true, Status: GameStatus.InGame, IsMasked: false }, ..]);
            return game;
        }

        /// <summary>Plays a share of the solver's line for the deal, from 0 to 1.</summary>
        public Driver Played(float share)
        {
            var table = game.Dealt().Table;
            var line = Solver.Solve(Deal.FromPokers(table.Cards.Select(card => card.poker)), table.ShouldFlipCount).Moves;
            foreach (var move in line.Take((int)(line.Count * share)).TakeWhile(_ => !table.IsComplete()))
            {
                if (move.Kind == MoveKind.Draw)
                    game.Tap("stock");
                else
                    game.Drag($"card:{move.Card}", move.Kind == MoveKind.ToColumn ? $"column:{move.Column}" : FoundationFor(move.Card));
                game.Wait(0.3);
            }

            return game;

            string FoundationFor(int card) =>
                $"foundation:{table.CollectionContainers.ToList().FindIndex(pile => pile.IsCardAddable(table.FindPokerCard(card)!))}";
        }
    }
}
