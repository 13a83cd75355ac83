namespace Tidepool.Game.Aquarium.Shop.Choosing;

/// <summary>The home page's way to the aquariums, and the look of the fish shop's beside it. The home page binds both buttons.</summary>
public sealed class AquariumEntrace : Component
{
    private Node _redPoint = null!;

    /// <summary>Dresses a placed node of the dock as the aquariums' button.</summary>
    public static GlossyButton Build(Node node)
    {
        var (button, redDot) = Tile(node, ShopArt.Bowl, "AquariumWindow.Title");
        node.Add(new AquariumEntrace { _redPoint = redDot });
        return button;
    }

    /// <summary>Dresses a placed node of the dock as the fish shop's button.</summary>
    public static (GlossyButton Button, Node RedDot) BuildFishShop(Node node) => Tile(node, ShopArt.Stall, "FishWindow.Title");

    protected override void OnCreated() => _redPoint.IsActive = false;

    private static (GlossyButton Button, Node RedDot) Tile(Node node, Sprite icon, string key) =>
        (node.TileButton(Palette.Secondary, icon, key), node.Child("RedDot").Pin(Anchor.TopRight, -2, -2).RedDot());
}
