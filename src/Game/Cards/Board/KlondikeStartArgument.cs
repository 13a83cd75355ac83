namespace Tidepool.Game.Cards.Board;

/// <summary>Why the cards are being dealt.</summary>
public sealed class KlondikeStartArgument(bool isRestart, bool isRestore, bool isFullGame)
{
    /// <summary>A saved game is being rebuilt, at once and in silence.</summary>
    public readonly bool isRestore = isRestore;

    /// <summary>The same deal is played again.</summary>
    public readonly bool isRestart = isRestart;

    /// <summary>False only for the tutorial's layout.</summary>
    public readonly bool isFullGame = isFullGame;
}
