using R3;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes;

/// <summary>A play mode's board, which follows the player's settings and which the mode's popups can find.</summary>
public abstract class ModeController<T> : KlondikeController
    where T : ModeController<T>
{
    /// <summary>The controller of the mode's open page.</summary>
    public static T? Instance => PerStage<T>.Value;

    public override bool IsQuickPlayMode => GameSystem.Instance.IsQuickPlayMode;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameSystem.Instance.IsRightHandMode.Subscribe(isRightHand => IsRightHandMode.Value = isRightHand).AddTo(this);
        PerStage<T>.Value = (T)this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Instance == this)
            PerStage<T>.Value = null;
    }
}
