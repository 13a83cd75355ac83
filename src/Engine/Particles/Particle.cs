/*
 * Draws the random values of one particle in the constructor and never changes them; PlaceAt then
 * works out its transform from the age alone, with Fly giving position and velocity. Nothing is
 * stepped from frame to frame, so ages may be asked for in any order. Gravity, drag and the size
 * curve are read from the effect again each time, so PlaceAt needs the effect that the particle
 * was born with.
 */
namespace Tidepool.Engine.Particles;

/// <summary>What a particle drew at birth. Its place follows from its age, so nothing is worked out until it is painted.</summary>
internal readonly struct Particle
{
    private const float LeastDrag = 0.01f;

    private readonly Vector2 _start;
    private readonly Vector2 _velocity;
    private readonly float _size;
    private readonly float _angle;
    private readonly float _spin;
    private readonly float _tumble;
    private readonly float _wobble;
    private readonly float _wobbleRate;
    private readonly float _phase;

    public Particle(ParticleEffect effect, Random random, Box emitter, Matrix3x2 space, double birth)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(effect.Direction.Draw(random)));
        var heading = new Vector2(cos, sin);
        _start = effect.Shape.Pick(random, emitter, heading);
        _velocity = heading * effect.Speed.Draw(random);
        _size = effect.Size.Draw(random);
        _angle = effect.Angle.Draw(random);
        _spin = effect.Spin.Draw(random);
        _tumble = effect.Tumble.Draw(random);
        _wobble = effect.Wobble.Draw(random);
        _wobbleRate = effect.WobbleRate.Draw(random);
        _phase = random.NextSingle() * float.Tau;
        SpriteIndex = random.Next(effect.Sprites.Count);
        Color = effect.Colors[random.Next(effect.Colors.Count)];
        (Space, Birth, Life) = (space, birth, effect.Life.Draw(random));
    }

    public int SpriteIndex { get; }

    public SKColor Color { get; }

    /// <summary>For a trail, how the emitter lay on the canvas at birth.</summary>
    public Matrix3x2 Space { get; }

    public double Birth { get; }

    public float Life { get; }

    /// <summary>The particle's size, turn and position at an age, in the emitter's space.</summary>
    public Matrix3x2 PlaceAt(float age, ParticleEffect effect)
    {
        var (position, velocity) = Fly(age, effect.Gravity, effect.Drag);
        // Taking off the sine at birth makes the sway zero at age 0, so the particle starts
        // exactly at _start whatever its phase.
        position.X += _wobble * (MathF.Sin(_phase + float.Tau * _wobbleRate * age) - MathF.Sin(_phase));

        var size = _size * effect.SizeOverLife.At(age / Life);
        // Without tumble the cosine would stay at that of the random phase and leave the sprite
        // squashed for life.
        var flatness = _tumble == 0 ? 1 : MathF.Cos(_phase + float.Tau * _tumble * age);
        var turn = float.DegreesToRadians(_angle + _spin * age) + (effect.FacesMotion ? MathF.Atan2(velocity.Y, velocity.X) : 0);
        return Matrix3x2.CreateScale(size, size * flatness) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
    }

    private (Vector2 Position, Vector2 Velocity) Fly(float age, Vector2 gravity, float drag)
    {
        // The formula below divides by the drag, so a tiny or zero drag takes plain constant
        // acceleration instead.
        if (drag < LeastDrag)
            return (_start + (_velocity + gravity * age / 2) * age, _velocity + gravity * age);

        // With gravity -10, drag 2 and upward speed 5, terminal is -5; after one second kept is
        // about 0.135, the speed -3.65 and the height -0.68.
        var terminal = gravity / drag;
        var kept = MathF.Exp(-drag * age);
        return (_start + terminal * age + (_velocity - terminal) * (1 - kept) / drag, Vector2.Lerp(terminal, _velocity, kept));
    }
}
