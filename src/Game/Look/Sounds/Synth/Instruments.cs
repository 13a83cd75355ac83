namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>Makes one note. Struck instruments ring for as long as they do, however long the note is held.</summary>
public delegate Wave Instrument(double hertz, double held);

/// <summary>The band. Each member is a few sines, of which the higher die sooner, as they do in wood, metal and strings.</summary>
public static class Instruments
{
    public static Wave Marimba(double hertz, double held) =>
        new Wave(0.9).Ring(hertz, 1, 0.9).Ring(hertz * 2, 0.08, 0.4).Ring(hertz * 4, 0.16, 0.14);

    public static Wave Woodblock(double hertz, double held) =>
        new Wave(0.14).Ring(hertz, 1, 0.14, attack: 0.002).Ring(hertz * 2.7, 0.2, 0.04, attack: 0.002);

    public static Wave Bell(double hertz, double held) =>
        new Wave(1.5).Ring(hertz, 1, 1.5).Ring(hertz * 2.002, 0.25, 0.8).Ring(hertz * 3, 0.08, 0.4).Ring(hertz * 4.2, 0.05, 0.12);

    public static Wave Coin(double hertz, double held) =>
        new Wave(0.35).Ring(hertz, 1, 0.35, attack: 0.002).Ring(hertz * 2.76, 0.12, 0.1, attack: 0.002);

    /// <summary>A mellow electric piano. Two strings a hair apart make it shimmer.</summary>
    public static Wave Keys(double hertz, double held) => new Wave(held + 0.6)
        .Ring(hertz, 0.75, 5, attack: 0.008)
        .Ring(hertz * 1.003, 0.25, 5, attack: 0.008)
        .Ring(hertz * 2, 0.22, 2.2, attack: 0.008)
        .Ring(hertz * 3, 0.07, 0.9, attack: 0.008)
        .Swell(0.001, 0.6);

    public static Wave Harp(double hertz, double held)
    {
        var wave = new Wave(2.2);
        for (var harmonic = 1; harmonic <= 6; harmonic++)
            wave.Ring(hertz * harmonic, Math.Pow(harmonic, -1.8), 2.2 / Math.Sqrt(harmonic), attack: 0.004);
        return wave;
    }

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static Wave Bass(double hertz, double held) => new Wave(held + 0.15)
        .Ring(hertz, 1, 6)
        .Ring(hertz * 2, 0.45, 3.5)
        .Ring(hertz * 3, 0.15, 1.5)
        .Swell(0.015, 0.2);

    public static Wave Pad(double hertz, double held)
    {
        const double Sustained = 60;
        const double Overlap = 0.9;
        return new Wave(held + Overlap)
            .Ring(hertz, 0.6, Sustained)
            .Ring(hertz * 1.004, 0.25, Sustained)
            .Ring(hertz * 1.997, 0.18, Sustained)
            .Ring(hertz * 3.003, 0.05, Sustained)
            .Swell(Math.Min(Overlap, held / 2), Overlap);
    }

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static Wave Bubble(double hertz, double held) => new Wave(0.15).Glide(hertz * 0.55, hertz * 1.15);

    public static Wave Drum(double hertz, double held) => new Wave(0.22).Glide(hertz * 1.8, hertz);
}
