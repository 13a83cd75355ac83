using R3;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>The classic board's score, time and moves, which the player may switch off.</summary>
public sealed class ScoreTextComponent(BoardFigures figures) : FiguresComponent(figures)
{
    private readonly Node _scoresTF = figures.Strip;

    public ClassicGameController? ClassicController => Controller as ClassicGameController;

    protected override void OnStarted()
    {
        base.OnStarted();
        ClassicKlondikeSystem.Instance.IsShowScores.Subscribe(isShown => _scoresTF.IsActive = isShown).AddTo(this);
    }
}
