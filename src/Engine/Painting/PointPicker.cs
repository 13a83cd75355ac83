namespace Tidepool.Engine.Painting;

/// <summary>
/// Draws some of a mesh's triangles with only the points that they use. A draw moves and colours every point that it is given,
/// so a mesh that shows half its triangles would otherwise cost as much as a whole one.
/// </summary>
public sealed class PointPicker(int pointCount)
{
    private readonly int[] _slots = new int[pointCount];
    private readonly int[] _rounds = new int[pointCount];
    private readonly SKPoint[] _points = new SKPoint[pointCount];
    private readonly SKPoint[] _sources = new SKPoint[pointCount];
    private readonly SKColor[] _colors = new SKColor[pointCount];
    private int _round;

    /// <summary>Draws the triangles of these corners into a mesh of the given points, and numbers the corners anew, in place.</summary>
    public void Draw(SKCanvas canvas, Span<ushort> corners, SKPoint[] points, SKPoint[]? sources, SKColor[] colors, SKPaint ink)
    {
        if (++_round == int.MaxValue)
        {
            Array.Clear(_rounds);
            _round = 1;
        }

        var count = 0;
        foreach (ref var corner in corners)
        {
            if (_rounds[corner] != _round)
            {
                (_rounds[corner], _slots[corner]) = (_round, count);
                _points[count] = points[corner];
                if (sources is not null)
                    _sources[count] = sources[corner];
                _colors[count++] = colors[corner];
            }

            corner = (ushort)_slots[corner];
        }

        canvas.DrawTriangles(
            _points.AsSpan(0, count), sources is null ? default : _sources.AsSpan(0, count), _colors.AsSpan(0, count), corners, ink);
    }
}
