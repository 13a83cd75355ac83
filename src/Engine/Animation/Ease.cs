namespace Tidepool.Engine.Animation;

/// <summary>The shape of a change over time: from progress in 0..1 to how far the value has come.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InSine = new(t => 1 - float.CosPi(t / 2));
    public static readonly Ease OutSine = InSine.Reversed();
    public static readonly Ease InOutSine = InSine.BothWays();
    public static readonly Ease InBack = new(t => t * t * (t + Overshoot * (t - 1)));
    public static readonly Ease OutBack = InBack.Reversed();

    /// <summary>Out to the end value and back to the start.</summary>
    public static readonly Ease ThereAndBack = new(float.SinPi);

    /// <summary>A smooth curve through points given in order of time.</summary>
    public static Ease Through(params (float Time, float Value)[] keys) => new(t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, InOutSine.At((t - from.Time) / (to.Time - from.Time)));
    });

    public float At(float progress) => shape(Math.Clamp(progress, 0, 1));

    private Ease Reversed() => new(t => 1 - At(1 - t));

    private Ease BothWays() => new(t => t < 0.5f ? At(2 * t) / 2 : 1 - At(2 - 2 * t) / 2);
}
