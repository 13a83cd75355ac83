using Tidepool.Game.Cards;

namespace Tidepool.Game.Modes.Adventure.Pipes;

// Water runs along the next pipes, which never form a circle.
public sealed partial class AdventureLevel
{
    private readonly List<Pipe> _blockPipes = [];
    private readonly List<Pipe> _pipes = [];

    /// <summary>How much of a pipe of speed 1 fills in a second.</summary>
    private readonly float _waterFlowSpeed = 2;

    private Pipe _firstPipe = null!;
    private EndPipe _endingPipe = null!;

    /// <summary>The pipes that cards block, in the order they are dealt to.</summary>
    public IReadOnlyList<Pipe> BlockPipes => _blockPipes;

    public IReadOnlyList<Pipe> Pipes => _pipes;

    public void Block(Pipe pipe, PokerCard? card) => (pipe.pokerCard, pipe.isBlocked) = (card, true);

    public void Dredge(Pipe pipe) => (pipe.pokerCard, pipe.isBlocked) = (null, false);

    /// <param name="isAnimate">Lets the water run on from where it stands. Otherwise it is put at once where it can be.</param>
    public void FillPipes(bool isAnimate)
    {
        StopRoutines();
        if (isAnimate)
        {
            StartFlow(_firstPipe);
            return;
        }

        EmptyPipes();
        FillWater(_firstPipe);
    }

    /// <summary>Whether water can get from a pipe to any end of the network.</summary>
    public bool CheckHasPath(Pipe pipe) => !pipe.isBlocked && (pipe.NextPipes.Count == 0 || pipe.NextPipes.Exists(CheckHasPath));

    public bool CheckHasOnePath() => CheckHasPath(_firstPipe);

    /// <summary>Whether the way back from the spout to the tank is free.</summary>
    public bool CheckIsTrueConnect()
    {
        Pipe? pipe = _endingPipe;
        while (pipe is { isBlocked: false })
            pipe = pipe.PrePipe;
        return pipe is null;
    }

    public void Restart()
    {
        StopRoutines();
        _pipes.ForEach(Dredge);
        EmptyPipes();
        _endingPipe.Reset();
    }

    private static void FillWater(Pipe pipe)
    {
        pipe.FillAmount = 1;
        if (!pipe.isBlocked)
            pipe.NextPipes.ForEach(FillWater);
    }

    private void LinkPipes()
    {
        _pipes.AddRange(Node.AllBelow<Pipe>().Where(pipe => pipe.Node.IsActive));
        EmptyPipes();
        foreach (var pipe in _pipes)
            pipe.PrePipe = _pipes.Find(feeder => feeder.NextPipes.Contains(pipe));
    }

    private void EmptyPipes() => _pipes.ForEach(pipe => pipe.FillAmount = 0);

    private void StartFlow(Pipe pipe) => StartRoutine(async wait =>
    {
        while (pipe.FillAmount < 1)
        {
            pipe.FillAmount += _waterFlowSpeed * Stage.FrameSeconds * pipe.speed;
            await wait.NextFrame();
        }

        if (!pipe.isBlocked)
            pipe.NextPipes.ForEach(StartFlow);
    });
}
