/*
 * Ties the classic board to the player's saved settings and to the pausing of the application. The
 * short private properties give the other parts of the class one way to reach the shared systems.
 * A change of the flip count makes the controller judge the automatic finish again, and a pause
 * saves the clock.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>The board of the classic game, which follows the player's settings, saves every move and pays for a win.</summary>
public sealed partial class ClassicGameController : ModeController<ClassicGameController>
{
    public override int ShouldFlipCount => Records.FlipCount;

    private static GameSystem Profile => GameSystem.Instance;

    private static ClassicKlondikeSystem Records => ClassicKlondikeSystem.Instance;

    private static GameLevelData LevelData => Records.LevelData;

    private static GameLogEventManager Analytics => GameLogEventManager.Instance;

    public override OperateMove CreateMoveOperate(PokerCard pokerCard, ICardContainer targetContainer, float duration) =>
        new ClassicOperateMove(pokerCard, targetContainer, this, duration);

    public void OnClassicFlipCountChanged(EventArguments args)
    {
        // The old verdict was reached under another flip count, so it is dropped before a new
        // check. The event goes out even when no game is running, so that the button is refreshed.
        DisableAutoSolve();
        if (Status == GameStatus.InGame)
            CheckAutoSolvable();
        Murro.PublishEvent(ClassicEvents.AutoSolvableChanged);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Murro.RegisterEvent(ClassicEvents.FlipCountChanged, OnClassicFlipCountChanged, this);
        Stage.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Murro.UnregisterAll(this);
        // UnregisterAll covers only the Murro events. Left attached, this handler would keep the
        // destroyed controller referenced and called.
        Stage.PauseChanged -= OnPauseChanged;
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            SaveClock();
    }
}
