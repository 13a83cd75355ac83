/*
 * Plays short sounds on a pool of voices that grows on demand, so that sounds can overlap. A play
 * loads the clip, moves a voice from the idle list to the busy one and starts it, then leaves a
 * background wait to return the voice and lower the path's count. A voice is in one list at a
 * time, and volume and mute changes reach both lists through SoundPlayers.
 */
namespace Tidepool.Framework.Audio;

public sealed partial class AudioManager
{
    /// <summary>The most idle sound players that are kept.</summary>
    private const int poolCount = 3;

    private readonly List<Voice> _unusedSoundAudioSourceList = [];
    private readonly List<Voice> _usedSoundAudioSourceList = [];
    private readonly Dictionary<string, int> _playingSoundsCount = [];

    /// <summary>How many sounds of each path are playing now.</summary>
    public IReadOnlyDictionary<string, int> PlayingSoundsCount => _playingSoundsCount;

    private IEnumerable<Voice> SoundPlayers => _unusedSoundAudioSourceList.Concat(_usedSoundAudioSourceList);

    /// <summary>Completes once the sound has started. With the sound turned off nothing is even loaded.</summary>
    public async Task PlaySoundAsync(string path)
    {
        if (_soundVolume == 0)
            return;

        // Creates the entry that the increment below relies on, and leaves a running count alone.
        // A path whose clip fails to load stays listed with 0.
        _playingSoundsCount.TryAdd(path, 0);
        if (await GetAudioClip(path) is not { } clip)
            return;

        // Checked after the load, because other plays may have taken the idle voices during the
        // await.
        if (_unusedSoundAudioSourceList.Count == 0)
            AddAudioSource();
        var player = UnusedToUsed();
        player.Clip = clip;
        player.Pitch = 1;
        player.Play();
        _playingSoundsCount[path]++;
        WaitPlayEnd(player, path).Forget();
    }

    private void AddAudioSource()
    {
        // Later changes of volume or mute reach existing voices, so a new one has to start from
        // the current settings.
        var player = Carrier.Add<Voice>();
        player.Volume = SoundLevel;
        player.IsMuted = _isMute;
        _unusedSoundAudioSourceList.Add(player);
    }

    private Voice UnusedToUsed()
    {
        var player = _unusedSoundAudioSourceList[0];
        _unusedSoundAudioSourceList.RemoveAt(0);
        _usedSoundAudioSourceList.Add(player);
        return player;
    }

    private void UsedToUnused(Voice player)
    {
        _usedSoundAudioSourceList.Remove(player);
        // If five sounds overlap and no other starts, the first three voices to finish are kept
        // and the last two are removed.
        if (_unusedSoundAudioSourceList.Count < poolCount)
            _unusedSoundAudioSourceList.Add(player);
        else
            player.Remove();
    }

    private async Task WaitPlayEnd(Voice player, string path)
    {
        await Carrier.Wait.While(() => player.IsPlaying);
        UsedToUnused(player);
        _playingSoundsCount[path]--;
    }
}
