using Tidepool.Game.Aquarium.Scenery.Places;

namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Every sea, by the name that the aquarium table gives it.</summary>
public static class Seas
{
    public static readonly IReadOnlyList<Sea> All = [CoralCove.Sea, KelpForest.Sea, SunkenGalleon.Sea, LostTemple.Sea, MidnightTrench.Sea];

    public static readonly Atlas Thumbnails = new(All.Select(sea => sea.Thumbnail));
}
