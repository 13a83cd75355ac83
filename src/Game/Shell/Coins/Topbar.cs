namespace Tidepool.Game.Shell.Coins;

/// <summary>Marks the row of counters along the top of a page.</summary>
public sealed class Topbar : Component;
