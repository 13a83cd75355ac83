using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Skins;

/// <summary>The win animations that the player owns, and the selected ones, of which a won game plays one.</summary>
public sealed class CardAnimManager : CSharpSingleton<CardAnimManager>
{
    private readonly SkinShopCardAnimData _cardAnimData = Murro.LoadData<SkinShopCardAnimData>();

    // A template that failed to load stands here as null, so that nothing waits for it.
    private readonly Dictionary<int, Template?> _allSettleAnimPrefabs = [];
    private bool isAllLoadComplete;

    private CardAnimManager() => InitData();

    private static CardAnimCfg Table => Murro.GetCfg<CardAnimCfg>();

    public bool CardAnimIsUnlock(int id) => _cardAnimData.cardAnimIdList.Contains(id);

    public bool CardAnimIsSelect(int id) => _cardAnimData.curIds.Contains(id);

    public void UnlockCardAnim(int id) => AddOnce(_cardAnimData.cardAnimIdList, id);

    public void SelectCardAnim(int id) => AddOnce(_cardAnimData.curIds, id);

    public void UnSelectCardAnim(int id)
    {
        if (_cardAnimData.curIds.Remove(id))
            Save();
    }

    /// <summary>Whether one would still be selected afterwards.</summary>
    public bool CouldUnSelectCardAnim(int id) => _cardAnimData.curIds.Count > 1;

    /// <summary>The templates of the selected animations, or that of the first owned one when none of them has any.</summary>
    public async Task<List<Template>> SettleAnimPrefabs()
    {
        if (!isAllLoadComplete)
            await Stage.Current.Wait.Until(() => isAllLoadComplete);
        var selected = TemplatesOf(_cardAnimData.curIds).ToList();
        return selected.Count > 0 ? selected : [.. TemplatesOf(_cardAnimData.cardAnimIdList).Take(1)];
    }

    private IEnumerable<Template> TemplatesOf(List<int> ids) => ids.Select(_allSettleAnimPrefabs.GetValueOrDefault).OfType<Template>();

    private void AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return;

        ids.Add(id);
        Save();
    }

    private void Save() => _cardAnimData.SaveAsync().Forget();

    private void InitData()
    {
        foreach (var row in Table.EntryList)
        {
            if (row.Unlock == 1 && !CardAnimIsUnlock(row.Id))
                _cardAnimData.cardAnimIdList.Add(row.Id);
            LoadSettlePrefab(row.AnimPrefab, row.Id).Forget();
        }

        if (_cardAnimData.curIds.Count == 0)
            _cardAnimData.curIds.Add(_cardAnimData.cardAnimIdList[0]);
        Save();
        WaitLoadAllSettlePrefab(Table.GetEntryCount()).Forget();
    }

    private async Task LoadSettlePrefab(string path, int id) => _allSettleAnimPrefabs[id] = await Murro.LoadAsync<Template>(path);

    private async Task WaitLoadAllSettlePrefab(int count)
    {
        await Stage.Current.Wait.Until(() => _allSettleAnimPrefabs.Count == count);
        isAllLoadComplete = true;
    }
}
