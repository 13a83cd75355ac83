/*
 * Draws a sprite's raster on a grid of points that are moved afresh in each paint. The constructor
 * fixes where each point reads from the art, and Paint works out where it lands from the stage's
 * time, so no state is carried from one frame to the next.
 */
namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Shows a band of light on a mesh that slow waves run through, as sunlight plays on sand.</summary>
public sealed class Shimmer : Graphic
{
    private const int Columns = 49;
    private const int Rows = 6;
    private const float Reach = 9;

    /// <summary>
    /// Two triangles for each cell, skipping the last column, which has no right neighbour: point 0
    /// gives 0, 1, 49 and 1, 50, 49.
    /// </summary>
    private static readonly ushort[] Triangles =
    [
        .. Enumerable.Range(0, Columns * (Rows - 1)).Where(i => (i + 1) % Columns != 0)
            .SelectMany(i => new[] { i, i + 1, i + Columns, i + 1, i + Columns + 1, i + Columns }).Select(i => (ushort)i),
    ];

    private readonly Sprite _art;
    private readonly SKPoint[] _sources;
    private readonly SKPoint[] _points = new SKPoint[Columns * Rows];

    public Shimmer(Sprite art)
    {
        _art = art;
        var cell = art.Size / new Vector2(Columns - 1, Rows - 1);
        _sources = [.. Enumerable.Range(0, _points.Length).Select(i => new SKPoint(i % Columns * cell.X, i / Columns * cell.Y))];
    }

    protected override void Paint(Painter painter)
    {
        if (painter.RasterOf(_art) is not { } raster)
            return;

        for (var i = 0; i < _points.Length; i++)
        {
            var (x, y) = (_art.Bounds.Left + _sources[i].X, _art.Bounds.Top + _sources[i].Y);
            var across = Math.Sin(Stage.Time * 0.9 + x * 0.013 + y * 0.031) + 0.5 * Math.Sin(Stage.Time * 1.5 - x * 0.027);
            // The top and bottom rows only slide sideways, so the band keeps its height.
            var down = i < Columns || i >= _points.Length - Columns ? 0 : Math.Sin(Stage.Time * 1.2 + x * 0.021 - y * 0.02);
            _points[i] = new SKPoint(x + Reach * (float)across, y + Reach * 0.55f * (float)down);
        }

        painter.DrawMesh(raster, _points, _sources, Triangles);
    }
}
