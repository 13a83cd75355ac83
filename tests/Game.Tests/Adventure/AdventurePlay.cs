/*
 * Gives the adventure tests their way into a level and their means of playing it. Start builds a
 * game with the first fish bought, OpenLevel or OpenStory leads to the board or the story popup,
 * and Run feeds moves to the controller. Run hands card moves to Put, which checks that the target
 * accepts the card before executing. Board reads a static instance, so it follows whichever level
 * is open.
 */
using Tidepool.Dealer;
using Tidepool.Dealer.Levels;
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Modes.Adventure.FishList;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Game.Shell;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Adventure;

/// <summary>Finds its way into the adventure, and plays its levels.</summary>
internal static class AdventurePlay
{
    public static AdventureGameController Board => AdventureGameController.Instance!;

    public static Deal DealOf(int level) => Level.Shipped.Single(shipped => shipped.Id == level).Deal;

    /// <summary>
    /// Solves the deal anew on each call, so callers get a full line from the first move, whatever
    /// the state of the board.
    /// </summary>
    public static IReadOnlyList<Move> LineOf(int level) => LevelSolver.Solve(DealOf(level))!;

    public static RunningGame Start(bool isQuickPlay = false, bool knowsRules = true)
    {
        var game = new RunningGame().WithProfile(profile => profile.isQuickPlayMode = isQuickPlay).PastWelcome().PastLoading();
        Preferences.SetInt(AdventureConsts.IsTutorialShowKey, knowsRules ? 1 : 0);
        // Publishes the purchase event without buying, so the adventure learns of the fish while
        // the wallet stays as it was.
        Murro.PublishEvent(GameEvent.OnBuyFish, Clownfish, 1);
        return game;
    }

    extension(RunningGame game)
    {
        public void OpenLevel(int level)
        {
            // Fish ids follow one another as their levels do. With three levels to a fish, levels
            // 1 to 3 give Clownfish + 0 and level 13 gives Clownfish + 4.
            game.Open(AdventurePage.PATH, level, Clownfish + (level - 1) / AdventureConsts.LevelsPerFish);
            game.WaitForDeal();
        }

        public void OpenStory()
        {
            game.Open(AdventureListPage.PATH);
            game.Wait(0.5);
            game.Press("AdventureGridItem.handleBtn");
            game.WaitForPage(AdventureStoryChoosePopup.PATH);
        }

        /// <summary>Plays moves through the controller, leaving out those that quick play has made already.</summary>
        public void Run(IEnumerable<Move> moves)
        {
            // Asked again before each move, so the rest of the line is dropped once the board is
            // complete.
            foreach (var move in moves.TakeWhile(_ => !Board.IsComplete()))
            {
                if (move.Kind == MoveKind.Draw)
                    Board.PlayerFlip();
                else if (!Board.Cards.Any(card => card.poker.Number == move.Card && card.Container is ContainerCollection))
                    Put(Board.Cards.Single(card => card.poker.Number == move.Card && card.Container!.IsCardDragable(card)), move);
                game.WaitUntil(() => !Board.IsMasked || Board.IsComplete(), seconds: 90);
            }
        }

        /// <summary>Draws until a card tops the waste.</summary>
        public PokerCard DrawTo(int number)
        {
            // The condition acts as well as checks: each poll that doesn't find the card flips the
            // stock once. The card must therefore be in the stock or waste.
            game.WaitUntil(() =>
            {
                var isThere = Board.OriginContainer.WasteTop?.poker.Number == number;
                if (!isThere)
                    Board.PlayerFlip();
                return isThere;
            });
            return Board.OriginContainer.WasteTop!;
        }
    }

    public static void Put(PokerCard card, Move move)
    {
        // The foundation is picked by whether it accepts the card, not by suit; First throws when
        // none does.
        Pile target = move.Kind == MoveKind.ToColumn
            ? Board.HorizontalContainers[move.Column]
            : Board.CollectionContainers.First(foundation => foundation.IsCardAddable(card));
        Assert.True(target.IsCardAddable(card), $"{move} is refused on\n{Board.Describe()}");
        Board.ExecutePlayerOperate(Board.CreateMoveOperate(card, target, KlondikeConsts.CardMoveDuration));
    }
}
