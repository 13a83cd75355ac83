/*
 * Lays out the reward list and fits it to the number of cells. Build makes a panel with room for
 * one row and a pattern cell; ConfigDisplay then calls MakeRoomFor once and Reveal for each copy.
 * Both rely on RowsFor, so that the panel's height and the cells' places agree.
 */
namespace Tidepool.Game.Shell.Rewards;

public sealed partial class CommonRewardPopup
{
    private const int Columns = 3;
    private const float HeightWithoutCells = 310;

    private static readonly Vector2 Pitch = CommonRewardItem.Size + new Vector2(14);

    private Node _panel = null!;
    private Node _splendour = null!;

    public static void Build(Node root)
    {
        var page = root.Add<CommonRewardPopup>();
        var frame = page.Popup(null, 600, HeightWithoutCells + Pitch.Y, closeButton: false);

        // A second reward waits its turn: closing the first for it would leave that one uncounted.
        page.Configure(singleton: false);
        page._panel = frame.Body.At(0, -60);
        page._splendour = frame.Content.Child("Splendour").Splendour();
        page._splendour.SendToBack();
        page._splendour.Child("Chest").At(0, 48).Icon(ChestArt.Open, 250).Node.Bobbing(4);
        page._titleLbl = frame.Title;
        page._descLbl = frame.Body.Child("Description").Pin(Anchor.Top, 0, -116).Sized(510, 70).Paragraph();
        // The pattern lives in the Rewards node, and its copies are put under the same parent, so
        // Reveal's positions are measured from that node's middle.
        page._rewardItem = new Template("Reward", CommonRewardItem.Build).Create<CommonRewardItem>(frame.Body.Child("Rewards").At(0, -4));
        page._closeBtn = frame.Body.Child("btnCollect").Pin(Anchor.Bottom, 0, 90).Sized(320, 84).Button(Palette.Buy, "Rewards.Collect");
    }

    /// <summary>
    /// Divides by Columns, rounding up: 3 cells need one row and 4 need two. No cells still count
    /// as one row.
    /// </summary>
    private static int RowsFor(int cells) => Math.Max(1, (cells + Columns - 1) / Columns);

    // The rows are filled evenly and each is centred: four cells make a square, five a row of three over a row of two.
    private static void Reveal(Node cell, int index, int cells)
    {
        // For index 3 of 5 cells there are 2 rows of up to 3, so it is row 1, column 0, with 2
        // cells in that row. With a pitch of 178 by 198 it lands at (-89, -99).
        var rows = RowsFor(cells);
        var perRow = (cells + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, perRow);
        var inRow = Math.Min(perRow, cells - row * perRow);
        cell.At((column - (inRow - 1) / 2f) * Pitch.X, ((rows - 1) / 2f - row) * Pitch.Y).IsActive = true;
        cell.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(0.1f + 0.07f * index);
    }

    private void MakeRoomFor(int cells)
    {
        _panel.Height = HeightWithoutCells + RowsFor(cells) * Pitch.Y;
        // The panel grows about its middle, so its top edge rises by 99 for each added row, and
        // the splendour has to be moved up with it.
        _splendour.At(0, _panel.AnchoredPosition.Y + _panel.Height / 2 + 70);
    }
}
