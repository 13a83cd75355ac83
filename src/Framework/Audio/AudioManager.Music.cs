namespace Tidepool.Framework.Audio;

public sealed partial class AudioManager
{
    private int _musicRequest;

    /// <summary>The path of the music last started, also after it was stopped.</summary>
    public string? playingMusic { get; private set; }

    /// <summary>Starts a track from its beginning. With the music turned off it plays unheard, ready to be turned on.</summary>
    public async Task PlayMusicAsync(string path, bool loop)
    {
        var request = ++_musicRequest;
        if (path == playingMusic && _musicAudioSource.Clip is not null)
        {
            _musicAudioSource.Volume = MusicLevel;
            _musicAudioSource.Play();
            return;
        }

        _musicAudioSource.Volume = 0;
        var clip = await GetAudioClip(path);

        // Another track, or silence, was asked for while this one loaded.
        if (request != _musicRequest)
            return;

        StartTrack(_musicAudioSource, clip, loop);
        if (clip is not null)
            playingMusic = path;
    }

    public void StopMusic()
    {
        _musicRequest++;
        _musicAudioSource.Stop();
        _musicAudioSource.Volume = MusicLevel;
    }

    public async Task PlayAmbienceAsync(string path) => StartTrack(_ambienceAudioSource, await GetAudioClip(path), loop: false);

    private void StartTrack(Voice player, Sound? clip, bool loop)
    {
        player.Clip = clip;
        player.Loops = loop;
        player.Volume = MusicLevel;
        player.Play();
    }
}
