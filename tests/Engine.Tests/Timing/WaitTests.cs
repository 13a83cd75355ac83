/*
 * Checks when awaits on the frame loop resume, on which thread, and how they end when their node
 * or routine goes away. The test stage moves time by hand, in frames of a sixtieth of a second
 * unless a length is given, so the tests can name the very frame in which something is due.
 */
namespace Tidepool.Engine.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly TestStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void NestedAwaitsResumeOnTheFrameLoopInTheFrameTheyAreDue()
    {
        var thread = Environment.CurrentManagedThreadId;
        var task = Outer();

        // Half a second is 30 frames: after 29 the wait is still open, and the next one must
        // finish both the inner and the outer method.
        _run.Step(29);
        Assert.False(task.IsCompleted);
        _run.Step();
        Assert.Equal(thread, task.Result);

        async Task Inner() => await _run.Stage.Wait.Seconds(0.5f);

        async Task<int> Outer()
        {
            await Inner();
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AStallIsCappedInGameTimeButNotInRealTime()
    {
        var game = _run.Stage.Wait.Seconds(1);
        var real = _run.Stage.Wait.RealSeconds(1);

        // A single frame of five seconds passes as a short one in game time, while the clock and
        // the real wait see its full length.
        _run.Stage.Step(5);

        Assert.False(game.IsCompleted);
        Assert.True(real.IsCompleted);
        Assert.Equal(TestStage.Launch.AddSeconds(5), _run.Clock.UtcNow);
    }

    [Fact]
    public void AWaitEndsSilentlyWithItsNodeWhileOtherFailuresAreLogged()
    {
        var doomed = _run.Root.Child("Doomed");
        List<string> seen = [];
        Flow(doomed).Forget();
        Flow(_run.Root).Forget();

        doomed.Destroy();
        _run.Wait(2);

        Assert.Equal(["left Doomed", "left Stage"], seen);
        // The destroyed node's wait runs the finally block but not the throw, so only the flow on
        // the root leaves an error.
        Assert.Contains("resumed Stage", Assert.Single(_run.TakeErrors()));

        async Task Flow(Node node)
        {
            try
            {
                await node.Wait.Seconds(1);
                throw new InvalidOperationException($"resumed {node.Name}");
            }
            finally
            {
                seen.Add($"left {node.Name}");
            }
        }
    }

    [Fact]
    public void AStoppedRoutineNeverResumes()
    {
        var ticks = 0;
        var routine = _run.Root.Add<HitArea>().StartRoutine(async wait =>
        {
            // The body runs up to the first wait at the start, so the counter grows by one for
            // each frame that resumes it.
            for (; ; ticks++)
                await wait.NextFrame();
        });

        _run.Step(3);
        routine.Stop();
        _run.Step(3);

        Assert.Equal(3, ticks);
    }
}
