using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Look.Cards;

/// <summary>Lists the atlases of faces, backs and skin shop icons under the paths by which the skins ask for them.</summary>
public static class CardArtAssets
{
    public const string BacksPath = "Common/Atlas/BackAtlas";
    public const string SkinIconsPath = "Skin/Skin";

    public static void Register(AssetCatalog assets)
    {
        foreach (var theme in FaceThemes.All)
            assets.Add($"Cards/Faces/{theme.Name}", () => theme.Atlas);
        assets.Add(BacksPath, () => CardBacks.Atlas);
        assets.Add(SkinIconsPath, () => SkinIcons.Atlas);
    }
}
