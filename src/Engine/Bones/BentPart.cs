namespace Tidepool.Engine.Bones;

/// <summary>A sprite on a strip of triangles along a chain. Each row of the strip follows a blend of the two nearest bones.</summary>
internal sealed class BentPart : Part
{
    private const int RowsPerBone = 4;
    private const int PointsPerRow = 4;

    // The triangles' own edges are not smoothed, so they are kept clear of the art.
    private const float Clearance = 2;

    private readonly Row[] _rows;
    private readonly Vector2[] _rest;
    private readonly SKPoint[] _sources;
    private readonly ushort[] _triangles;

    public BentPart(Sprite sprite, Vector2 at, SKBlendMode blend, Bone[] chain)
        : base(sprite, at, blend, chain[0])
    {
        if (chain[0].Joint == chain[^1].Joint)
            throw new ArgumentException($"{sprite} needs at least two bones, apart from each other, to bend along.", nameof(chain));

        // The strip is laid out in a frame whose x runs along the chain.
        var axis = chain[^1].Joint - chain[0].Joint;
        var angle = MathF.Atan2(axis.Y, axis.X);
        var (toStrip, fromStrip) = (Matrix3x2.CreateRotation(-angle), Matrix3x2.CreateRotation(angle));
        var corner = new Vector2(Bounds.Left, Bounds.Top);
        var margin = new Vector2(sprite.Bleed + Clearance);
        var strip = new Box(corner - margin, corner + sprite.Size + margin).Transformed(toStrip);
        var middles = Middles([.. chain.Select(bone => Vector2.Transform(bone.Joint, toStrip).X)]);

        _rows = new Row[chain.Length * RowsPerBone + 1];
        _rest = new Vector2[_rows.Length * PointsPerRow];
        for (var row = 0; row < _rows.Length; row++)
        {
            var along = float.Lerp(strip.Min.X, strip.Max.X, row / (_rows.Length - 1f));
            var from = Math.Clamp(Array.FindLastIndex(middles, middle => middle <= along), 0, chain.Length - 2);
            var span = middles[from + 1] - middles[from];
            var weight = Math.Clamp((along - middles[from]) / span, 0, 1);
            _rows[row] = new Row(chain[from], chain[from + 1], weight, Vector2.Normalize(axis) * span * weight * (1 - weight) / 2);
            for (var column = 0; column < PointsPerRow; column++)
            {
                var across = float.Lerp(strip.Min.Y, strip.Max.Y, column / (PointsPerRow - 1f));
                _rest[row * PointsPerRow + column] = Vector2.Transform(new Vector2(along, across), fromStrip);
            }
        }

        _sources = Array.ConvertAll(_rest, point => (SKPoint)(point - corner));
        _triangles = [.. Triangles(_rest.Length).Select(index => (ushort)index)];
    }

    protected override void Draw(Painter painter, Raster raster, Posture posture)
    {
        var points = posture.PointBuffer(_rest.Length);
        for (var row = 0; row < _rows.Length; row++)
        {
            var matrix = _rows[row].MatrixIn(posture);
            for (var i = row * PointsPerRow; i < (row + 1) * PointsPerRow; i++)
                points[i] = Vector2.Transform(_rest[i], matrix);
        }

        painter.DrawMesh(raster, points, _sources, _triangles);
    }

    // A bone has its full say at its middle. The last one is taken to be as long as the one before it.
    private static float[] Middles(float[] joints) =>
        [.. joints.Zip(joints.Skip(1).Append(2 * joints[^1] - joints[^2]), (start, end) => (start + end) / 2)];

    private static IEnumerable<int> Triangles(int pointCount) => Enumerable.Range(0, pointCount - PointsPerRow)
        .Where(i => (i + 1) % PointsPerRow != 0)
        .SelectMany(i => new[] { i, i + 1, i + PointsPerRow, i + 1, i + PointsPerRow + 1, i + PointsPerRow });

    private readonly record struct Row(Bone From, Bone To, float Weight, Vector2 Rounding)
    {
        // A plain blend leaves a kink at the middle of each bone; the rounding makes the strip leave it along the bone.
        public Matrix3x2 MatrixIn(Posture posture)
        {
            var (from, to) = (posture.MatrixOf(From), posture.MatrixOf(To));
            var matrix = Matrix3x2.Lerp(from, to, Weight);
            matrix.Translation += Vector2.TransformNormal(Rounding, to - from);
            return matrix;
        }
    }
}
