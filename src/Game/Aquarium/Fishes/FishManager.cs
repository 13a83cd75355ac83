using Tidepool.Game.Aquarium.Fishes.Models;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>Owns the model fish: it loads their templates, films copies of them, and lends the pictures out of a pool per fish.</summary>
public sealed class FishManager : MonoSingleton<FishManager>
{
    private const float StudioX = 5000;
    private const float StudioSpacing = 50;

    private readonly Dictionary<int, Template> _prefabsDic = [];
    private readonly Dictionary<Surface, Node> _objectsDic = [];
    private readonly Dictionary<int, List<Surface>> _texturesDic = [];
    private FishCfg? _cfg;

    public FishCfg Cfg => _cfg ??= Murro.GetCfg<FishCfg>();

    /// <summary>How many textures are out on loan.</summary>
    public int LentCount => _objectsDic.Values.Count(renderObject => renderObject.IsActive);

    public Task PreloadAllFishModes() => Task.WhenAll(Cfg.EntryList.Where(fish => fish.IsModel).Select(fish =>
        Murro.LoadAsync<Template>(fish.RenderPrefab, template =>
        {
            if (template is not null)
                _prefabsDic[fish.Id] = template;
        })));

    /// <summary>Whether a model fish's template has arrived, so that its texture can be lent.</summary>
    public bool IsLoaded(int fishId) => _prefabsDic.ContainsKey(fishId);

    /// <summary>Lends a live picture of a model fish, to be given back with <see cref="ReturnRenderTexture"/>.</summary>
    public Surface? GetFishRenderTexture(int fishId) => GetFishRenderTexture(fishId, out _);

    public Surface? GetFishRenderTexture(int fishId, out Node? renderObject)
    {
        renderObject = null;
        if (!RowOf(fishId).IsModel)
            return null;

        if (!_texturesDic.TryGetValue(fishId, out var free))
            _texturesDic[fishId] = free = [];
        if (free.Count == 0)
            CreateRenderObject(fishId);
        if (free is not [.., var texture])
        {
            Log.Error($"{fishId}:there is no texture to lend");
            return null;
        }

        free.RemoveAt(free.Count - 1);
        renderObject = _objectsDic[texture];
        renderObject.IsActive = true;
        return texture;
    }

    /// <summary>Takes a texture back. One that is not on loan is ignored.</summary>
    public void ReturnRenderTexture(int fishId, Surface? texture)
    {
        if (texture is null || !_texturesDic.TryGetValue(fishId, out var free))
            return;
        if (_objectsDic.GetValueOrDefault(texture) is not { IsActive: true } renderObject)
            return;

        free.Add(texture);
        renderObject.IsActive = false;
    }

    /// <summary>The template of a skeletal fish, or null for any other.</summary>
    public Task<Template?> GetFishSpine(int fishId) => RowOf(fishId) is { IsModel: false } fish
        ? Murro.ResMgr.LoadAsync<Template>(fish.RenderPrefab)
        : Task.FromResult<Template?>(null);

    protected override void OnCreated() => Node.WorldPosition = new Vector2(StudioX, 0);

    private FishCfgEntry RowOf(int fishId) =>
        Cfg.GetEntryByKey(fishId) ?? throw new ArgumentException($"There is no fish {fishId}.", nameof(fishId));

    private void CreateRenderObject(int fishId)
    {
        if (!_prefabsDic.TryGetValue(fishId, out var template))
        {
            Log.Error($"{fishId}");
            return;
        }

        var renderObject = template.Create(Node);
        renderObject.WorldPosition = new Vector2(StudioX + StudioSpacing * _objectsDic.Count, 0);
        var side = RowOf(fishId).RenderTextureSize;
        var texture = new Surface(side, side) { Source = renderObject.Find("Camera")!.Require<ModelCamera>() };
        _texturesDic[fishId].Add(texture);
        _objectsDic[texture] = renderObject;
        renderObject.IsActive = false;
    }
}
