namespace Tidepool.Framework.Audio;

/// <summary>Plays one music track, one ambience track and any number of short sounds, all by resource path.</summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    private readonly Dictionary<string, AudioInfo> _audioCaches = [];
    private Voice _musicAudioSource = null!;
    private Voice _ambienceAudioSource = null!;
    private float _mainVolume = 1;
    private float _musicVolume = 1;
    private float _soundVolume = 1;
    private bool _isMute;
    private Node? _gameObject;

    private AudioManager()
    {
    }

    public float MainVolume { get => _mainVolume; set => SetVolume(ref _mainVolume, value); }

    /// <summary>The volume of the ambience too.</summary>
    public float MusicVolume { get => _musicVolume; set => SetVolume(ref _musicVolume, value); }

    public float SoundVolume { get => _soundVolume; set => SetVolume(ref _soundVolume, value); }

    public bool IsMute
    {
        get => _isMute;
        set
        {
            _isMute = value;
            foreach (var player in MusicPlayers.Concat(SoundPlayers))
                player.IsMuted = value;
        }
    }

    private float MusicLevel => _musicVolume * _mainVolume;

    private float SoundLevel => _soundVolume * _mainVolume;

    private Voice[] MusicPlayers => [_musicAudioSource, _ambienceAudioSource];

    // It belongs to no scene, so music plays on while one is loaded.
    private Node Carrier => _gameObject ??= Stage.Current.Root.Child("Murro.AudioManager");

    public override void Initialize()
    {
        _musicAudioSource = Carrier.Add<Voice>();
        _ambienceAudioSource = Carrier.Add<Voice>();
    }

    /// <summary>The clip at a path. It is loaded once: a path that fails stays silent for the rest of the run.</summary>
    public async Task<Sound?> GetAudioClip(string path)
    {
        if (!_audioCaches.ContainsKey(path))
            _audioCaches.TryAdd(path, new AudioInfo(path, await Murro.LoadAsync<Sound>(path)));
        return _audioCaches[path].clip;
    }

    private void SetVolume(ref float volume, float value)
    {
        volume = Math.Clamp(value, 0, 1);
        foreach (var player in MusicPlayers)
            player.Volume = MusicLevel;
        foreach (var player in SoundPlayers)
            player.Volume = SoundLevel;
    }

    private sealed record AudioInfo(string path, Sound? clip);
}
