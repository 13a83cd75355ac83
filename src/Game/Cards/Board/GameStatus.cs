namespace Tidepool.Game.Cards.Board;

/// <summary>Where a game stands: being dealt, in play, or over.</summary>
public enum GameStatus
{
    Wait,
    InGame,
    End,
}
