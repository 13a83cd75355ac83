/*
 * Plays random actions on real deals and restarts the game now and then, to find states that the
 * hand-laid tests miss. The seed sets the deal, the player and the mode, so a failure can be
 * repeated. RestoreAfterRestart replays the old board's records on a new one, which then takes its
 * place in the loop.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_the_player_does_the_board_stays_sound_and_undo_and_restore_are_exact(int seed)
    {
        using var game = RunningGame.WithoutPages();
        // Seeds 0 to 7 cover each pairing of draw and quick play twice.
        var (draw, isQuick) = (seed % 2 == 0 ? 1 : 3, seed % 4 < 2);
        var board = PlainBoard.Open(game, draw, isQuick);
        board.StartNewGame(new CardGameFactory().ShuffleDeck(seed)).Forget();
        game.WaitForDeal();
        var player = new RandomPlayer(game, seed);

        for (var round = 0; round < 12; round++)
        {
            player.Play(actions: 45);
            if (board.Status == GameStatus.End)
                break;
            // Restores after rounds 2, 5, 8 and 11, unless the game has ended.
            if (round % 3 == 2)
                board = RestoreAfterRestart(game, board, seed);
        }

        // Guards against a run that passes because it hardly tested any undo.
        Assert.True(player.CheckedUndos > 5);
    }

    private static PlainBoard RestoreAfterRestart(RunningGame game, PlainBoard left, int deal)
    {
        // Taken before the restart, while the old board is still in play.
        var saved = left.Describe();
        game.Restart();
        var board = PlainBoard.Open(game.PastLoading(), left.ShouldFlipCount, left.IsQuick);
        board.Records.AddRange(left.Records);

        board.RestoreGame(new CardGameFactory().ShuffleDeck(deal), board.Records).Forget();

        Assert.Equal(saved, board.Describe());
        Assert.Equal(left.OperateStack.Count, board.OperateStack.Count);
        board.AssertAtRest();
        return board;
    }
}
