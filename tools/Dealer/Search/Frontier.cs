namespace Tidepool.Dealer.Search;

/// <summary>The nodes that wait to be expanded, handed out as the best of each depth in turn.</summary>
/// <remarks>Always taking the best overall would bury the search under the variations of one promising but lost position.</remarks>
internal sealed class Frontier
{
    private readonly List<PriorityQueue<int, int>> _byDepth = [];
    private int _depth = -1;
    private int _count;

    /// <summary>Adds a child of the node that was taken last. A lower cost is better.</summary>
    public void Add(int node, int cost)
    {
        if (_byDepth.Count == _depth + 1)
        {
            _byDepth.Add(new PriorityQueue<int, int>());
        }

        _byDepth[_depth + 1].Enqueue(node, cost);
        _count++;
    }

    public int? Take()
    {
        if (_count == 0)
        {
            return null;
        }

        do
        {
            _depth = (_depth + 1) % _byDepth.Count;
        }
        while (_byDepth[_depth].Count == 0);

        _count--;
        return _byDepth[_depth].Dequeue();
    }
}
