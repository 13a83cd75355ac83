/*
 * Build makes a line for each figure, and RefreshUI fills them from ClassicKlondikeSystem when the
 * page is created and again when it resumes. The totals are read as they stand, while the win rate
 * and the averages are worked out at each refresh. The reset button closes the page and asks
 * through AlertToastPopup, and the records are cleared only if the answer is yes.
 */
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>The lifetime statistics of the classic game.</summary>
public sealed class RecordPopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/RecordPopup";

    private Label _totalGameText = null!;
    private Label _totalWonText = null!;
    private Label _winRateText = null!;
    private Label _totalMovesText = null!;
    private Label _totalTimeText = null!;
    private Label _avgMovesText = null!;
    private Label _avgTimeText = null!;
    private Label _bestTimeText = null!;
    private Button _resetButton = null!;
    private Button _closeButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<RecordPopup>();
        var frame = page.Popup("Records.Title", 640, 860);
        var list = frame.Body.Child("List").Stretch(40, 92, 40, 160).Well().Column(0);
        page._totalGameText = Line("Games", Glyphs.Cards);
        page._totalWonText = Line("Wins", Icons.Crown);
        page._winRateText = Line("WinRate", Glyphs.Chart);
        page._totalMovesText = Line("TotalMoves", Glyphs.Moves);
        page._avgMovesText = Line("AverageMoves", Glyphs.Moves);
        page._totalTimeText = Line("TotalTime", Glyphs.Clock);
        page._avgTimeText = Line("AverageTime", Glyphs.Clock);
        page._bestTimeText = Line("BestTime", Icons.Star);
        page._resetButton = frame.Body.Child("Reset").Pin(Anchor.Bottom, 0, 92).Button(Palette.Coral, "Records.Reset", Glyphs.Replay);
        page._closeButton = frame.Close;

        // The short name becomes the "Records." text that FigureLine receives, so renaming a line
        // here changes that text too.
        Label Line(string name, Glyph icon) => list.FigureLine($"Records.{name}", icon, 520, 74);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _resetButton.AddButtonClick(OnResetClick, this);
    }

    protected override void OnPageCreate(Arguments args) => RefreshUI();

    protected override void OnPopupResume() => RefreshUI();

    /// <summary>
    /// Takes whole seconds, the unit in which the records hold their times.
    /// </summary>
    private static string Duration(int seconds) => GameUtils.GetGameTimeString(TimeSpan.FromSeconds(seconds));

    private void RefreshUI()
    {
        var records = ClassicKlondikeSystem.Instance;
        var (games, wins) = (records.TotalGame, records.TotalWin);
        _totalGameText.Text = $"{games}";
        _totalWonText.Text = $"{wins}";
        // With no games the rate shows as 100%, which also avoids dividing by zero. The cast to
        // float keeps the fraction: 3 wins in 8 games give 37.5, written with two decimals, where
        // whole numbers would give 0.
        _winRateText.Text = games <= 0 ? "100%" : string.Create(Stage.Culture, $"{(float)wins / games * 100:N2}%");
        _totalMovesText.Text = $"{records.TotalMoves}";
        _totalTimeText.Text = Duration(records.TotalTime);
        // The averages are per win, and whole-number division drops the remainder: 250 moves over
        // 3 wins show as 83. Without a win both averages are a plain "0".
        _avgMovesText.Text = wins <= 0 ? "0" : $"{records.TotalMoves / wins}";
        _avgTimeText.Text = wins <= 0 ? "0" : Duration(records.TotalTime / wins);
        // NoBestTime marks that no best time is held, so it is turned into zero before it can be
        // formatted as a duration.
        _bestTimeText.Text = Duration(records.BestTime == ClassicKlondikeSystem.NoBestTime ? 0 : records.BestTime);
    }

    private void OnResetClick()
    {
        CloseAsyncForget();
        AlertToastPopup.Open(LocalizationManager.Localize("Ensure Reset"), isConfirmed =>
        {
            if (isConfirmed)
                ClassicKlondikeSystem.Instance.ResetRecord();
        });
    }
}
