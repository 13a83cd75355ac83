/*
 * Lays out the popup around a two-column grid whose rows are added when the page is created.
 */
namespace Tidepool.Game.Shell.Languages;

public sealed partial class LanguagePopup
{
    internal const float RowWidth = 274;
    internal const float RowHeight = 84;

    private const float Gap = 12;
    private const int Columns = 2;

    // Two languages to a line, so that all of them are in sight at once.
    public static void Build(Node root)
    {
        var page = root.Add<LanguagePopup>();
        // Rounds up, so that an odd language gets a line of its own: 5 offered give (5 + 1) / 2 =
        // 3 lines and a height of 3 * 96 + 128 = 416.
        var lines = (I18n.Instance.languageArray.Count(IsOffered) + Columns - 1) / Columns;
        var frame = page.Popup("Language.Title", 644, lines * (RowHeight + Gap) + 128);
        page._closeBtn = frame.Close;
        page._content = frame.Body.Child("Content").Stretch(40, 92, 40, 48);
        page._content.Add(new GridLayout { CellSize = new Vector2(RowWidth, RowHeight), Spacing = new Vector2(Gap), Columns = Columns });
        page._toggleGroup = page._content.Add<ToggleGroup>();
    }
}
