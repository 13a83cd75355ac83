namespace Tidepool.Game.Aquarium.Shop;

/// <summary>The home page's guide, as far as it leads a new player through the shop. It is kept in <see cref="PerStage{T}"/>.</summary>
public interface IBuyFishGuide
{
    /// <summary>1 while the player is being led to a purchase.</summary>
    int buyFishGuideStep { get; set; }

    int buyFishGuideId { get; set; }

    /// <summary>Whether the home page is to point at its play button next.</summary>
    bool GuideShowPlayHand { get; set; }

    /// <summary>Points the hand at a node, and ends when the player has tapped there.</summary>
    Task GuideDisplayAsync(Node target, Vector2 handOffset, float fishOffset, string descKey, float displayDelay, bool isRoundMask);
}

internal static class BuyFishGuide
{
    public const int Buying = 1;

    public static IBuyFishGuide? Current => PerStage<IBuyFishGuide>.Value;

    public static bool Wants(this IBuyFishGuide guide, int fishId) => guide.buyFishGuideStep == Buying && guide.buyFishGuideId == fishId;

    public static void End(this IBuyFishGuide guide) => guide.buyFishGuideStep = guide.buyFishGuideId = 0;
}
