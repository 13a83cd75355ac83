using Tidepool.Game.Cards;

namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>A length of pipe. It fills from its start, and passes water on unless a card blocks its end.</summary>
public class Pipe(Image water, Node pokerPos) : Component
{
    /// <summary>Multiplies the level's flow speed.</summary>
    public float speed = 1;

    public bool isBlocked;
    public PokerCard? pokerCard;

    private readonly Image _waterImg = water;
    private readonly Node _pokerPos = pokerPos;
    private readonly List<Pipe> _nextPipes = [];

    /// <summary>From 0, empty, to 1, full.</summary>
    public float FillAmount { get => _waterImg.Fill; set => _waterImg.Fill = value; }

    /// <summary>Where a blocking card lies.</summary>
    public Node PokerPos => _pokerPos;

    public List<Pipe> NextPipes => _nextPipes;

    /// <summary>The first of the pipes that feed this one.</summary>
    public Pipe? PrePipe { get; set; }
}

/// <summary>The pipe with the spout, from which the water falls into the pool.</summary>
public sealed class EndPipe(Image water, Node pokerPos, Image outflow) : Pipe(water, pokerPos)
{
    public const float OutflowSeconds = 1;

    private readonly Image _water1Img = outflow;

    public void PlayWaterOutAni() => _water1Img.FillTo(1, OutflowSeconds).Eased(Ease.InQuad);

    public void Reset()
    {
        _water1Img.Node.KillTweens();
        _water1Img.Fill = 0;
    }
}
