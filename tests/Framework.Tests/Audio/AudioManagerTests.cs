/*
 * Checks which voices sound, and how loudly, when music, ambience and effects are requested
 * through Murro. The constructor registers clips whose loaders note their path in _loaded, and
 * Playing reads names and effective levels from the voices below the root. A clip that is not
 * loaded yet starts only after some frames, so tests step or wait before they look.
 */
using Tidepool.Framework.Resources;

namespace Tidepool.Framework.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestStage _test = new TestStage().BootOnly(typeof(AudioManager), typeof(AAResManager));
    private readonly List<string> _loaded = [];

    public AudioManagerTests()
    {
        foreach (var path in new[] { "calm", "lively", "click", "thud" })
        {
            _test.Stage.Assets.Add(path, () =>
            {
                _loaded.Add(path);
                return new Sound(path, 1, _ => { });
            });
        }
    }

    private List<Voice> Voices => _test.Root.AllBelow<Voice>();

    /// <summary>
    /// A muted voice still counts as playing but reports level 0, which lets a test tell silence
    /// from a stop.
    /// </summary>
    private IEnumerable<(string Name, float Level)> Playing =>
        Voices.Where(voice => voice.IsPlaying).Select(voice => (voice.Clip!.Name, voice.IsMuted ? 0 : voice.Volume));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void OverlappingSoundsAllPlayAndThreePlayersAreKept()
    {
        // Counting the voices that exist before any effect separates them from the three extra
        // ones that remain after five overlapping clicks.
        var dedicated = Voices.Count;
        for (var i = 0; i < 5; i++)
            Murro.PlaySound("click");
        _test.Wait(0.5);
        Assert.Equal((5, 5), (Playing.Count(), Murro.AudioMgr.PlayingSoundsCount["click"]));

        _test.Wait(0.7);
        Assert.Equal((dedicated + 3, 0), (Voices.Count, Murro.AudioMgr.PlayingSoundsCount["click"]));
    }

    [Fact]
    public void TurnedOffSoundLoadsNothingWhileMusicPlaysOnUnheard()
    {
        Murro.AudioMgr.MusicVolume = Murro.AudioMgr.SoundVolume = 0;
        Murro.PlaySound("click");
        Murro.PlayMusic("calm", loop: true);
        _test.Wait(3);
        // Only the music was loaded. A sound at volume 0 is skipped altogether, while music keeps
        // its place so that it can be heard when the volume rises.
        Assert.Equal(["calm"], _loaded);
        Assert.Equal([("calm", 0)], Playing);

        // A volume of 7 comes out as level 1, so values above the range are capped.
        Murro.AudioMgr.MusicVolume = 7;
        Assert.Equal([("calm", 1)], Playing);
    }

    [Fact]
    public void VolumesAndMutingReachEveryPlayer()
    {
        var audio = Murro.AudioMgr;
        (audio.IsMute, audio.MusicVolume, audio.SoundVolume) = (true, 0.5f, 0.25f);
        Murro.PlayMusic("calm");
        Murro.PlayAmbience("lively");
        Murro.PlaySound("click");
        _test.Step(3);
        Assert.Equal([("calm", 0), ("lively", 0), ("click", 0)], Playing);

        (audio.IsMute, audio.MainVolume) = (false, 0.5f);
        // Music and ambience both follow MusicVolume, 0.5 × 0.5 = 0.25, and the click follows
        // SoundVolume, 0.25 × 0.5 = 0.125.
        Assert.Equal([("calm", 0.25f), ("lively", 0.25f), ("click", 0.125f)], Playing);
    }

    [Fact]
    public void TheLatestMusicRequestWinsOverOneStillLoading()
    {
        Murro.PlayMusic("calm");
        Murro.StopMusic();
        _test.Step(3);
        Assert.Empty(Playing);

        // The first and last requests name the same clip, so a leftover from the middle request
        // would show up as lively.
        Murro.PlayMusic("calm");
        Murro.PlayMusic("lively");
        Murro.PlayMusic("calm");
        _test.Step(3);
        Assert.Equal([("calm", 1)], Playing);
    }

    [Fact]
    public void AMissingClipIsTriedOnceAndDoesNotSilenceThePreviousTrackForGood()
    {
        _test.Finish(Murro.AudioMgr.PlayMusicAsync("calm", loop: true));
        _test.Finish(Murro.AudioMgr.PlayMusicAsync("missing", loop: true));
        _test.Finish(Murro.AudioMgr.PlaySoundAsync("missing"));
        Assert.Single(_test.TakeErrors());
        Assert.Empty(Playing);

        // No step is needed here, because calm was loaded at the start of the test.
        Murro.PlayMusic("calm");
        Assert.Equal([("calm", 1)], Playing);
    }

    [Theory]
    [InlineData(true, "click")]
    [InlineData(false, "thud")]
    public void AButtonSoundsItsClickOrItsRefusal(bool isInteractable, string sound)
    {
        var node = _test.Root.Child("Button").Sized(100, 100);
        node.Add<Button>().IsInteractable = isInteractable;
        node.Add(new AudioPlayer { audioName = "click", disabledAudioName = "thud" });

        _test.Tap(node);
        _test.Step(3);

        Assert.Equal([(sound, 1)], Playing);
    }
}
