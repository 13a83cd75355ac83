namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>The stereo tape that a recipe plays onto. Times are in seconds; a pan runs from -1 (left) to 1 (right).</summary>
public sealed class Track
{
    private const int Seed = 7;

    private readonly Vector2[] _frames;
    private readonly bool _loops;
    private readonly Dictionary<(Instrument, double Hertz, double Held), Wave> _notes = [];

    private Track(int frameCount, bool loops) => (_frames, _loops) = (new Vector2[frameCount], loops);

    /// <summary>Seeded, so that a sound is the same in every run.</summary>
    public Random Random { get; } = new(Seed);

    /// <summary>A sound that plays once, brought to a peak level and faded to silence at its end.</summary>
    public static Sound Effect(string path, double seconds, double peak, Action<Track> recipe) =>
        Record(path, seconds, peak, false, recipe);

    /// <summary>A sound without a seam: whatever rings on past its end is heard at its beginning.</summary>
    public static Sound Loop(string path, double seconds, double peak, Action<Track> recipe) => Record(path, seconds, peak, true, recipe);

    public Track Add(Wave wave, double at = 0, double level = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gain = new Vector2((float)left, (float)right) * (float)level;
        var frame = (int)(at * Mixer.SampleRate);
        foreach (var sample in wave.Samples)
        {
            if (frame >= _frames.Length && !_loops)
                break;
            if (frame >= _frames.Length)
                frame %= _frames.Length;
            _frames[frame++] += gain * sample;
        }

        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, no two notes quite as hard as each other.</summary>
    public Track Play(Instrument instrument, string line, double step = 0.1, double at = 0, double level = 1, double pan = 0)
    {
        foreach (var note in Notation.Read(line))
        {
            var held = note.Length * step;
            if (!_notes.TryGetValue((instrument, note.Hertz, held), out var wave))
                _notes[(instrument, note.Hertz, held)] = wave = instrument(note.Hertz, held);
            Add(wave, at + note.Step * step, level * Between(0.85, 1), pan);
        }

        return this;
    }

    /// <summary>A sweep of noise: paper, breath or water, according to its pitch and attack.</summary>
    public Track Hiss(double seconds, double fromHertz, double toHertz, double at = 0, double level = 1, double attack = 0.002) =>
        Add(new Wave(seconds).Hiss(Random, fromHertz, toHertz, attack: attack), at, level);

    /// <summary>Strews grains to left and right, ever fainter. Each is made knowing how far along it lies, from 0 to 1.</summary>
    public Track Scatter(int count, double seconds, Func<double, Wave> grain, double at = 0, double level = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Between(0, 0.9)) / count;
            Add(grain(progress), at + progress * seconds, level * Between(0.5, 1) * (1 - 0.8 * progress), Between(-0.6, 0.6));
        }

        return this;
    }

    /// <summary>Puts everything played so far in a room.</summary>
    public Track Room(double amount, double decay)
    {
        var reverb = new Reverb(decay);
        if (_loops)
        {
            // The room must already ring with the ending when the beginning comes round.
            foreach (var frame in _frames.AsSpan(Math.Max(0, _frames.Length - (int)(2 * decay * Mixer.SampleRate))))
                reverb.Next(frame);
        }

        foreach (ref var frame in _frames.AsSpan())
            frame += reverb.Next(frame) * (float)amount;
        return this;
    }

    public double Between(double least, double most) => double.Lerp(least, most, Random.NextDouble());

    private static Sound Record(string path, double seconds, double peak, bool loops, Action<Track> recipe)
    {
        return new Sound(path, seconds, Fill) { IsStereo = true };

        void Fill(Span<float> samples)
        {
            var track = new Track(samples.Length / Mixer.Channels, loops);
            recipe(track);
            track.Master(samples, peak, fade: seconds / 4);
        }
    }

    private void Master(Span<float> samples, double peak, double fade)
    {
        var gain = peak / _frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        for (var i = 0; i < _frames.Length; i++)
        {
            var level = _loops ? gain : gain * Wave.Ramp(_frames.Length - 1 - i, fade);
            (_frames[i] * (float)level).CopyTo(samples[(i * Mixer.Channels)..]);
        }
    }
}
