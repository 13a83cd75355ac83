/*
 * Runs particle emitters on a test stage and judges them by the colour painted at a point, the
 * number of live particles or the fate of their node. The tests vary the shared Dots effect,
 * attach it to a node and then move time on with Step or Wait before they look.
 */
namespace Tidepool.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEffect Dots = new()
    {
        Sprites = [new Sprite("dot", 10, 10, canvas => canvas.Clear(SKColors.White))],
        Colors = [SKColors.Red],
        OpacityOverLife = ParticleEffect.Steady,
    };

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0, 100, -100)]
    [InlineData(2, 43, -57)]
    public void AParticleFliesUnderGravityAndDrag(float drag, float x, float y)
    {
        // Without drag the dot travels 100 × 1 across and ½ × 200 × 1² down. With drag 2 it covers
        // 100 × (1 − e⁻²) / 2 ≈ 43 across and 100 × (1 − 0.43) ≈ 57 down. The dot is 10 wide,
        // which leaves room for small errors of the simulation.
        Emit(Dots with { Burst = 1, Life = 2, Speed = 100, Direction = 0, Gravity = new Vector2(0, -200), Drag = drag });

        _test.Wait(1);

        Assert.Equal(SKColors.Red, _test.ColorAt(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 200)]
    public void OnlyATrailStaysBehindWhenTheEmitterMoves(bool leavesTrail, float x)
    {
        var emitter = Emit(Dots with { Burst = 1, LeavesTrail = leavesTrail });
        _test.Step();

        emitter.Node.At(200, 0);

        Assert.Equal(SKColors.Red, _test.ColorAt(new Vector2(x, 0)));
    }

    [Fact]
    public void AStreamKeepsItsRateRunsOutWhenStoppedAndStartsAfreshWhenShown()
    {
        var emitter = Emit(Dots with { Rate = 200, StartsFull = true });
        _test.Step();
        // 200 live particles at 200 a second mean a life of one second. StartsFull puts them there
        // after a single step.
        Assert.InRange(emitter.Count, 199, 201);
        _test.Wait(2);
        Assert.InRange(emitter.Count, 199, 201);

        emitter.Stop();
        // This outlasts the particles born just before the stop.
        _test.Wait(1.1);
        Assert.False(emitter.IsPlaying);

        emitter.Node.IsActive = false;
        emitter.Node.IsActive = true;
        _test.Step();
        Assert.InRange(emitter.Count, 199, 201);
    }

    [Fact]
    public void TheNodeGoesOnlyWhenItsLastEmitterHasFinished()
    {
        var node = _test.Root.Child("Splash");
        node.Add(new ParticleEmitter(Dots with { Burst = 3 }) { RemovesNode = true });
        node.Child("Spray").Add(new ParticleEmitter(Dots with { Rate = 10, Delay = 0.5f, Duration = 0.5f }));

        // The burst is over after about one second, but the spray emits from 0.5 to 1 second and
        // its last particles live until nearly 2. That holds the node back, although only the
        // first emitter has RemovesNode.
        _test.Wait(1.8);
        Assert.False(node.IsDestroyed);
        _test.Wait(0.2);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void ASteadyStreamAllocatesNothingAndLeavesTheGamesChanceAlone()
    {
        var untouchedDraw = Chance.Range(0, int.MaxValue);
        // The restart sets the random sequence back to its start, so the draw at the end equals
        // the first one only if the emitter took no number from it.
        _test.Restart();
        Emit(Dots with { Rate = 100 });
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        _test.Stage.Resize(new SKSizeI(16, 16));
        // 90 frames are 1.5 seconds, longer than a particle lives, so births and deaths balance
        // before allocations are counted.
        Run(90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(60);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Equal(untouchedDraw, Chance.Range(0, int.MaxValue));

        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                _test.Step();
                _test.Stage.Paint(surface.Canvas);
            }
        }
    }

    private ParticleEmitter Emit(ParticleEffect effect) => _test.Root.Child("Effect").Add(new ParticleEmitter(effect));
}
