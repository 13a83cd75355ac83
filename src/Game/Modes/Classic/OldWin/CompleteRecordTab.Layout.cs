/*
 * Builds the table that the other half of the class fills: two column headings over four rows for
 * score, time, time bonus and total. Row makes one line and returns its value label, best label
 * and record tag, which Build stores in the matching fields.
 */
namespace Tidepool.Game.Modes.Classic.OldWin;

public sealed partial class CompleteRecordTab
{
    /// <summary>
    /// Shared by the headings and the rows, so that moving a column moves both.
    /// </summary>
    private const float GameColumn = 20;
    private const float BestColumn = 196;

    public static void Build(Node root)
    {
        var tab = root.Stretch().Well().Add<CompleteRecordTab>();
        tab.Configure(transparent: true);
        root.Child("Game").At(GameColumn, 152).Sized(160, 36).Text("OldWin.ThisGame", TextStyles.Small);
        root.Child("Best").At(BestColumn, 152).Sized(140, 36).Text("OldWin.Best", TextStyles.Small);
        (tab._scoreText, tab._bestScoreText, tab._scoreNewRecordTag) = Row(root, "OldWin.Score", 0);
        (tab._timeText, tab._bestTimeText, tab._timeNewRecordTag) = Row(root, "OldWin.Time", 1);
        (tab._timeBounusText, tab._bestTimeBounusText, tab._timeBounusNewRecordTag) = Row(root, "OldWin.TimeBonus", 2);
        (tab._totalScoreText, tab._bestTotalScoreText, tab._totalScoreNewRecordTag) = Row(root, "OldWin.Total", 3);
    }

    private static (Label Value, Label Best, Node Tag) Row(Node root, string key, int index)
    {
        // Rows lie 72 apart, at heights 98, 26, -46 and -118. The key names the node and also
        // selects its caption.
        var row = root.Child(key).At(0, 98 - index * 72);
        row.Child("Name").At(-166, 0).Sized(184, 44).Text(key, TextStyles.Body.Left());
        var plate = row.Child("Plate").At(GameColumn, 0).Sized(164, 54).Image(PlateArt.Counter(54)).Node;
        // The third item is the parent of the node that Tag yields, and it is this parent that
        // Mark shows or hides.
        return (
            plate.Child("Value").Stretch(16, 0, 16, 0).Label(TextStyles.Body.Colored(Palette.White)),
            row.Child("Best").At(BestColumn, 0).Sized(130, 44).Label(TextStyles.Value),
            plate.Child("Tag").Pin(Anchor.TopRight, 0, -4).Turned(-10).Sized(66, 26).Tag("OldWin.NewRecord").Node.Parent!);
    }
}
