namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>Takes a fish across an area once, from beyond one side to beyond the other, along a random curve.</summary>
public sealed class FishSwim : Component, IUpdatable
{
    private const float EdgeSpread = 100;

    public Node swimArea = null!;
    public float deepMinY;
    public float deepMaxY;
    public float speed;

    /// <summary>Multiplies the speed, for a dart or a stop.</summary>
    public float scale = 1;

    public bool swimOutArea;

    /// <summary>Called in every frame that finds the fish outside the area.</summary>
    public Action? onSwimFinishCallback;

    private float _terminal;
    private float _time;
    private Vector3[] _points = [];
    private NNBezierCurve _bezierPath = null!;

    private float Right => swimArea.Width / 2 + Node.Width;

    private float Bottom => deepMinY / 2 - Node.Height / 2;

    private float Top => deepMaxY / 2 + Node.Height / 2;

    private bool IsInside =>
        Math.Abs(Node.AnchoredPosition.X) <= Right && Math.Abs(Node.AnchoredPosition.Y) <= swimArea.Height / 2 + Node.Height;

    public void Update(float seconds)
    {
        _terminal += seconds * scale;
        Place();
    }

    protected override void OnStarted()
    {
        var start = Chance.Range(0, 2) == 0 ? -Right : Right;
        var reach = (swimArea.Width + Node.Width) / 2;
        _points = [EdgePoint(start), new Vector3(Chance.Between(-reach, reach), Chance.Between(Bottom, Top), 0), EdgePoint(-start)];
        _bezierPath = new NNBezierCurve(_points[0], _points[1], _points[2]);
        _time = _bezierPath.length / speed;
        Place();
    }

    private Vector3 EdgePoint(float x) => new(x, Chance.Between(Bottom - EdgeSpread, Top + EdgeSpread), 0);

    private void Place()
    {
        var t = _terminal / _time;
        Face(_bezierPath.BezierTangent(t));
        Node.AnchoredPosition = _bezierPath.getPointAtPath(t).AsVector2();
        swimOutArea = !IsInside;
        if (swimOutArea)
            onSwimFinishCallback?.Invoke();
    }

    // Fish are drawn facing left. One that heads right is turned right round and then flipped, to keep its belly down.
    private void Face(Vector3 heading)
    {
        var fromLeft = float.RadiansToDegrees(MathF.Atan2(heading.Y, -heading.X));
        (Node.Rotation, Node.Tilt) = heading.X < 0 ? (360 - fromLeft, Vector2.Zero) : (fromLeft, new Vector2(180, 0));
    }
}
