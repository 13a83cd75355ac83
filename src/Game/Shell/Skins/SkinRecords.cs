using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Skins;

/// <summary>The saved collection of card faces.</summary>
public sealed class SkinShopCardFaceData : DataBase
{
    public int curId = SkinShopConst.None;
    public int defaultId = SkinShopConst.None;
    public List<CardFaceData> CardFaceDatas = [];

    /// <summary>The entry of a theme, which is added, complete or empty, when there is none.</summary>
    public CardFaceData ThemeOrNew(int id, bool isComplete)
    {
        if (CardFaceDatas.Find(known => known.id == id) is not { } theme)
            CardFaceDatas.Add(theme = new CardFaceData { id = id, cards = isComplete ? [.. SkinShopConst.FullCardFace] : [] });
        return theme;
    }
}

/// <summary>The cards collected in one face theme, in the order they came.</summary>
public sealed class CardFaceData
{
    public int id;
    public List<int> cards = [];

    /// <summary>Not saved. Null for a theme that has left the table.</summary>
    public ShopCardFaceCfgEntry? CfgEntry { get; set; }
}

/// <summary>The saved collection of card backs.</summary>
public sealed class SkinShopCardBackData : DataBase
{
    public int curId = SkinShopConst.None;
    public List<int> cardBackIdList = [];
}

/// <summary>The saved win animations: those selected and those owned.</summary>
public sealed class SkinShopCardAnimData : DataBase
{
    public List<int> curIds = [];
    public List<int> cardAnimIdList = [];
}
