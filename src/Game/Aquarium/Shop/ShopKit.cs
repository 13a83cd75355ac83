using Tidepool.Game.Aquarium.Fishes;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>What the layouts of the shop's pages have in common.</summary>
internal static class ShopKit
{
    extension(PageBase page)
    {
        /// <summary>A panel that the home page gives way to. It stays in sight beneath the popups that it opens.</summary>
        public PopupFrame Window(string? titleKey, float width, float height)
        {
            var frame = page.Popup(titleKey, width, height);
            page.Configure(popup: false, layer: E_PageLayer.Window);
            return frame;
        }
    }

    extension(Node node)
    {
        /// <summary>A recycling list of these kinds of line.</summary>
        public RecyclingList Lines(params Template[] kinds)
        {
            var list = node.Add(new RecyclingList { Spacing = 12 });
            foreach (var kind in kinds)
                list.AddTemplate(kind);
            return list;
        }

        /// <summary>Makes the node a row of equal cells.</summary>
        public void Cells(int count, float width, float height, Action<Node> furnish, float gap = 12)
        {
            node.Sized(count * (width + gap) - gap, height);
            for (var index = 0; index < count; index++)
                furnish(node.Child($"Item{index}").At((index - (count - 1) / 2f) * (width + gap), 0).Sized(width, height));
        }

        /// <summary>A green button that shows a coin and an amount.</summary>
        public GlossyButton PriceButton() => node.Button(Palette.Buy, icon: Icons.Coin);

        /// <summary>The two nodes of which one will show a fish, whichever kind it is, in a square of this size.</summary>
        /// <param name="skeletonScale">The scale at which the page makes a skeletal fish.</param>
        public (SurfaceView Model, Node Skeleton) FishSlots(float size, float skeletonScale) => (
            node.Child("FishImage").Sized(size, size).Inactive().Add<SurfaceView>(),
            node.Child("FishObject").Sized(FishTemplates.Side, FishTemplates.Side).Scaled(size / (FishTemplates.Side * skeletonScale)));
    }
}
