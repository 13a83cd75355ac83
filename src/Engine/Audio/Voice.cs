namespace Tidepool.Engine.Audio;

/// <summary>Plays one sound at a time. It keeps time by the stage, so a run behaves the same with and without an audio device.</summary>
public sealed class Voice : Component
{
    private const float LowestPitch = 0.01f;

    private Playback? _playback;
    private bool _isStarted;
    private double _secondsPlayed;
    private double _countedUntil;

    /// <summary>Another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool IsMuted { get; set => Change(ref field, value); }

    public bool Loops { get; set => Change(ref field, value); }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Change(ref field, Math.Max(value, LowestPitch)); } = 1;

    public bool IsPlaying
    {
        get
        {
            KeepTime();
            return _isStarted;
        }
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        // The device runs a little behind the stage, so a clip that is over by the clock is left to ring out.
        if (IsPlaying)
            Stop();
        if (Clip is null)
            return;

        (_isStarted, _secondsPlayed, _countedUntil) = (true, 0, Stage.RealTime);
        var mixer = Stage.Shared<Mixer>();
        if (!mixer.HasOutput)
            return;

        _playback = new Playback(Clip);
        SendControls();
        mixer.Start(_playback);
    }

    public void Stop()
    {
        if (IsPlaying)
            _playback?.IsStopping = true;
        _playback = null;
        _isStarted = false;
    }

    protected override void OnHidden() => Stop();

    private void Change<T>(ref T control, T value)
    {
        KeepTime();
        control = value;
        SendControls();
    }

    private void SendControls()
    {
        if (_playback is not { } playback)
            return;

        playback.Volume = IsMuted ? 0 : Volume;
        playback.Pitch = Pitch;
        playback.Loops = Loops && _isStarted;
    }

    private void KeepTime()
    {
        if (!_isStarted || Clip is null)
            return;

        _secondsPlayed += (Stage.RealTime - _countedUntil) * Pitch;
        _countedUntil = Stage.RealTime;
        if (Loops)
            _secondsPlayed %= Clip.Seconds;
        else
            _isStarted = _secondsPlayed < Clip.Seconds;
    }
}
