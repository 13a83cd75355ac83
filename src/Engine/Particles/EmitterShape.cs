namespace Tidepool.Engine.Particles;

/// <summary>Where particles are born, measured from the emitter's pivot.</summary>
public sealed class EmitterShape
{
    public static readonly EmitterShape Point = new((_, _, _) => Vector2.Zero);

    /// <summary>Anywhere in the emitter's own rectangle, which may be stretched over the window or flattened to a line.</summary>
    public static readonly EmitterShape Rectangle = new((random, rect, _) =>
        rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    private readonly Func<Random, Box, Vector2, Vector2> _pick;

    private EmitterShape(Func<Random, Box, Vector2, Vector2> pick) => _pick = pick;

    /// <summary>Anywhere in a circle, on the side that the particle is heading for.</summary>
    public static EmitterShape Disc(float radius) => new((random, _, heading) => heading * radius * MathF.Sqrt(random.NextSingle()));

    /// <summary>On the rim of a circle, heading outwards; a negative speed draws the particles in.</summary>
    public static EmitterShape Ring(float radius) => new((_, _, heading) => heading * radius);

    internal Vector2 Pick(Random random, Box rect, Vector2 heading) => _pick(random, rect, heading);
}
