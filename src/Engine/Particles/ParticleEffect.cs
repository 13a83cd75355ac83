namespace Tidepool.Engine.Particles;

/// <summary>How a kind of particle is born, moves and looks. Lengths are canvas units with y up, times seconds, angles degrees.</summary>
public sealed record ParticleEffect
{
    public static readonly Ease Steady = new(_ => 1);
    public static readonly Ease FadeOut = Ease.Through((0, 1), (0.6f, 1), (1, 0));
    public static readonly Ease FadeInAndOut = Ease.Through((0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    /// <summary>Each particle takes one of these, drawn around its origin.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle is multiplied by one of these.</summary>
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>Adds light to what lies behind, as sparks and glows do.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Particles born together when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The time between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a whole life already, for scenery.</summary>
    public bool StartsFull { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    /// <summary>Particles stay where they were born on the canvas instead of moving with the emitter.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Anticlockwise from the right: 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>A multiple of the sprite's natural size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The rotation at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own horizontal axis, as a scrap of paper falls.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Points the sprite's right side the way the particle is going, for streaks.</summary>
    public bool FacesMotion { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways to each side, as a bubble does.</summary>
    public Spread Wobble { get; init; }

    /// <summary>Sways a second.</summary>
    public Spread WobbleRate { get; init; } = 1;

    public Ease SizeOverLife { get; init; } = Steady;

    public Ease OpacityOverLife { get; init; } = FadeOut;
}
