/*
 * Stores tried lines as nodes that point to their parents by list index, with the root at 0.
 * LineTo climbs from a node to the root, and PositionAt and MovesTo replay the steps it gathers on
 * a copy of the start.
 */
namespace Tidepool.Dealer.Search;

/// <summary>Every line a search has tried. A node keeps only its last step; replaying is far cheaper than storing boards.</summary>
internal sealed class StepTree(Position start)
{
    public const int Root = 0;

    private readonly List<Node> _nodes = [default];
    private readonly Stack<Step> _line = [];

    public int Add(int parent, Step step)
    {
        _nodes.Add(new Node(parent, step, (short)(MoveCountTo(parent) + step.MoveCount)));
        return _nodes.Count - 1;
    }

    public void DropIfChildless(int node)
    {
        // Children come after their parent, so the last node has none, and removing it shifts no
        // other index.
        if (node == _nodes.Count - 1)
        {
            _nodes.RemoveAt(node);
        }
    }

    public int MoveCountTo(int node) => _nodes[node].MoveCount;

    public Position PositionAt(int node)
    {
        var position = start;
        foreach (var step in LineTo(node))
        {
            position.Play(step);
        }

        return position;
    }

    public List<Move> MovesTo(int node)
    {
        var moves = new List<Move>();
        var position = start;
        foreach (var step in LineTo(node))
        {
            // A split looks up the card above in the column, so the moves must be read before the
            // step is played.
            moves.AddRange(step.ToMoves(position));
            position.Play(step);
        }

        return moves;
    }

    /// <summary>
    /// The stack yields the last push first, which is the step nearest the root. It is shared, so
    /// the next call overwrites the result.
    /// </summary>
    private Stack<Step> LineTo(int node)
    {
        _line.Clear();
        for (; node != Root; node = _nodes[node].Parent)
        {
            _line.Push(_nodes[node].Step);
        }

        return _line;
    }

    private readonly record struct Node(int Parent, Step Step, short MoveCount);
}
