namespace Tidepool.Engine.Audio;

/// <summary>One playing of a sound. Its voice sets the controls on the main thread; the rest belongs to the audio thread.</summary>
internal sealed class Playback(Sound sound)
{
    // Every change of level is spread over 10 ms, and a clip's two ends over 1 ms: a step in the wave is heard as a click.
    private const float GainStep = 1f / 480;
    private const float EdgeFrames = 48;

    // The block of frames under the position, and the frame after it, unpacked.
    private readonly short[] _block = new short[(PackedSamples.BlockFrames + 1) * sound.Channels];
    private int _unpacked = -1;

    private double _position;
    private long _framesPlayed;
    private long _framesWaited;
    private float _gain;

    public Sound Sound => sound;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Adds the next samples to a mix. False once there is nothing more to hear.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (sound.Samples is not { } samples)
            return KeepsWaiting(mix.Length / Mixer.Channels);

        var (loops, isStopping, pitch) = (Loops, IsStopping, Pitch);
        var target = isStopping ? 0 : Volume;
        if (_framesPlayed == 0)
            _gain = target;

        for (var i = 0; i + 1 < mix.Length; i += Mixer.Channels)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            var fromEdge = loops ? _framesPlayed : Math.Min(_framesPlayed, (sound.FrameCount - _position) / pitch);
            var frame = Read(samples) * (_gain * Math.Min(1, (float)fromEdge / EdgeFrames));
            mix[i] += frame.X;
            mix[i + 1] += frame.Y;

            _framesPlayed++;
            _position += pitch;
            if (_position < sound.FrameCount)
                continue;
            if (!loops)
                return false;
            _position %= sound.FrameCount;
        }

        return !isStopping || _gain > 0;
    }

    // A sound that would have ended by the time it is ready no longer belongs to anything on screen.
    private bool KeepsWaiting(int frames) => !IsStopping && (Loops || (_framesWaited += frames) < sound.FrameCount);

    private Vector2 Read(PackedSamples samples)
    {
        var index = (int)_position;
        var block = index / PackedSamples.BlockFrames;
        if (block != _unpacked)
        {
            samples.Unpack(block, _block);
            _unpacked = block;
        }

        var frame = index - block * PackedSamples.BlockFrames;
        return Vector2.Lerp(FrameAt(frame), FrameAt(frame + 1), (float)(_position - index)) / short.MaxValue;
    }

    private Vector2 FrameAt(int frame) =>
        sound.IsStereo ? new Vector2(_block[2 * frame], _block[2 * frame + 1]) : new Vector2(_block[frame]);
}
