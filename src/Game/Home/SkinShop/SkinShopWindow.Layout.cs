/*
 * Lays out the skin shop and fills the fields that OnPageAwake and the listing methods use. The
 * shelves start empty and lie over the same area, so the tab choice must leave just one active.
 * Each shelf carries a Footnote that shows and hides its own line of text along with it.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell.Coins;

namespace Tidepool.Game.Home.SkinShop;

public sealed partial class SkinShopWindow
{
    public static void Build(Node root)
    {
        var page = root.Add<SkinShopWindow>();
        var frame = page.Window("ThemeShop.Title", 680, 1020);
        frame.Body.At(0, -30);
        page.closeBtn = frame.Close;
        page.skinShopSegment = SkinShopTitleComponent.Build(frame.Body.Child("Tabs").Pin(Anchor.Top, 0, -128));
        (page.cardFaceScrollRect, page.cardFaceGroup) = Shelf("Faces", 298, 350);
        (page.animScrollRect, page.cardAnimGroup) = Shelf("Animations", 298, 232);
        (page.cardBackScrollRect, page.cardBackGroup) = Shelf("Backs", 143, 232);
        // The tab bar's event gains its listener only in OnPageAwake, so the first shelf is chosen
        // by hand, after all three exist.
        page.OnTitleSelectValueChanged(SkipShopTitleSegment.CardFace);
        page._coinIcon = TopCoinbar.Build(frame.Content.Child("Coins").Pin(Anchor.TopRight, -119, -56)).Node.Find("Icon")!;

        (ScrollView, ToggleGroup) Shelf(string name, float cellWidth, float cellHeight)
        {
            var shelf = frame.Body.Child(name).Stretch(32, 184, 32, 100);
            var note = frame.Body.Child($"{name}Note").Pin(Anchor.Bottom, 0, 64).Sized(590, 60);
            note.Paragraph($"ThemeShop.{name}Note", TextStyles.Body.Sized(22));
            shelf.Add(new Footnote(note));
            return (shelf.ScrollGrid(cellWidth, cellHeight), shelf.Add<ToggleGroup>());
        }
    }

    // Shows a line beneath a shelf for as long as the shelf shows.
    private sealed class Footnote : Component
    {
        private readonly Node _line;

        /// <summary>
        /// The line starts hidden, so a shelf that has not been shown leaves no text behind.
        /// </summary>
        public Footnote(Node line) => _line = line.Inactive();

        protected override void OnShown() => _line.IsActive = true;

        protected override void OnHidden() => _line.IsActive = false;
    }
}
