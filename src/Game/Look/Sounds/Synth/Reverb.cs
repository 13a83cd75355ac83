namespace Tidepool.Game.Look.Sounds.Synth;

/// <summary>A soft room: eight echoes that feed one another and lose their treble on every round.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] Delays = [1109, 1361, 1627, 1933, 2273, 2647, 3041, 3499];

    private readonly Echo[] _echoes;

    /// <param name="decay">The seconds that the room takes to fall silent.</param>
    public Reverb(double decay) =>
        _echoes = Array.ConvertAll(Delays, delay => new Echo(delay, (float)Math.Pow(0.001, delay / (decay * Mixer.SampleRate))));

    /// <summary>Takes the next frame of a sound and gives the room's answer.</summary>
    public Vector2 Next(Vector2 dry)
    {
        var wet = Vector2.Zero;
        for (var i = 0; i < _echoes.Length; i++)
            wet += _echoes[i].Listen() * (i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);

        var reflected = (wet.X + wet.Y) * 2 / _echoes.Length;
        for (var i = 0; i < _echoes.Length; i++)
            _echoes[i].Feed((dry.X + dry.Y) * (i % 4 < 2 ? 0.25f : -0.25f) - reflected);
        return wet;
    }

    private sealed class Echo(int delay, float gain)
    {
        private readonly float[] _line = new float[delay];
        private int _position;
        private float _heard;

        public float Listen() => _heard += Brightness * (_line[_position] * gain - _heard);

        public void Feed(float sample)
        {
            _line[_position] = _heard + sample;
            if (++_position == _line.Length)
                _position = 0;
        }
    }
}
