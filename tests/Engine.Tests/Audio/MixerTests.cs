/*
 * Checks voices and the mixer by pulling samples straight out of Mixer.Current and comparing them
 * with arithmetic on the source sound. Most tests call Ready, which attaches an output and waits
 * for the sound before adding a voice, then start the voice and read it through Hear or Mix. Each
 * read carries on from where the last one stopped, so the order of changes and reads is part of
 * each test.
 */
namespace Tidepool.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Frames at the start of playback that the sample comparison skips, because the fade-in alters
    /// them.
    /// </summary>
    private const int EdgeFrames = 48;

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void WithoutAnOutputAVoiceKeepsTimeAndNothingIsSynthesised()
    {
        // The generator throws if it is run, and with no output attached Prepare has nothing to
        // wait for.
        var voice = _test.Root.Add(new Voice { Clip = new Sound("unheard", 1, _ => throw new InvalidOperationException()) });
        Assert.True(Mixer.Current.Prepare(voice.Clip!).IsCompleted);
        voice.Play();
        _test.Wait(0.5);
        // 0.5 s at pitch 1 and 0.2 s at pitch 2 use up 0.9 s of the one-second clip; the next 0.1
        // s takes it past the end.
        voice.Pitch = 2;
        _test.Wait(0.2);
        Assert.True(voice.IsPlaying);
        _test.Wait(0.1);
        Assert.False(voice.IsPlaying);

        voice.Loops = true;
        voice.Play();
        _test.Wait(3);
        Assert.True(voice.IsPlaying);
    }

    [Theory]
    [InlineData(1, 4800)]
    [InlineData(2, 2400)]
    public void AClipIsHeardAtItsVolumeForItsLength(float pitch, int frames)
    {
        var voice = Ready(Level(0.5f));
        (voice.Volume, voice.Pitch) = (0.5f, pitch);
        voice.Play();

        var heard = Hear(6000);

        Assert.Equal(0.25f, heard[1000], 0.001f);
        // The last sound must fall on the clip's final frame: 0.1 s is 4800 frames at pitch 1, so
        // index 4799, and half as many at pitch 2.
        Assert.Equal(frames - 1, Array.FindLastIndex(heard, sample => sample != 0));
    }

    [Fact]
    public void StereoKeepsItsSidesApart()
    {
        // Stereo samples are interleaved, so the even index 200 is the left side of frame 100. A
        // leak to the right would show up at 201 and break the Single.
        Ready(new Sound("left", 0.1, samples => samples[200] = 0.5f) { IsStereo = true }).Play();
        var output = new float[400];

        Mixer.Current.Mix(output);

        Assert.Equal(200, Assert.Single(output.Index(), sample => sample.Item != 0).Index);
    }

    // Noise and full swings stray furthest from any prediction; the lengths end partway through a block of samples.
    [Theory]
    [InlineData("noise", 0.05, 1f, true)]
    [InlineData("swings", 0.0213, 1f, true)]
    [InlineData("tone", 0.1, 0.37f, true)]
    [InlineData("tone", 0.03, 1.6f, false)]
    [InlineData("silence", 0.02, 1f, true)]
    public void EverySampleIsHeardAsItWasMade(string signal, double seconds, float pitch, bool isStereo)
    {
        var sound = new Sound(signal, seconds, Make) { IsStereo = isStereo };
        // Expected values go through the same 16-bit rounding towards zero that a stored sample
        // has, so the tolerance below needs to cover only playback.
        var made = sound.Render().Select(sample => (float)(short)(sample * short.MaxValue) / short.MaxValue).ToArray();
        var voice = Ready(sound);
        (voice.Loops, voice.Pitch) = (true, pitch);
        voice.Play();

        // The first frames fade in, and a looped clip is heard more than once.
        var frames = 3 * sound.FrameCount;
        var heard = new float[frames * Mixer.Channels];
        Mixer.Current.Mix(heard);
        var channels = isStereo ? 2 : 1;
        for (var frame = EdgeFrames; frame < frames; frame++)
        {
            // At pitch 1.6 a 1440-frame clip has frame 901 at 1441.6, which wraps to 1.6: index 1,
            // next 2, share 0.6.
            var position = frame * (double)pitch % sound.FrameCount;
            var (index, share) = ((int)position, (float)(position - (int)position));
            // The last frame blends into the first, as the clip loops.
            var next = (index + 1) % sound.FrameCount;
            for (var side = 0; side < Mixer.Channels; side++)
            {
                // A mono sound has only channel 0, so both sides are compared with it.
                var channel = Math.Min(side, channels - 1);
                var expected = float.Lerp(made[channels * index + channel], made[channels * next + channel], share);
                Assert.Equal(expected, heard[Mixer.Channels * frame + side], 0.0001f);
            }
        }

        void Make(Span<float> samples)
        {
            // A fixed seed gives the same noise on every run, so the rendering above can be
            // compared with what is played.
            var random = new Random(3);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = signal switch
                {
                    "noise" => 1.4f * random.NextSingle() - 0.7f,
                    "swings" => i % 6 < 3 == (i % 2 == 0) ? 0.69f : -0.69f,
                    "tone" => 0.6f * MathF.Sin(i * 0.01f) * (i % 2 == 0 ? 1 : -0.5f),
                    _ => 0,
                };
            }
        }
    }

    [Fact]
    public void NoChangeMakesAStepInTheWave()
    {
        var voice = Ready(Level(0.6f));
        voice.Loops = true;
        // The second Play restarts a voice that is already sounding, which must be as smooth as
        // starting from silence.
        Action[] changes = [voice.Play, () => voice.IsMuted = true, () => voice.IsMuted = false, voice.Play, voice.Stop];
        // The leading zero stands for the silence before the first Play, so a jump on the very
        // first sample counts too.
        List<float> heard = [0];
        List<float> settled = [];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(6000));
            settled.Add(MathF.Round(heard[^1], 2));
        }

        Assert.Equal([0.6f, 0, 0.6f, 0.6f, 0], settled);
        // A bare switch between 0 and 0.6 would be a step of 0.6; spread evenly over 48 frames it
        // is 0.0125, within the limit.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void ALoudMixStaysWithinFullScaleAndAllocatesNothing()
    {
        for (var i = 0; i < 8; i++)
            Ready(Level(-0.9f)).Play();
        var output = new float[1024];
        // The first mix takes the voices past their fade-in, so that the second, measured one
        // holds steady sound: eight voices at -0.9 add up to -7.2, which must be held within -1.
        Mixer.Current.Mix(output);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Current.Mix(output);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(output, sample => Assert.InRange(sample, -1, -0.95f));
    }

    private static Sound Level(float level) => new("level", 0.1, samples => samples.Fill(level));

    /// <summary>
    /// A constant signal, so any change in what is heard comes from the mixer and not from the
    /// wave.
    /// </summary>
    private static float[] Hear(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        Mixer.Current.Mix(output);
        // Keeps only the first channel, which makes an index in the result a frame number.
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }

    /// <summary>
    /// The output has to be attached before Prepare, which otherwise completes without making any
    /// samples.
    /// </summary>
    private Voice Ready(Sound sound)
    {
        Mixer.Current.AttachOutput();
        Mixer.Current.Prepare(sound).Wait();
        return _test.Root.Add(new Voice { Clip = sound });
    }
}
