namespace Tidepool.Engine.Assets;

/// <summary>A set of sprites that is loaded as one asset and looked up by name.</summary>
public sealed class Atlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
