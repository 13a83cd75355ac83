namespace Tidepool.Engine.Nodes;

/// <summary>The arrangers that have to run again.</summary>
internal sealed class LayoutQueue
{
    // Arrangers that keep resizing each other get on with it in the next frame.
    private const int MostPasses = 8;

    private readonly List<Arranger> _due = [];

    public void Add(Arranger arranger) => _due.Add(arranger);

    public void Flush()
    {
        for (var pass = 0; pass < MostPasses && _due.Count > 0; pass++)
        {
            // Latest first: children are queued after their parents, and parents need their sizes.
            var count = _due.Count;
            for (var i = count - 1; i >= 0; i--)
                _due[i].RunIfDue();
            _due.RemoveRange(0, count);
        }
    }
}
