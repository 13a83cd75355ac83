using System.Collections.Concurrent;

namespace Tidepool.Game.Look.Art;

/// <summary>Gives art that is made to measure one identity for each name, so that it is rasterised only once.</summary>
public static class SpriteCache
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    /// <summary>The first sprite kept under this one's name, which must therefore spell out all that its drawing depends on.</summary>
    public static Sprite Keep(Sprite sprite) => ByName.GetOrAdd(sprite.Name, sprite);
}
