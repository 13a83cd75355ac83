using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Profile;

// A reward is saved first and shown afterwards: the real count moves when it is earned, the shown one as its icons arrive.
public sealed partial class GameSystem
{
    public readonly Dictionary<ItemType, ReactiveProperty<int>> itemCountList = [];

    /// <summary>The counts that labels bind to.</summary>
    public readonly Dictionary<ItemType, ReactiveProperty<int>> itemViewCountList = [];

    public int MagicCount => _data.magicCount;

    public Iteminfo? GetItemInfo(ItemType type) => GetItemInfo((int)type);

    public Iteminfo? GetItemInfo(int id) => _data.Iteminfos.Find(item => item.id == id);

    public int GetItemInitCount(ItemType type) => Murro.GetCfg<ItemConfig>().GetEntryByKey((int)type)?.InitCount ?? 0;

    public Iteminfo? AddItemCount(int id, int count, ItemChangedReason reason) => AddItemCount((ItemType)id, count, reason);

    /// <summary>Changes a real count; a negative count spends. There is no floor, so whoever spends looks at the stock first.</summary>
    public Iteminfo? AddItemCount(ItemType type, int count, ItemChangedReason reason)
    {
        Iteminfo? item;
        if (type == ItemType.Magic)
        {
            StoreAndReport(out _data.magicCount, MagicCount + count);
            item = new Iteminfo { id = (int)type };
        }
        else
        {
            item = Stocked(type);
            if (item is null)
                return null;
            SetItemCount(type, item.count + count);
        }

        GameLogEventManager.Instance.LogItemChange((int)type, count, reason);
        SaveGrant();
        return item;
    }

    public Iteminfo? AddItemViewCount(int id, int count) => AddItemViewCount((ItemType)id, count);

    public Iteminfo? AddItemViewCount(ItemType type, int count)
    {
        var item = Stocked(type);
        if (item is not null)
            itemViewCountList[type].Value = item.viewCount += count;
        return item;
    }

    /// <summary>Sets a real count, and leaves the shown one as it is.</summary>
    public void SetItemCount(ItemType type, int count)
    {
        if (Stocked(type) is not { } item)
            return;

        StoreAndReport(out item.count, count);
        itemCountList[type].Value = count;
    }

    // What the player has earned goes to the disk now, not after the cool-down, so that no kill in between can take it back.
    private void SaveGrant() => _data.Save(isNow: true);

    private void InitItemInfo()
    {
        for (var type = ItemType.coin; type < ItemType.count; type++)
        {
            var item = _data.ItemOrNew(type, GetItemInitCount(type));
            item.viewCount = item.count;
            itemCountList[type] = new ReactiveProperty<int>(item.count);
            itemViewCountList[type] = new ReactiveProperty<int>(item.viewCount);
        }
    }

    private Iteminfo? Stocked(ItemType type)
    {
        if (itemCountList.ContainsKey(type))
            return GetItemInfo(type);

        MDebug.LogError("The inventory holds no item of the kind {0}.", type);
        return null;
    }
}
