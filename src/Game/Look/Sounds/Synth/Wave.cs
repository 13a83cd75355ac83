namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>One note or noise in mono, built up in layers. Every layer rises from silence and returns to it, so none can click.</summary>
public sealed class Wave(double seconds)
{
    private const double Rate = Mixer.SampleRate;

    // A decay is the time that a level takes to fall by 60 dB.
    private static readonly double Silence = Math.Log(0.001);

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>Adds a sine that dies away.</summary>
    public Wave Ring(double hertz, double level, double decay, double attack = 0.003)
    {
        // Turning and shrinking a complex number costs far less than a sine and an exponential for each sample.
        var turn = Complex.FromPolarCoordinates(Math.Exp(Silence / (decay * Rate)), Math.Tau * hertz / Rate);
        var phasor = new Complex(level, 0);
        var length = Math.Min(Samples.Length, (int)(decay * Rate));
        for (var i = 0; i < length; i++, phasor *= turn)
            Samples[i] += (float)(phasor.Imaginary * Edges(i, length, attack));
        return this;
    }

    /// <summary>Adds a sine that slides from one pitch to another as it dies away.</summary>
    public Wave Glide(double fromHertz, double toHertz, double level = 1)
    {
        var phase = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var progress = (double)i / Samples.Length;
            phase += Math.Tau * double.Lerp(toHertz, fromHertz, Math.Exp(-4 * progress)) / Rate;
            Samples[i] += (float)(level * Math.Sin(phase) * Math.Exp(Silence * progress) * Edges(i, Samples.Length, 0.003));
        }

        return this;
    }

    /// <summary>Adds a band of noise whose centre sweeps between two pitches.</summary>
    public Wave Hiss(Random random, double fromHertz, double toHertz, double level = 1, double attack = 0.002)
    {
        const double Damping = 0.9;
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var progress = (double)i / Samples.Length;
            var tuning = 2 * Math.Sin(Math.PI * double.Lerp(fromHertz, toHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            smooth += tuning * (band - smooth);

            // A low band is a narrow one, and lets less of the noise through.
            var loudness = level / Math.Sqrt(tuning) * Math.Pow(1 - progress, 3);
            Samples[i] += (float)(smooth * loudness * Edges(i, Samples.Length, attack));
        }

        return this;
    }

    /// <summary>Fades the layers so far in and out.</summary>
    public Wave Swell(double rise, double fall)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)(Ramp(i, rise) * Ramp(Samples.Length - 1 - i, fall));
        return this;
    }

    /// <summary>Eases from 0 at sample 0 to 1 after a time.</summary>
    internal static double Ramp(int sample, double seconds)
    {
        var progress = sample / (seconds * Rate);
        return progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
    }

    private static double Edges(int sample, int length, double attack) => Ramp(sample, attack) * Ramp(length - 1 - sample, 0.005);
}
