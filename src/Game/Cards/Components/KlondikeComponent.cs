using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Components;

/// <summary>Adds one concern to the board on whose node it sits. Its event handlers end with it.</summary>
public abstract class KlondikeComponent : Component
{
    private KlondikeController? _controller;

    public KlondikeController Controller =>
        _controller is { IsDestroyed: false } ? _controller : _controller = Node.Require<KlondikeController>();

    protected override void OnDestroyed() => Murro.UnregisterAll(this);
}
