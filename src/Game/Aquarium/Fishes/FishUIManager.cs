namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>Sets off the small effects of the sea beside a node. Each removes itself when it has played.</summary>
public sealed class FishUIManager : MonoSingleton<FishUIManager>
{
    private Template? _bubbleParticle;
    private Template? _starParticle;

    public async Task<Node?> GetBubbleParticle(Node at) =>
        PlaceBeside(at, _bubbleParticle ??= await Murro.LoadAsync<Template>(FishEffects.BubblePath));

    public async Task<Node?> GetStarParticle(Node at) =>
        PlaceBeside(at, _starParticle ??= await Murro.LoadAsync<Template>(FishEffects.StarPath));

    private static Node? PlaceBeside(Node at, Template? template)
    {
        if (template is null || at is not { IsDestroyed: false, Parent: { } parent })
            return null;

        var effect = template.Create(parent);
        effect.WorldPosition = at.WorldPosition;
        return effect;
    }
}
