namespace Tidepool.Engine.Audio;

/// <summary>
/// A clip of known length. Its recipe fills a silent buffer with samples from -1 to 1 at <see cref="Mixer.SampleRate"/>, left and right
/// in turn when it is stereo. The recipe runs once, on a worker thread and only if there is something to hear it on, so it must touch
/// nothing that changes. Keep sounds in static fields: the samples stay with the sound.
/// </summary>
public sealed class Sound
{
    private readonly Action<Span<float>> _recipe;
    private readonly Lazy<Task> _synthesis;
    private volatile PackedSamples? _samples;

    public Sound(string name, double seconds, Action<Span<float>> recipe)
    {
        (Name, Seconds, _recipe) = (name, seconds, recipe);
        FrameCount = Math.Max(1, (int)Math.Round(seconds * Mixer.SampleRate));
        _synthesis = new Lazy<Task>(() => Task.Run(Synthesise));
    }

    public string Name { get; }

    public double Seconds { get; }

    public bool IsStereo { get; init; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>None until the recipe has run. Music would otherwise take tens of megabytes.</summary>
    internal PackedSamples? Samples => _samples;

    internal int Channels => IsStereo ? 2 : 1;

    /// <summary>Runs the recipe on the calling thread and keeps nothing, for measuring or exporting a sound.</summary>
    public float[] Render()
    {
        var samples = NewBuffer();
        _recipe(samples);
        return samples;
    }

    public override string ToString() => Name;

    internal Task Prepare() => _synthesis.Value;

    private float[] NewBuffer() => new float[Channels * FrameCount];

    private void Synthesise()
    {
        var samples = NewBuffer();
        Log.Guard(() => _recipe(samples));
        var sixteenBit = Array.ConvertAll(samples, static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        _samples = new PackedSamples(sixteenBit, Channels);
    }
}
