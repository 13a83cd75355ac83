using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Tests.Cards.Rig;

/// <summary>
/// Mistreats whichever board is shown with random taps, drags, draws, hints, wands and undos, often in mid-animation, and checks
/// that every undo is exact and that the board always comes to rest in order.
/// </summary>
public sealed class RandomPlayer(RunningGame game, int seed)
{
    private readonly Random _random = new(seed);

    // The board before each operation on the undo stack; kept over restarts, which must bring the same stack back.
    private readonly Stack<string> _earlier = [];
    private KlondikeController? _watched;
    private string? _inexactUndo;

    /// <summary>The undos that were compared with the board before their operation.</summary>
    public int CheckedUndos { get; private set; }

    private KlondikeController Board => game.Controller;

    /// <summary>Acts so many times, or until the game ends, and then lets the board settle.</summary>
    public void Play(int actions)
    {
        Watch();
        for (var i = 0; i < actions && Board.Status == GameStatus.InGame; i++)
        {
            Act();
            game.Step(_random.Next(4) == 0 ? _random.Next(40) : _random.Next(8));
            Assert.True(_inexactUndo is null, _inexactUndo);
        }

        Board.StopHint();
        game.Settle();
        if (Board.Status == GameStatus.InGame)
            Board.AssertAtRest();
    }

    private void Watch()
    {
        if (_watched == Board)
            return;

        var board = _watched = Board;
        Murro.RegisterEvent(KlondikeEvents.WillExecuteOperate, _ => _earlier.Push(board.Describe()));
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, _ => _earlier.Clear());
        Murro.RegisterEvent(KlondikeEvents.PlayerUndo, _ =>
        {
            if (!_earlier.TryPop(out var before))
                return;

            CheckedUndos++;
            if (before != board.Describe())
                _inexactUndo ??= $"An undo of\n{before}\ngave\n{board.Describe()}";
        });
    }

    private void Act()
    {
        switch (_random.Next(100))
        {
            case < 22:
                game.TryTap("stock");
                break;
            case < 42 when Board.GetTwoStepAvailableHintList() is [_, ..] hints:
                var hint = Pick(hints);
                game.Drag(TargetOf((PokerCard)hint.card), At(hint.container.GetNextCardPosition()));
                break;
            case < 62:
                game.TryTap(AnyCard());
                break;
            case < 72:
                game.Drag(AnyCard(), _random.Next(4) == 0 ? $"foundation:{_random.Next(4)}" : $"column:{_random.Next(7)}");
                break;
            case < 88 when game.IsShown(CardPlay.UndoButton):
                game.TryTap(CardPlay.UndoButton);
                break;
            case < 96 when !Board.IsMasked:
                Board.PlayerMagic();
                break;
            case < 98 when game.IsShown(CardPlay.HintButton):
                game.TryTap(CardPlay.HintButton);
                break;
            case 98:
                Board.IsRightHandMode.Value ^= true;
                break;
        }

        Murro.FindPage(KlondikeController.DeadGamePopupPath)?.Close();
    }

    private static string TargetOf(PokerCard card) => card.Node.IsShown ? $"card:{card.poker.Number}" : "stock";

    private string AnyCard() => TargetOf(Pick(Board.Cards.FindAll(card => card.Node.IsShown && (!card.IsBack || _random.Next(8) == 0))));

    private string At(Vector2 world)
    {
        var pixel = game.Stage.ToPixels(world * Stage.WorldUnit);
        return $"at:{(int)pixel.X},{(int)pixel.Y}";
    }

    private T Pick<T>(List<T> items) => items[_random.Next(items.Count)];
}
