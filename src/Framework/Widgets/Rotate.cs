namespace Tidepool.Framework.Widgets;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public sealed class Rotate : Component, IUpdatable
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    public void Update(float seconds)
    {
        angle.Y = (angle.Y + DegreesPerSecond * seconds) % 360;
        Node.Tilt = new Vector2(angle.X, angle.Y);
        Node.CanvasRotation = angle.Z;
    }

    protected override void OnStarted() => angle = new Vector3(Node.Tilt, Node.CanvasRotation);
}
