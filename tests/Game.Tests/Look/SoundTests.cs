/*
 * Renders the game's sounds to samples and checks them as numbers, with nothing played aloud. The
 * constructor registers the sounds on a stage that is never booted, and Render loads one by its
 * path. The tests check loudness and quiet ends, the pitch of the bells, and the join where music
 * loops.
 */
using System.Reflection;
using Tidepool.Game.Look.Sounds;

namespace Tidepool.Game.Tests.Look;

public sealed class SoundTests : IDisposable
{
    private readonly TestStage _test = new();

    public SoundTests() => SoundAssets.Register(_test.Stage.Assets);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EverySoundIsAudibleSoftAndSilentAtBothEnds()
    {
        var paths = typeof(AudioEnumType).GetFields()
            .Where(field => field.GetCustomAttribute<AudioNameAttribute>()?.usage == AudioUsage.SoundAudio)
            .Select(field => (string)field.GetValue(null)!)
            .ToList();

        // Keeps the filter above from passing on an empty or short list; a sound added or removed
        // changes this number.
        Assert.Equal(45, paths.Count);
        Assert.All(paths, path =>
        {
            var samples = Render(path);
            Assert.All(samples.Chunk(4800), chunk => Assert.True(chunk.All(float.IsFinite)));
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.5);
            Assert.InRange(samples[..4].Concat(samples[^96..]).Max(Math.Abs), 0, 0.001);
        });
    }

    [Fact]
    public void TheBellsClimbTwoOctavesOfAMajorScale()
    {
        // Finds the semitone above 349.23 hertz that sounds strongest in each bell. The search
        // runs from -3 to 27, past both ends of the expected 0 to 24, so a bell that is off at
        // either end shows.
        var heard = Enumerable.Range(1, 15)
            .Select(bell => Render($"Common/Audios/Sound/card_bell1_{bell}"))
            .Select(samples => Enumerable.Range(-3, 31).MaxBy(semitones => Strength(samples, 349.23 * Math.Pow(2, semitones / 12.0))));

        Assert.Equal([0, 2, 4, 5, 7, 9, 11, 12, 14, 16, 17, 19, 21, 23, 24], heard);
    }

    [Theory]
    [InlineData(AudioEnumType.Bgm)]
    [InlineData(AudioEnumType.LevelBgm)]
    public void MusicPlaysThroughoutAndLoopsWithoutASeam(string path)
    {
        const int Second = Mixer.SampleRate * Mixer.Channels;
        var samples = Render(path);

        Assert.True(samples.Length >= 45 * Second);
        Assert.All(samples.Chunk(Second), second => Assert.InRange(second.Max(Math.Abs), 0.02, 0.3));

        // A click is a sudden bend in the wave. Left and right alternate, so a sample's neighbours are two places away.
        float[] seam = [.. samples[^4..], .. samples[..4]];
        // The seam holds two frames from each side of the join, so places 2 to 5 have both
        // neighbours. A straight line gives 0 here.
        Assert.All([2, 3, 4, 5], i => Assert.InRange(seam[i - 2] - 2 * seam[i] + seam[i + 2], -0.0005, 0.0005));
    }

    /// <summary>
    /// Correlates the first eighth of a second of the left channel with a wave of the given pitch.
    /// Taking the magnitude makes the phase irrelevant.
    /// </summary>
    private static double Strength(float[] stereo, double hertz)
    {
        var sum = Complex.Zero;
        for (var frame = 0; frame < Mixer.SampleRate / 8; frame++)
            sum += Complex.FromPolarCoordinates(stereo[frame * Mixer.Channels], Math.Tau * hertz * frame / Mixer.SampleRate);
        return sum.Magnitude;
    }

    private float[] Render(string path) => _test.Stage.Assets.Load<Sound>(path)!.Render();
}
