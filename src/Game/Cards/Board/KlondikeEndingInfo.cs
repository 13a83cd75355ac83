namespace Tidepool.Game.Cards.Board;

/// <summary>The result of a game. All its numbers are 0 unless it was won.</summary>
public class KlondikeEndingInfo
{
    /// <summary>Whole seconds of play.</summary>
    public int time;

    public bool isWin;
    public int baseScore;
    public int timeBounus;
    public int totalScore;
    public int moves;
    public int magic;
}
