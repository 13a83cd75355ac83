namespace Tidepool.Dealer.Search;

/// <summary>Goes on from the most promising positions first, and never visits one twice.</summary>
internal sealed class BestFirstSearch(Position start, SearchPlan plan)
{
    private readonly StepTree _tree = new(start);
    private readonly Frontier _frontier = new();
    private readonly HashSet<ulong> _seen = [start.Key];

    // A stack: each running expansion owns the steps that it added.
    private readonly List<Step> _steps = [];

    // Drawing one, every talon card is always within reach, so when it is played changes only the length of the line.
    private readonly bool _isTalonOpen = start.Talon.DrawCount == 1 && !plan.SavesMoves;

    public Solution Run()
    {
        _frontier.Add(StepTree.Root, 0);
        while (_frontier.Take() is { } node)
        {
            var position = _tree.PositionAt(node);
            if (position.Uncollected == 0)
            {
                return new Solution(Verdict.Winnable, _tree.MovesTo(node));
            }

            if (_seen.Count > plan.PositionLimit)
            {
                return new Solution(Verdict.Undecided, []);
            }

            Expand(node, position, onlyOnto: null);
        }

        return new Solution(Verdict.Unwinnable, []);
    }

    private void Expand(int node, in Position position, int? onlyOnto)
    {
        var first = _steps.Count;
        _steps.AddColumnSteps(position);
        _steps.AddTalonSteps(position);
        if (plan.TakesBack)
        {
            _steps.AddFoundationSteps(position);
        }

        if (onlyOnto is null && FindObviousStep(position) is { } obvious)
        {
            Follow(node, position, obvious);
        }
        else
        {
            for (var index = first; index < _steps.Count; index++)
            {
                var step = _steps[index];
                if (onlyOnto is null || (step.FillsColumn && step.To == onlyOnto))
                {
                    Follow(node, position, step);
                }
            }
        }

        _steps.RemoveRange(first, _steps.Count - first);
    }

    /// <summary>A step that cannot spoil the game, so that no other needs trying.</summary>
    private Step? FindObviousStep(in Position position)
    {
        foreach (var step in _steps)
        {
            // Drawing three, taking a card from the talon changes which others come up.
            if (step.Collects && position.IsSpare(step.Card) && (_isTalonOpen || step.Kind != StepKind.TalonToFoundation))
            {
                return step;
            }
        }

        return null;
    }

    private void Follow(int parent, Position position, Step step)
    {
        position.Play(step);
        if (_isTalonOpen && step.Kind == StepKind.TalonToColumn)
        {
            // The card could have waited, unless the next step builds on it.
            var support = _tree.Add(parent, step);
            Expand(support, position, onlyOnto: step.To);
            _tree.DropIfChildless(support);
        }
        else if (_seen.Add(position.Key))
        {
            var node = _tree.Add(parent, step);
            _frontier.Add(node, Distance.ToWin(position) + (plan.SavesMoves ? _tree.MoveCountTo(node) : 0));
        }
    }
}
