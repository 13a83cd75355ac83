namespace Tidepool.Game.Look.Drawing;

/// <summary>A point of a drawing, y down, that can be written as <c>(x, y)</c>.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);

    public static implicit operator SKPoint(Spot spot) => new(spot.X, spot.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);

    public static Spot operator *(Spot spot, float factor) => new(spot.X * factor, spot.Y * factor);

    /// <summary>The point at a distance from a centre, in a direction counted clockwise from straight up.</summary>
    public static Spot Polar(float degrees, float distance, Spot center = default) =>
        center + new Spot(float.SinPi(degrees / 180), -float.CosPi(degrees / 180)) * distance;

    public Spot Towards(Spot other, float share) => this + (other - this) * share;
}
