/*
 * Checks tweens, sequences and clips by advancing a TestStage clock by exact spans and reading the
 * node's position and opacity between them. The constructor hangs one node under the stage root
 * for each test, and Dispose ends the stage.
 */
namespace Tidepool.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage _run = new();
    private readonly Node _node;

    public TweenTests() => _node = _run.Root.Child("Node");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastOneEnded()
    {
        var calledAt = float.NaN;
        var sequence = _node.Sequence()
            .Then(_node.MoveXTo(100, 1)).With(_node.FadeTo(0, 0.5f))
            .Rest(1)
            .Call(() => calledAt = _node.AnchoredPosition.X)
            .Then(_node.MoveXTo(0, 1).Eased(Ease.Linear));

        // Halfway through, the default ease has covered 75 of the 100 units, where a linear move
        // would stand at 50.
        _run.Wait(0.5);
        Assert.Equal(75, _node.AnchoredPosition.X, 0.01);
        Assert.Equal(0, _node.Opacity, 0.01);

        // At 2.5 s the move (1 s) and the rest (1 s) are over, so the callback saw 100 and the
        // linear return is halfway, at 50.
        _run.Wait(2);
        Assert.Equal(100, calledAt);
        Assert.Equal(50, _node.AnchoredPosition.X, 0.01);

        sequence.Complete();
        Assert.Equal(0, _node.AnchoredPosition.X);
    }

    [Fact]
    public void RepeatsPlayEveryRound()
    {
        var rounds = 0;
        _node.Sequence().Rest(0.25f).Call(() => rounds++).Repeat(3);
        // Each leg lasts 0.4 s, so 1.5 s is three legs and 0.3 s of the fourth, three quarters of
        // the way back from 100: 25.
        _node.MoveXTo(100, 0.4f).Eased(Ease.Linear).Repeat(swing: true);

        _run.Wait(1.5);

        Assert.Equal(3, rounds);
        Assert.Equal(25, _node.AnchoredPosition.X, 0.1);
    }

    [Fact]
    public void KillingReleasesTheWaiterAndDestroyingCancelsItBothWithoutTheCallback()
    {
        var completed = false;
        var killed = _run.Root.FadeTo(0, 1).OnComplete(() => completed = true).Ended;
        var orphaned = _node.FadeTo(0, 1).OnComplete(() => completed = true).Ended;

        // This reaches only the root's own tween; the child's keeps running until its node is
        // destroyed, hence the different outcomes.
        _run.Root.KillTweens();
        _node.Destroy();
        _run.Wait(2);

        Assert.True(killed.IsCompletedSuccessfully);
        Assert.True(orphaned.IsCanceled);
        Assert.False(completed);
        Assert.Equal(0, _run.Stage.RunningTweenCount);
    }

    [Fact]
    public void AClipShowsItsStartAtOnceAnnouncesItsMarkersAndEndsEvenWhenHidden()
    {
        // The first fade starts at 0.2 s, yet its opening value of 0 must show as soon as Play
        // returns.
        var clip = new Clip("blink").Fade(_node, 0.2f, 0.5f, 0, 1).Marker(0.5f, "lit").Fade(_node, 0.5f, 1, 1, 0.25f);
        var player = _node.Add(new ClipPlayer(clip));
        List<string> markers = [];
        player.MarkerReached += markers.Add;

        player.Play();
        Assert.Equal(0, _node.Opacity);

        _node.IsActive = false;
        _run.Wait(1.1);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.25f, _node.Opacity);
        Assert.Equal(["lit"], markers);
    }
}
