/*
 * Paints the filled part of a route from its start in layers: a dark stream, a narrower light one,
 * bubbles, and a white front while the pipe is not yet full. Fill times the route's length gives
 * the reach at which they stop, and the bubbles take their places from the stage's clock, so no
 * state is kept between paints.
 */
namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>Water along a route, as far as its fill says, with bubbles that drift down it.</summary>
public sealed class WaterRun : Image
{
    private const float BubbleGap = 19;

    private readonly Route _route;
    private readonly float _width;
    private readonly float _pace;

    /// <param name="pace">How far a bubble drifts in a second.</param>
    public WaterRun(Route route, float width = PipeArt.Bore, float pace = 46) => (_route, _width, _pace, Fill) = (route, width, pace, 0);

    protected override void Paint(Painter painter)
    {
        if (Fill <= 0)
            return;

        var (canvas, ink, reach) = (painter.Canvas, painter.Ink, _route.Length * Fill);
        (ink.IsAntialias, ink.StrokeCap) = (true, SKStrokeCap.Round);
        Stream(PipeArt.WaterEdge, _width);
        Stream(PipeArt.Water, _width * 0.6f);

        ink.Color = Palette.White.Faded(0.8f * painter.Color.W);
        // Size and sway repeat every three bubbles, so the drift wraps at three gaps, 57. At the
        // wrap bubble 0 takes the place of bubble -3, which looks the same, and nothing jumps.
        var drift = (float)(Stage.Time * _pace % (3 * BubbleGap));
        for (var bubble = -3; bubble * BubbleGap + drift < reach; bubble++)
        {
            var distance = bubble * BubbleGap + drift;
            var sway = MathF.Sin(distance * 0.09f + (bubble + 3) % 3 * 2.1f) * _width * 0.2f;
            if (distance > 0)
                canvas.DrawCircle(_route.At(distance) + (sway, sway), 1.3f + (bubble + 3) % 3 * 0.6f, ink);
        }

        if (Fill < 1)
            canvas.DrawCircle(_route.At(reach), _width / 2, ink);

        void Stream(SKColor color, float width)
        {
            (ink.Color, ink.StrokeWidth) = (color.Faded(painter.Color.W), width);
            // Legs that end within the reach are drawn whole; the last one is cut at the reach.
            for (var leg = 1; leg < _route.Points.Length && _route.Distances[leg - 1] < reach; leg++)
                canvas.DrawLine(_route.Points[leg - 1], _route.Distances[leg] <= reach ? _route.Points[leg] : _route.At(reach), ink);
        }
    }
}
