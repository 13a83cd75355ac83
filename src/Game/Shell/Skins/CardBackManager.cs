using R3;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Skins;

/// <summary>The card backs that the player owns, and the one in use.</summary>
public sealed class CardBackManager : CSharpSingleton<CardBackManager>
{
    public const string AtlasPath = CardArtAssets.BacksPath;

    public readonly ReactiveProperty<int> CurID = new();

    private readonly SkinShopCardBackData _cardBackData = Murro.LoadData<SkinShopCardBackData>();
    private Task _atlasLoad = Task.CompletedTask;

    private CardBackManager() => Initialize();

    public Atlas? CardBackSpriteAtlas { get; private set; }

    private static ShopCardBackCfg Table => Murro.GetCfg<ShopCardBackCfg>();

    private int DefaultId => _cardBackData.cardBackIdList.First(id => Table.GetEntryByKey(id) is not null);

    public bool CardBackIsUnlock(int id) => _cardBackData.cardBackIdList.Contains(id);

    /// <summary>Grants a back that the player does not own yet.</summary>
    public void UnlockCardBack(int id)
    {
        _cardBackData.cardBackIdList.Add(id);
        Save();
    }

    /// <summary>The picture of a back, or of the default one when it has none. After start-up the answer is there at once.</summary>
    public async Task<Sprite?> GetCardBackSprite(int id)
    {
        await _atlasLoad;
        return SpriteOf(id) ?? SpriteOf(DefaultId);
    }

    /// <summary>Draws up to so many backs that the player lacks. <see cref="UnlockCardBack"/> grants them.</summary>
    public async Task<List<CardBackRewardInfo>> GetAddCardBacks(int count)
    {
        await _atlasLoad;
        var candidates = FindLockCardBackID(out _);
        List<CardBackRewardInfo> drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            var id = Chance.Pick(candidates);
            candidates.Remove(id);
            drawn.Add(new CardBackRewardInfo(id, SpriteOf(id)));
        }

        return drawn;
    }

    /// <summary>The backs that the player lacks, in table order, and the names of their pictures.</summary>
    public List<int> FindLockCardBackID(out List<string> images)
    {
        var locked = Table.EntryList.Where(row => !CardBackIsUnlock(row.Id)).ToList();
        images = locked.ConvertAll(row => row.Image);
        return locked.ConvertAll(row => row.Id);
    }

    public async Task<Atlas?> LoadBackSpriteAtlas() => CardBackSpriteAtlas = await Murro.LoadAsync<Atlas>(AtlasPath);

    private Sprite? SpriteOf(int id) => Table.GetEntryByKey(id) is { } row ? CardBackSpriteAtlas?.Find(row.Image) : null;

    private void Save() => _cardBackData.SaveAsync().Forget();

    private void Initialize()
    {
        InitData();
        CurID.Value = _cardBackData.curId;
        CurID.Subscribe(id =>
        {
            _cardBackData.curId = id;
            Save();
        });
    }

    private void InitData()
    {
        foreach (var row in Table.EntryList.Where(row => row.Unlock == 1 && !CardBackIsUnlock(row.Id)))
            _cardBackData.cardBackIdList.Add(row.Id);
        if (Table.GetEntryByKey(_cardBackData.curId) is null)
            _cardBackData.curId = DefaultId;
        _atlasLoad = LoadBackSpriteAtlas();
    }
}
