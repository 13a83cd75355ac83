/*
 * Binds three labels to the controller's reactive score, move count and game time; each
 * subscription first delivers the current value, so the labels are filled at the start, and ends
 * with the component.
 */
using System.Globalization;
using R3;
using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Components;

/// <summary>Keeps the strip of score, time and moves up to date.</summary>
public class FiguresComponent(BoardFigures figures) : KlondikeComponent
{
    protected readonly Label _scoreText = figures.Score;
    protected readonly Label _timeText = figures.Time;
    protected readonly Label _moveText = figures.Moves;

    protected override void OnStarted()
    {
        Controller.Score.Subscribe(score => _scoreText.Text = score.ToString(CultureInfo.InvariantCulture)).AddTo(this);
        Controller.Step.Subscribe(moves => _moveText.Text = moves.ToString(CultureInfo.InvariantCulture)).AddTo(this);
        // Time grows by fractions each frame, but the label changes only with the whole second:
        // 12.3 and 12.9 both give 12.
        Controller.GameTime.Select(seconds => (int)seconds).DistinctUntilChanged().Subscribe(ShowTime).AddTo(this);
    }

    private void ShowTime(int seconds) => _timeText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}
