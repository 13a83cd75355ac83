namespace Tidepool.Engine.Audio;

/// <summary>Adds up everything that a stage's voices play, for an audio device to pull from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Below this level the mix is left alone; above it, it is bent so that it never passes full scale.
    private const float Knee = 0.7f;

    private readonly List<Playback> _playing = [];

    public static Mixer Current => Stage.Current.Shared<Mixer>();

    /// <summary>Without an output nothing is synthesised or mixed; voices only keep time.</summary>
    public bool HasOutput { get; private set; }

    /// <summary>Says that a device will call <see cref="Mix"/>. What was started earlier stays unheard.</summary>
    public void AttachOutput() => HasOutput = true;

    /// <summary>Synthesises a sound ahead of its first use, so that it does not start late.</summary>
    public Task Prepare(Sound sound) => HasOutput ? sound.Prepare() : Task.CompletedTask;

    /// <summary>Overwrites a buffer with the next samples, left and right in turn. It may be called from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_playing)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(output))
                    _playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Start(Playback playback)
    {
        playback.Sound.Prepare();
        lock (_playing)
            _playing.Add(playback);
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
