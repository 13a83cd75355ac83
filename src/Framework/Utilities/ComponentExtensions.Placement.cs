/*
 * Reads and writes a component's position, scale and rotation on its node, with setters that
 * return the component through Change. Angles are in degrees, and the quaternion methods convert
 * to or from them, so both forms end in the same node properties. The world and local angle
 * methods differ only in z, which is CanvasRotation in one and Rotation in the other, while x and
 * y are Tilt in both.
 */
namespace Tidepool.Framework.Utilities;

// The stage is flat: positions and scales have two components, and the angles about x and y are the node's own tilt.
public static partial class ComponentExtensions
{
    extension<T>(T component)
        where T : Component
    {
        public Vector2 GetPosition() => component.Node.WorldPosition;

        public T SetPosition(Vector2 position) => Change(component, node => node.WorldPosition = position);

        public Vector2 GetLocalPosition() => component.Node.LocalPosition;

        public T SetLocalPosition(Vector2 position) => Change(component, node => node.LocalPosition = position);

        public Vector2 GetScale() => component.Node.Scale;

        public T SetScale(Vector2 scale) => Change(component, node => node.Scale = scale);

        public T SetScale(float scale) => component.SetScale(new Vector2(scale));

        public Vector3 GetEulerAngles() => new(component.Node.Tilt, component.Node.CanvasRotation);

        public T SetEulerAngles(Vector3 degrees) =>
            Change(component, node => (node.Tilt, node.CanvasRotation) = (degrees.AsVector2(), degrees.Z));

        public Vector3 GetLocalEulerAngles() => new(component.Node.Tilt, component.Node.Rotation);

        public T SetLocalEulerAngles(Vector3 degrees) =>
            Change(component, node => (node.Tilt, node.Rotation) = (degrees.AsVector2(), degrees.Z));

        public Quaternion GetRotation() => ToQuaternion(component.GetEulerAngles());

        public T SetRotation(Quaternion rotation) => component.SetEulerAngles(ToDegrees(rotation));

        public Quaternion GetLocalRotation() => ToQuaternion(component.GetLocalEulerAngles());

        public T SetLocalRotation(Quaternion rotation) => component.SetLocalEulerAngles(ToDegrees(rotation));

        /// <summary>Stands the node upright on screen, however its ancestors are turned.</summary>
        public T Identity() => component.SetEulerAngles(Vector3.Zero);
    }

    /// <summary>
    /// Yaw is the turn about y, pitch about x and roll about z, hence the order Y, X, Z in the
    /// call.
    /// </summary>
    private static Quaternion ToQuaternion(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>
    /// Undoes ToQuaternion, with x between -90 and 90 and the other two between -180 and 180. A
    /// turn of 270 about z therefore comes back as -90: M12 is -1 and M22 is 0.
    /// </summary>
    private static Vector3 ToDegrees(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can push the element slightly past 1, where Asin would give NaN, so it is
        // clamped first.
        var pitch = float.Asin(Math.Clamp(-matrix.M32, -1, 1));
        return Vector3.RadiansToDegrees(new Vector3(pitch, float.Atan2(matrix.M31, matrix.M33), float.Atan2(matrix.M12, matrix.M22)));
    }
}
