/*
 * Tests that a saved game comes back by replaying its records over the same deal. RestoreGame does
 * all its work within the call, so the tests check the board without stepping the game. It also
 * shortens the list of records it is given when one of them cannot be played.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class RestoreTests : BoardFixture
{
    [Fact]
    public void A_restore_is_over_within_the_call_and_counts_no_move()
    {
        string[] events =
        [
            "OnGameWillRestore", "OnGameWillStart", "OnWillSendPokers", "OnDidSendPokerss", "OnGameDidStart", "OnGameDidRestore",
        ];
        var heard = Listen([.. events, KlondikeEvents.DidExecuteOperate]);

        // A count of 0 still draws one card, so the waste holds 3 + 1.
        Assert.True(Board.RestoreGame(DealOf(0), [Draw(3), Draw(0)]).IsCompletedSuccessfully);

        // DidExecuteOperate is listened for but not expected, so a replayed record must not
        // publish it.
        Assert.Equal(events, heard);
        Assert.Equal((4, 0), (Game.Board().Waste.Length, Game.Board().Moves));
        Board.AssertAtRest();
    }

    [Fact]
    public void A_replay_stops_at_the_first_illegal_record_and_drops_the_rest()
    {
        // The first card dealt lies open as the whole of column 0. The second starts column 1 face
        // down.
        var (buried, open) = (DealOf(0)[1].Number, DealOf(0)[0].Number);
        OperateData[] faults =
        [
            null!,
            new() { operateType = (OperateType)7 },
            Draw(-2),
            new() { targetPoker = 999 },
            new() { targetPoker = buried, containerType = ContainerType.Horizontal },
            new() { targetPoker = open, containerType = ContainerType.Horizontal, containerIndex = 6 },
            new() { targetPoker = open, containerType = ContainerType.Horizontal, containerIndex = 7 },
            new() { targetPoker = open, containerIndex = -1 },
        ];
        foreach (var fault in faults)
        {
            // The good draw after the fault shows that the replay stops there and does not skip
            // over it.
            List<OperateData> records = [Draw(1), fault, Draw(1)];

            Board.RestoreGame(DealOf(0), records).Forget();

            Assert.Equal((1, 1, 1), (records.Count, Board.OperateStack.Count, Game.Board().Waste.Length));
            Board.AssertAtRest();
            Board.EndGame(isWin: false);
        }
    }

    [Fact]
    public void A_game_saved_with_its_last_card_collected_ends_when_it_is_restored()
    {
        Deal();
        Game.Win();
        Game.Settle();

        Board.RestoreGame(DealOf(0), Board.Records).Forget();

        // One result comes from the win and one from the restore, with the same score.
        Assert.Equal([874, 874], Board.Results.Select(result => result.baseScore));
    }

    private static OperateData Draw(int count) => new() { operateType = OperateType.Flip, needFlipCount = count };
}
