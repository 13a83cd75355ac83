namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>
/// The line around a body, found where its surface turns away from the lens. It fades out over a pixel on both sides, which also
/// hides the stepped edges of the triangles beneath it.
/// </summary>
internal sealed class Contour(SKColor color)
{
    private const float Width = 2.2f;
    private const int MostStretches = 200;
    private const int PointsAcross = 4;
    private const int PointsPerStretch = 2 * PointsAcross;

    private static readonly ushort[] Triangles =
    [
        .. from stretch in Enumerable.Range(0, MostStretches)
           from band in Enumerable.Range(0, PointsAcross - 1)
           from corner in new[] { 0, 1, PointsAcross, 1, PointsAcross + 1, PointsAcross }
           select (ushort)(stretch * PointsPerStretch + band + corner),
    ];

    private readonly SKPoint[] _points = new SKPoint[MostStretches * PointsPerStretch];

    private readonly SKColor[] _colors =
        [.. Enumerable.Range(0, MostStretches * PointsPerStretch).Select(i => i % PointsAcross is 1 or 2 ? color : color.WithAlpha(0))];

    private int _stretches;

    /// <param name="facing">For each point, positive where the surface faces the lens.</param>
    public void Trace(ushort[] triangles, SKPoint[] points, Vector3[] normals, float[] facing, float pixel)
    {
        // A triangle has two edges that cross the contour or none, so crossings come in pairs, each pair a stretch of the line.
        var count = 0;
        for (var i = 0; i < triangles.Length && count < _points.Length; i++)
        {
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            if (facing[from] > 0 == facing[to] > 0)
                continue;

            var share = facing[from] / (facing[from] - facing[to]);
            var at = Vector2.Lerp(points[from], points[to], share);
            var outwards = Vector3.Lerp(normals[from], normals[to], share).AsVector2();
            outwards /= Math.Max(outwards.Length(), 1e-6f);
            var solid = Math.Max(Width - pixel, pixel / 2);
            _points[count++] = at - outwards * pixel;
            _points[count++] = at;
            _points[count++] = at + outwards * solid;
            _points[count++] = at + outwards * (solid + pixel);
        }

        _stretches = count / PointsPerStretch;
    }

    public void Paint(SKCanvas canvas, SKPaint ink)
    {
        var (points, corners) = (_stretches * PointsPerStretch, Triangles.Length / MostStretches * _stretches);
        canvas.DrawTriangles(_points.AsSpan(0, points), default, _colors.AsSpan(0, points), Triangles.AsSpan(0, corners), ink);
    }
}
