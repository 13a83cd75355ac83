using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.SkinShop;

/// <summary>What the cell of a face theme shows. The default theme fills in for missing cards, so it is always selected.</summary>
public sealed class CardFaceItemInfo(ShopCardFaceCfgEntry row)
{
    public readonly int id = row.Id;
    public readonly string icon = row.ShopIcon;
    public readonly bool isLock = !CardFaceManager.Instance.CardFaceIsUnlock(row.Id);
    public readonly int count = CardFaceManager.Instance.CollectCardCount(row.Id);
    public readonly bool isDefault = CardFaceManager.Instance.DefaultID.Value == row.Id;

    public bool isSelect => isDefault || CardFaceManager.Instance.CurID.Value == id;
}

/// <summary>What the cell of a card back shows.</summary>
public sealed class CardBackItemInfo(ShopCardBackCfgEntry row)
{
    public readonly int ID = row.Id;
    public readonly string icon = row.Image;
    public readonly bool isUnlock = CardBackManager.Instance.CardBackIsUnlock(row.Id);

    public bool isSelect => CardBackManager.Instance.CurID.Value == ID;
}

/// <summary>What the cell of a win animation shows.</summary>
public sealed class CardAnimItemInfo(CardAnimCfgEntry row)
{
    public readonly int ID = row.Id;
    public readonly string icon = row.AnimIcon;
    public readonly int cost = row.Cost;

    public bool isUnlock => CardAnimManager.Instance.CardAnimIsUnlock(ID);

    public bool isSelect => CardAnimManager.Instance.CardAnimIsSelect(ID);
}
