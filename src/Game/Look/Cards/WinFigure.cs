/*
 * Samples each figure once, at type initialisation, into points at even steps of t from 0 up to,
 * but not including, 1. Formulas take t directly, while outlines take it as a share of their
 * length. A loop therefore does not repeat its first point.
 */
namespace Tidepool.Game.Look.Cards;

/// <summary>The figure that the cards trace after a win: a line through points around the middle of the board, y down.</summary>
public sealed record WinFigure(string Name, bool IsLoop, Spot[] Points)
{
    public static readonly WinFigure[] All =
    [
        Traced("Whirlpool", isLoop: false, t => Spot.Polar(t * 800 - 60, 335 - 305 * t)),
        Along("Wave", "M-310 220C-150 170 -190 -260 70 -260C220 -260 300 -140 250 -50C200 -150 60 -120 60 10C60 140 200 210 310 220"
            + "Q160 340 0 280T-310 220Z"),
        Traced("Heart", isLoop: true, Heart),
        Along("Starfish", Shape.Star(5, 360, 150, 0.22f, 0.25f).Moved(0, 20)),
        Along("Fish", "M140 0C20 -270 -230 -220 -310 0C-230 220 20 270 140 0Q200 -130 290 -180Q330 0 290 180Q200 130 140 0Z"),
        Traced("Infinity", isLoop: true, t => (305 * float.SinPi(2 * t), -165 * float.SinPi(4 * t))),
    ];

    /// <summary>
    /// Stays a constant because All is initialised first and would read a static field here as 0.
    /// </summary>
    private const int Steps = 72;

    private static WinFigure Traced(string name, bool isLoop, Func<float, Spot> pointAt) =>
        new(name, isLoop, [.. Enumerable.Range(0, Steps).Select(step => pointAt((float)step / Steps))]);

    private static WinFigure Along(string name, Shape outline)
    {
        // Traced fills its array before returning, so the lambda never runs on a disposed measure.
        using var measure = new SKPathMeasure(outline.Path);
        return Traced(name, isLoop: true, t =>
        {
            var point = measure.GetPosition(t * measure.Length);
            return (point.X, point.Y);
        });
    }

    private static Spot Heart(float t)
    {
        // At t = 0 this is 5, the notch at y = -150; at t = 0.5 it is -17, the tip at y = 290.
        var height = 13 * float.CosPi(2 * t) - 5 * float.CosPi(4 * t) - 2 * float.CosPi(6 * t) - float.CosPi(8 * t);
        return (300 * MathF.Pow(float.SinPi(2 * t), 3), -20 * height - 50);
    }
}
