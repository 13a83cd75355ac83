namespace Tidepool.Game.Look;

/// <summary>Dims the sea for as long as its node is shown, by tinting it. A wash over it would paint every pixel a second time.</summary>
public sealed class SeaDimming : Component
{
    private const float Seconds = 0.3f;

    private Node _sea = null!;
    private State _state = null!;

    /// <summary>How far the sea is dimmed, from 0 to 1.</summary>
    public static float Share => Stage.Current.Shared<State>().Share;

    protected override void OnCreated() => (_sea, _state) = (Murro.GetCanvas(E_PageLayer.BG).Node, Stage.Shared<State>());

    protected override void OnShown() => Claim(1);

    protected override void OnHidden() => Claim(-1);

    // One board may open before the last has gone.
    private void Claim(int change)
    {
        _state.Claims += change;
        if (_sea.IsDestroyed)
            return;

        _sea.KillTweens();
        _sea.Animate(_state.Share, Math.Sign(_state.Claims), Seconds, share =>
            (_state.Share, _sea.Tint) = (share, Palette.White.Mix(Palette.BoardDimming, share)));
    }

    private sealed class State
    {
        public int Claims { get; set; }

        public float Share { get; set; }
    }
}
