namespace Tidepool.Game.Aquarium.Fishes.Skeletal;

/// <summary>What a skeletal fish does when it is tapped: a pose of its whole body for a progress from 0 to 1.</summary>
internal static class Jumps
{
    private static readonly Ease Height = Ease.Through((0, 0), (0.14f, -0.12f), (0.5f, 1), (0.86f, -0.1f), (1, 0));
    private static readonly Ease Squash = Ease.Through((0, 0), (0.14f, 1), (0.32f, -0.7f), (0.6f, 0), (0.86f, 0.6f), (1, 0));
    private static readonly Ease Swell =
        Ease.Through((0, 0), (0.1f, -0.15f), (0.26f, 1.15f), (0.38f, 0.92f), (0.7f, 1), (0.9f, -0.1f), (1, 0));

    // A whole turn is left out once it is done, or the fish would spin back as the jump fades.
    public static BonePose Somersault(float progress) =>
        Leap(progress) with { Turn = 360 * Ease.InOutSine.At(Math.Clamp((progress - 0.14f) / 0.72f, 0, 1)) % 360 };

    /// <summary>Nose up, over the top, nose down: for fish too long or too stately to turn over.</summary>
    public static BonePose Arch(float progress) => Leap(progress) with { Turn = 26 * float.SinPi(2 * progress) * float.SinPi(progress) };

    /// <summary>A pirouette, for those that swim upright.</summary>
    public static BonePose Twirl(float progress) => Leap(progress) with { Scale = new(float.CosPi(2 * Ease.InOutSine.At(progress)), 1) };

    public static BonePose Puff(float progress) => new()
    {
        Scale = Vector2.One + new Vector2(0.4f, 0.5f) * Swell.At(progress),
        Shift = new Vector2(0, -24 * float.SinPi(progress)),
        Turn = 6 * float.SinPi(8 * progress) * float.SinPi(progress),
    };

    private static BonePose Leap(float progress) => new()
    {
        Shift = new Vector2(0, -70 * Height.At(progress)),
        Scale = Vector2.One + new Vector2(0.1f, -0.14f) * Squash.At(progress),
    };
}
