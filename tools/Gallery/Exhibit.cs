using Tidepool.Gallery.Exhibits;
using Tidepool.Playtest;

namespace Tidepool.Gallery;

/// <summary>One picture of the gallery: its name, and the way to it from the player's first screen.</summary>
/// <param name="Seconds">How long the screen is given to settle.</param>
public sealed record Exhibit(string Name, Action<Driver> Reach, double Seconds = 1.5, Opening From = Opening.Home)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. FirstEveningExhibits.All, .. HomeExhibits.All, .. AquariumExhibits.All, .. RewardExhibits.All,
        .. ClassicExhibits.All, .. ChallengeExhibits.All, .. AdventureExhibits.All, .. BackstageExhibits.All,
    ];
}
