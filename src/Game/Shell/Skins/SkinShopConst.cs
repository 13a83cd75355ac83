using Tidepool.Game.Look.Cards;

namespace Tidepool.Game.Shell.Skins;

/// <summary>What the skin collections agree on.</summary>
public static class SkinShopConst
{
    public const string CardShopResAtlas = CardArtAssets.SkinIconsPath;
    public const string CardFacePrefab = "Skin/UIPrefabs/CardFaceItem";
    public const string CardAnimPrefab = "Skin/UIPrefabs/CardAnimItem";
    public const string CardBackPrefab = "Skin/UIPrefabs/CardBackItem";

    /// <summary>The id of no skin.</summary>
    public const int None = -1;

    public const int FullCardFaceCount = 52;

    /// <summary>Every card's id, which is its face times ten plus its suit: 11, 12, 13, 14, 21 and so on to 134.</summary>
    public static readonly IReadOnlyList<int> FullCardFace =
        [.. from face in Enumerable.Range(1, 13) from suit in Enumerable.Range(1, 4) select face * 10 + suit];
}
