using R3;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Skins;

/// <summary>The face themes, which are collected card by card. A card that the current theme lacks shows the default theme.</summary>
public sealed partial class CardFaceManager : CSharpSingleton<CardFaceManager>
{
    /// <summary>The current theme; <see cref="SkinShopConst.None"/> until the player has chosen or been given one.</summary>
    public readonly ReactiveProperty<int> CurID = new();
    public readonly ReactiveProperty<int> DefaultID = new();

    private readonly SkinShopCardFaceData _cardFaceData = Murro.LoadData<SkinShopCardFaceData>();

    // The lists are the record's own.
    private readonly Dictionary<int, List<int>> cardFaceInfo = [];
    private readonly List<int> cardIdList = [];

    private CardFaceManager()
    {
        Initialize();
        Stage.Current.PauseChanged += isPaused =>
        {
            if (isPaused)
                Save();
        };
    }

    private static ShopCardFaceCfg Table => Murro.GetCfg<ShopCardFaceCfg>();

    public bool CardFaceIsUnlock(int id) => CollectCardCount(id) > 0;

    public int CollectCardCount(int id) => cardFaceInfo.GetValueOrDefault(id)?.Count ?? 0;

    /// <summary>Grants a card, and makes its theme the current one.</summary>
    public void AddCard(int id, int card)
    {
        var collected = cardFaceInfo[id];
        if (!collected.Contains(card))
            collected.Add(card);
        CurID.Value = id;
        Save();
    }

    /// <summary>The theme that the next card would be drawn from, or <see cref="SkinShopConst.None"/> when all are complete.</summary>
    public int FindWillAddCardFaceID() => cardIdList.FirstOrDefault(IsIncomplete, SkinShopConst.None);

    public List<int> findUnCollectCards(List<int> cards) => [.. SkinShopConst.FullCardFace.Except(cards)];

    /// <summary>Draws up to so many missing cards, using up one theme before the next. <see cref="AddCard"/> grants them.</summary>
    public async Task<List<CardFaceRewardInfo>> GetAddCardFaces(int count)
    {
        await _atlasLoads;
        List<CardFaceRewardInfo> drawn = [];
        foreach (var id in cardIdList.Where(id => IsIncomplete(id) && cardSpriteAtlas.ContainsKey(id)))
        {
            var candidates = findUnCollectCards(cardFaceInfo[id]);
            while (drawn.Count < count && candidates.Count > 0)
            {
                var card = Chance.Pick(candidates);
                candidates.Remove(card);
                drawn.Add(new CardFaceRewardInfo(id, card, cardSpriteAtlas[id].Find($"{card}")));
            }
        }

        return drawn;
    }

    private static bool HasRow(int id) => Table.GetEntryByKey(id) is not null;

    private bool IsIncomplete(int id) => CollectCardCount(id) < SkinShopConst.FullCardFaceCount;

    private void Save() => _cardFaceData.SaveAsync().Forget();

    private void Initialize()
    {
        InitData();
        CurID.Value = _cardFaceData.curId;
        CurID.Skip(1).Subscribe(id =>
        {
            _cardFaceData.curId = id;
            Save();
        });
        DefaultID.Value = _cardFaceData.defaultId;
        DefaultID.Subscribe(id => _cardFaceData.defaultId = id);
    }

    private void InitData()
    {
        var rows = Table.EntryList;
        _atlasLoads = Task.WhenAll(rows.Select(row => DOLoadSpriteAtlas(row.Id, KeepAtlas)));
        foreach (var row in rows)
            _cardFaceData.ThemeOrNew(row.Id, isComplete: row.Default == 1).CfgEntry = row;
        foreach (var theme in _cardFaceData.CardFaceDatas)
            cardFaceInfo.TryAdd(theme.id, theme.cards);
        cardIdList.AddRange(cardFaceInfo.Keys.Order());

        if (!HasRow(_cardFaceData.defaultId))
        {
            _cardFaceData.defaultId = rows.LastOrDefault(row => row.Default == 1)?.Id ?? cardIdList.First(HasRow);
            Save();
        }

        if (_cardFaceData.curId != SkinShopConst.None && !HasRow(_cardFaceData.curId))
            _cardFaceData.curId = _cardFaceData.defaultId;
    }
}
