namespace Tidepool.Game.Shell.Profile;

/// <summary>How many rewarded videos the player has watched from one source.</summary>
public sealed class RvRecord
{
    public string source = "";
    [Bounded] public int count;
}
