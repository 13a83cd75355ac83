namespace Tidepool.Game.Aquarium.Map;

/// <summary>Keeps the pictures of the seas loaded.</summary>
public sealed class AquariumBgController : Component
{
    private Atlas? _mapAtlas;

    public Atlas? MapAtlas => _mapAtlas;

    protected override void OnCreated() => Murro.LoadAsync<Atlas>(MapAssets.AtlasPath, atlas => _mapAtlas = atlas).Forget();
}
