/*
 * Turns press and release into scale tweens, measured against the RestingScale that a subclass
 * supplies. Each tween goes through Play, which remembers it in scaleTween, so that the next tween
 * or the component's destruction can end it.
 */
namespace Tidepool.Framework.Widgets;

/// <summary>Shrinks its node under a press, and lets it bounce back with a click.</summary>
public abstract class PressScaler : Component, IPressHandler
{
    public float downScale = 0.9f;
    public float upScale = 1.1f;
    public float downDuration = 0.2f;
    public float upDuration = 0.1f;
    public float resetDuration = 0.1f;

    private Tween? scaleTween;

    protected abstract Vector2 RestingScale { get; }

    public virtual void OnPress(PointerEvent pointer) => Play(Node.ScaleTo(RestingScale * downScale, downDuration));

    public virtual void OnRelease(PointerEvent pointer)
    {
        // With a resting scale of 1 and the default factors, the node overshoots to 1.1 in 0.1 s
        // and settles at 1 in another 0.1 s.
        Play(Node.Sequence()
            .Then(Node.ScaleTo(RestingScale * upScale, upDuration))
            .Then(Node.ScaleTo(RestingScale, resetDuration)));
        Murro.PlaySound(AudioEnumType.Button_click);
    }

    protected override void OnDestroyed() => scaleTween?.Kill();

    protected void Play(Tween tween)
    {
        // Two live tweens would both set the scale, so the old one has to go first.
        scaleTween?.Kill();
        scaleTween = tween;
    }
}
