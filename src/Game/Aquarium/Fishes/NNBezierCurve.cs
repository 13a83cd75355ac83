/*
 * Evaluates a curve by blending twice between its three points, and measures it by adding up
 * straight chords.
 */
namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>A quadratic curve from its first point to its third, drawn towards the second. It runs on beyond both ends.</summary>
public sealed class NNBezierCurve(Vector3 point1, Vector3 point2, Vector3 point3)
{
    private const int MeasuringSteps = 50;

    private readonly Vector3 _point1 = point1;
    private readonly Vector3 _point2 = point2;
    private readonly Vector3 _point3 = point3;
    private float _length = -1;

    public float length => _length = _bezierLength(MeasuringSteps);

    public Vector3 getPointAtPath(float t) => Vector3.Lerp(Vector3.Lerp(_point1, _point2, t), Vector3.Lerp(_point2, _point3, t), t);

    public Vector3 BezierTangent(float t)
    {
        var along = Vector3.Lerp(_point2, _point3, t) - Vector3.Lerp(_point1, _point2, t);
        // Where the two blended points coincide there is no direction, so zero comes back instead
        // of the NaN that normalizing would give.
        return along == Vector3.Zero ? along : Vector3.Normalize(along);
    }

    /// <summary>
    /// Chords cut the bends short, so the sum can fall below the true length; more points bring it
    /// closer.
    /// </summary>
    public float _bezierLength(int pointCount) => pointCount < 2
        ? 0
        : Enumerable.Range(0, pointCount).Sum(i =>
            Vector3.Distance(getPointAtPath((float)i / pointCount), getPointAtPath((i + 1f) / pointCount)));
}
