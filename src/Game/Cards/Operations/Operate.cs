using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Operations;

/// <summary>One change to a game in play. The tasks end with the animation, and the board does not wait for them.</summary>
public abstract class Operate(KlondikeController controller)
{
    protected readonly KlondikeController controller = controller;

    public abstract Task Execute();

    public abstract Task Undo();

    /// <summary>Makes the change at once and in silence, without counting a move, as a saved game is replayed.</summary>
    public abstract void Restore();

    protected virtual void OnWillExecute() { }

    protected virtual void OnDidExecute() { }

    protected virtual void OnWillUndo() { }

    protected virtual void OnDidUndo() { }

    protected virtual void OnWillRestore() { }

    protected virtual void OnDidRestore() { }
}
