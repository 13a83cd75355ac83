namespace Tidepool.Engine.Storage;

/// <summary>
/// Has <see cref="RecordJson"/> bring a whole number into range as it reads it. By default that is the range of a count: never
/// negative, and far enough from the end of an <see cref="int"/> to be added to.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BoundedAttribute(int least = 0, int most = 999_999_999) : Attribute
{
    internal int Clamp(int value) => Math.Clamp(value, least, most);
}
