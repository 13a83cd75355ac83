/*
 * Fills the table once, when the page is created, from the ending info in its first argument and
 * the best results held by ClassicKlondikeSystem. Points go through ShowPoints, where higher is
 * better, while the time is handled separately because lower is better. Both end in Mark, which
 * shows the tag and colours the value.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.OldWin;

/// <summary>Sets a won game beside the best ones so far. It opens with the game's <see cref="ClassicEndingInfo"/>.</summary>
public sealed partial class CompleteRecordTab : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/CompleteRecordTab";

    private readonly SKColor _newRecordColor = Palette.Gold;
    private Label _scoreText = null!, _timeText = null!, _timeBounusText = null!, _totalScoreText = null!;
    private Label _bestScoreText = null!, _bestTimeText = null!, _bestTimeBounusText = null!, _bestTotalScoreText = null!;
    private Node _scoreNewRecordTag = null!, _timeNewRecordTag = null!, _timeBounusNewRecordTag = null!, _totalScoreNewRecordTag = null!;
    private ClassicEndingInfo _endingInfo = null!;

    protected override void OnPageCreate(Arguments args)
    {
        // Without an argument the tab shows the defaults of a new ClassicEndingInfo instead of
        // failing.
        _endingInfo = args.Get<ClassicEndingInfo>(0) ?? new ClassicEndingInfo();
        var records = ClassicKlondikeSystem.Instance;
        ShowPoints(_scoreText, _bestScoreText, _scoreNewRecordTag, _endingInfo.baseScore, records.BestScore);
        ShowPoints(_timeBounusText, _bestTimeBounusText, _timeBounusNewRecordTag, _endingInfo.timeBounus, records.BestTimeBounus);
        ShowPoints(_totalScoreText, _bestTotalScoreText, _totalScoreNewRecordTag, _endingInfo.totalScore, records.BestTotalScore);

        _timeText.Text = Clock(_endingInfo.time);
        // NoBestTime is a marker and not a duration, so it must not reach Clock.
        _bestTimeText.Text = records.BestTime == ClassicKlondikeSystem.NoBestTime ? "00:00" : Clock(records.BestTime);
        // A tie counts as a record, as it does for points, so a best time that already includes
        // this game still earns the tag.
        Mark(_timeText, _timeNewRecordTag, _endingInfo.time <= records.BestTime);
    }

    private static string Clock(int seconds) => GameUtils.GetGameTimeString(TimeSpan.FromSeconds(seconds));

    private void ShowPoints(Label text, Label bestText, Node tag, int points, int best)
    {
        (text.Text, bestText.Text) = ($"{points}", $"{best}");
        Mark(text, tag, points >= best);
    }

    /// <summary>
    /// Sets both states each time: gold with the tag, or white without it.
    /// </summary>
    private void Mark(Label text, Node tag, bool isRecord) =>
        (tag.IsActive, text.Color) = (isRecord, isRecord ? _newRecordColor : Palette.White);
}
