namespace Tidepool.Dealer.Search;

/// <summary>How one search goes about its work.</summary>
/// <param name="SavesMoves">Looks for a short line, at the price of more positions.</param>
/// <param name="TakesBack">Lets cards come back from the foundations.</param>
/// <param name="PositionLimit">Gives up after this many positions, which take about 60 bytes each.</param>
internal sealed record SearchPlan(bool SavesMoves, bool TakesBack, int PositionLimit);
