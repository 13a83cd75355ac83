namespace Tidepool.Dealer.Tables;

/// <summary>How often casual players win a deal: all temperaments together, and the one that it suits least.</summary>
internal readonly record struct Rating(double WinRate, double LowestWinRate)
{
    /// <summary>Whether the win rate says something about every player, and is not the mean of a sure win and a sure loss.</summary>
    public bool IsEven => LowestWinRate > 0 && LowestWinRate >= WinRate / 3;
}
