namespace Tidepool.Game.Shell.Profile;

/// <summary>How many of one <see cref="ItemType"/> the player has.</summary>
public sealed class Iteminfo
{
    public int id;
    [Bounded] public int count;

    /// <summary>What counters show, which trails the count while a reward flies to them. It is not saved.</summary>
    public int viewCount { get; set; }
}
