namespace Tidepool.Dealer;

/// <summary>What a search found out about a deal.</summary>
public enum Verdict
{
    Winnable,
    Unwinnable,

    /// <summary>The search reached its limit before it found a win or ran out of positions.</summary>
    Undecided,
}

/// <summary>A verdict, with the moves that fill the foundations when the deal is winnable and none otherwise.</summary>
public sealed record Solution(Verdict Verdict, IReadOnlyList<Move> Moves);
