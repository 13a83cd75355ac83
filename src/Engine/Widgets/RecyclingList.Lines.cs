/*
 * Keeps a run of consecutive lines that covers the view. Rebuild starts it from one line at a
 * given place, and Fill then grows it at either end while dropping what has left the view, so that
 * released nodes can serve the next lines. Scrolling calls Fill again. Starts and ends are
 * relative to where the run began, so offsets may go below zero.
 */
namespace Tidepool.Engine.Widgets;

// Lines are laid out from their neighbours, so lengths out of sight are never needed; the ends are guessed until they are seen.
public sealed partial class RecyclingList
{
    private const int MostLinesGuessed = 1000;

    // Lines without length would never fill the view.
    private const float ShortestLine = 1;

    private readonly List<Line> _lines = [];
    private (int Index, float Start) _anchor;
    private int _endIndex;
    private float _filledLength;
    private bool _isStale;

    protected override float MinOffset => _lines is [var first, ..] ? first.Start - first.Index * AveragePitch - Margin : Offset;

    protected override float ContentEnd =>
        _lines is [.., var last] ? last.End + Math.Min(_endIndex - 1 - last.Index, MostLinesGuessed) * AveragePitch + Margin : Offset;

    /// <summary>
    /// Three lines of 100 with a spacing of 10 reach from 0 to 320 and give (320 + 10 - 0) / 3 =
    /// 110. Needs at least one line.
    /// </summary>
    private float AveragePitch => (_lines[^1].End + Spacing - _lines[0].Start) / _lines.Count;

    private void Rebuild(int index, float start)
    {
        _anchor = (index, start);
        // Nothing is built while the list is not running; Update calls Refresh later, which starts
        // from the anchor kept here.
        _isStale = !IsRunning;
        if (_isStale)
            return;

        // Last first, so that each line gets its own node back.
        for (var i = _lines.Count - 1; i >= 0; i--)
            Release(_lines[i]);
        _lines.Clear();

        _endIndex = Count == OpenCount ? int.MaxValue : Count;
        // A provider that gives nothing lowers the end in Append, and the loop steps back until
        // some line exists.
        for (index = Math.Min(index, _endIndex - 1); index >= 0 && _lines.Count == 0; index--)
            Append(index, start);
        Fill();
        MoveWithinEnds(Offset);
    }

    private void Fill()
    {
        if (_isStale)
            return;

        _filledLength = ViewLength;
        var viewEnd = Offset + ViewLength;
        while (_lines is [.., var last] && last.End + Spacing < viewEnd && Append(last.Index + 1, last.End + Spacing))
            DropOutOfSight(viewEnd);
        while (_lines is [{ Index: > 0 } first, ..] && first.Start - Spacing > Offset && Prepend(first.Index - 1, first.Start - Spacing))
            DropOutOfSight(viewEnd);

        if (_lines is [var anchor, ..])
            _anchor = (anchor.Index, anchor.Start);
        HideSpares();
    }

    private void DropOutOfSight(float viewEnd)
    {
        // One line stays even when out of sight, since its neighbours and the average pitch are
        // worked out from it.
        while (_lines.Count > 1 && _lines[0].End < Offset)
            Drop(0);
        while (_lines.Count > 1 && _lines[^1].Start > viewEnd)
            Drop(_lines.Count - 1);
    }

    private void Drop(int position)
    {
        Release(_lines[position]);
        _lines.RemoveAt(position);
    }

    private bool Append(int index, float start)
    {
        if (index >= _endIndex || _provider?.Invoke(this, index) is not { } node)
        {
            _endIndex = Math.Min(_endIndex, index);
            return false;
        }

        _lines.Add(Place(index, node, start));
        return true;
    }

    private bool Prepend(int index, float end)
    {
        if (_provider?.Invoke(this, index) is not { } node)
            return false;

        _lines.Insert(0, Place(index, node, end - LengthOf(node)));
        return true;
    }

    private Line Place(int index, Node node, float start)
    {
        node.LocalPosition = Forward * start + (node.Pivot - StartEdge) * node.Size;
        return new Line(index, node, start, start + Math.Max(LengthOf(node), ShortestLine));
    }

    private readonly record struct Line(int Index, Node Node, float Start, float End);
}
