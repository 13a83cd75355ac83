using System.Globalization;

namespace Tidepool.Game.Shell.Skins;

public sealed partial class CardFaceManager
{
    // Every theme stays loaded for the run, so that switching between them never waits.
    private readonly Dictionary<int, Atlas> cardSpriteAtlas = [];
    private Task _atlasLoads = Task.CompletedTask;

    private Atlas? defaultSpriteAtlas => cardSpriteAtlas.GetValueOrDefault(DefaultID.Value) ?? cardSpriteAtlas.Values.FirstOrDefault();

    private Atlas? currentSpriteAtlas => cardSpriteAtlas.GetValueOrDefault(CurID.Value);

    /// <summary>The face of a card, named by its id. Once start-up has loaded the themes, the answer is there at once.</summary>
    public async Task<Sprite?> GetCardFaceSprite(string poker)
    {
        await _atlasLoads;
        var isCollected = cardFaceInfo.TryGetValue(CurID.Value, out var collected)
            && collected.Contains(int.Parse(poker, CultureInfo.InvariantCulture));
        return (isCollected ? currentSpriteAtlas?.Find(poker) : null) ?? defaultSpriteAtlas?.Find(poker);
    }

    public Task<Atlas?> LoadCardFaceSpriteAtlas(int id) => Murro.LoadAsync<Atlas>(AtlasKeyOf(id));

    public async Task DOLoadSpriteAtlas(int id, Action<int, Atlas?>? onComplete)
    {
        var atlas = await LoadCardFaceSpriteAtlas(id);
        onComplete?.Invoke(id, atlas);
    }

    public void ReleaseUnUsedRes(int id) => Murro.Release(AtlasKeyOf(id));

    private static string AtlasKeyOf(int id) =>
        Table.GetEntryByKey(id)?.AtlasKey ?? throw new ArgumentException($"There is no face theme {id}.", nameof(id));

    private void KeepAtlas(int id, Atlas? atlas)
    {
        if (atlas is not null)
            cardSpriteAtlas[id] = atlas;
    }
}
