/*
 * Draws a round glow that fades from its centre to nothing at its edge, in the painter's colour.
 * One mesh of unit radius is built once and shared; Paint only moves and scales it to the area, so
 * an oblong area gives an ellipse.
 */
namespace Tidepool.Game.Look;

/// <summary>A glow too large to be worth a picture: shaded triangles cost a fraction of as many textured pixels.</summary>
public sealed class Radiance : Graphic
{
    private const int Spokes = 32;

    /// <summary>
    /// Ordered from the centre outwards, since CornersOutside joins each ring to the next. Ending
    /// at opacity 0 avoids a visible edge.
    /// </summary>
    private static readonly (float Radius, float Opacity)[] Rings = [(0, 1), (0.45f, 0.42f), (1, 0)];

    /// <summary>
    /// Points and colours both run ring by ring, so spoke s of ring r has index 32r + s. The last
    /// ring starts no triangles.
    /// </summary>
    private static readonly SKVertices Disc = SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. from ring in Rings from spoke in Enumerable.Range(0, Spokes) select PointAt(ring.Radius, spoke)],
        null,
        [.. Rings.SelectMany(ring => Enumerable.Repeat(SKColors.White.Faded(ring.Opacity), Spokes))],
        [.. Enumerable.Range(0, (Rings.Length - 1) * Spokes).SelectMany(CornersOutside).Select(corner => (ushort)corner)]);

    protected override void Paint(Painter painter)
    {
        var (area, color) = (painter.Area, painter.Color);
        (painter.Ink.ColorFilter, painter.Ink.ColorF) = (null, new SKColorF(color.X, color.Y, color.Z, color.W));
        painter.Canvas.Translate(area.MidX, area.MidY);
        painter.Canvas.Scale(area.Width / 2, area.Height / 2);
        // Modulate multiplies the white, fading vertices by the ink's colour.
        painter.Canvas.DrawVertices(Disc, SKBlendMode.Modulate, painter.Ink);
    }

    private static SKPoint PointAt(float radius, int spoke) =>
        new(radius * float.CosPi(2f * spoke / Spokes), radius * float.SinPi(2f * spoke / Spokes));

    private static int[] CornersOutside(int point)
    {
        // Wraps within the ring: point 31 is followed by 0, not 32, giving triangles 31, 0, 63 and
        // 0, 32, 63.
        var next = point / Spokes * Spokes + (point + 1) % Spokes;
        return [point, next, point + Spokes, next, next + Spokes, point + Spokes];
    }
}
