/*
 * Builds the sell window's frame, its list of fish rows, the coin bar and the note for an empty
 * aquarium. The row template fills each line with CellsPerRow cells made by SellFishItem.Build,
 * the same number by which the other half computes its indexes.
 */
using Tidepool.Game.Shell.Coins;

namespace Tidepool.Game.Aquarium.Shop.Selling;

public sealed partial class SellFishWindow
{
    public static void Build(Node root)
    {
        var page = root.Add<SellFishWindow>();
        var frame = page.Popup(titleKey: null, 680, 1076);

        // It stays in sight, at its place in the list, beneath the question that it asks.
        page.Configure(stacked: false);
        (page.txtTitle, page.btnClose) = (frame.Title, frame.Close);
        page.loopListView2 = frame.Body.Stretch(20, 160, 20, 44).Child("List").Stretch(24, 84, 24, 22)
            .Lines(new Template(RowName, row => row.Cells(CellsPerRow, 300, 340, SellFishItem.Build)));
        TopCoinbar.Build(frame.Content.Child("Coins").Pin(Anchor.TopRight, -119, -56));

        page._emptyNote = frame.Body.Child("Empty");
        page._emptyNote.Child("Orb").At(0, 90).Icon(SeaTrinkets.Orb, 240);
        page._emptyNote.Child("Text").At(0, -110).Sized(460, 110).Paragraph("SellFishWindow.Empty");
    }
}
