/*
 * Builds the shop's nodes and hands the page the ones it works with later. The list gets three
 * line templates, whose names are the ones the line code takes them by: a row of fish cells, a
 * header and a spacer.
 */
using Tidepool.Game.Shell.Coins;

namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class FishWindow
{
    private const float LineWidth = 612;

    public static void Build(Node root)
    {
        var page = root.Add<FishWindow>();
        var frame = page.Window("FishWindow.Title", 680, 1076);
        var water = root.Find("Shade")!.Child("Water").Stretch().Image(ShopArt.DeepWater).Node;
        water.Child("Bubbles").Stretch().Add(new ParticleEmitter(Effects.RisingBubbles));

        page._closeButton = frame.Close;
        page._listView2 = frame.Body.Stretch(20, 160, 20, 44).Child("List").Stretch(24, 68, 24, 22).Lines(
            new Template(ItemLine, line => line.Cells(itemLineCount, 196, 246, FishItem.Build)),
            new Template(SplitLine, BuildHeaders),
            new Template(EmptyLine, line => line.Sized(LineWidth, 4)));
        page.coinIcon = TopCoinbar.Build(frame.Content.Child("Coins").Pin(Anchor.TopRight, -119, -56)).Node.Find("Icon")!;
        // Added last, so that it lies over the whole window, and inactive until the guide needs to
        // block taps.
        page.mask = root.Child("Mask").Stretch().Inactive().Add<HitArea>().Node;
    }

    private static void BuildHeaders(Node line)
    {
        line.Sized(LineWidth, 48);
        // The order counts: Header shows child 0 for prizes and child 1 for fish on sale, and
        // hides the other.
        foreach (var (name, color) in (ReadOnlySpan<(string, SKColor)>)[("Special", Palette.Video), ("OnSale", Palette.Secondary)])
        {
            var header = line.Child(name).Stretch();
            header.Child("Rule").Divider(LineWidth - 12);
            header.Child("Banner").Sized(320, 42).Banner($"FishWindow.{name}", color);
        }
    }
}
