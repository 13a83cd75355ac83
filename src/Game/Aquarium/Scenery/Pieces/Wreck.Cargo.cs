/*
 * Draws the loose objects of the wreck, as one part of the static class whose other part draws the
 * ship. Each sprite has a name, its bounds and a callback that draws it around the origin, so a
 * finished sprite can be drawn again under a moved, turned or scaled canvas, as the hoard does
 * with the doubloon. Wood and brass tones come from Oak and Brass in the other part.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

// What lies strewn about the ship.
public static partial class Wreck
{
    public static readonly Sprite Doubloon = new("Doubloon", 64, 64, canvas =>
    {
        canvas.Form(Shape.Circle(0, 0, 28), Palette.Gold, 3, 6, 3, line: 0xFFB8741C);
        canvas.Stroke(Shape.Circle(0, 0, 18), 0xFFD8941C, 3);
    });

    /// <summary>
    /// The shadow is drawn before the canvas is tilted, so it stays level while the anchor leans.
    /// Frame and flukes are joined first, so that Form treats them as one shape.
    /// </summary>
    public static readonly Sprite Anchor = new("Anchor", new SKRect(-74, -176, 92, 20), canvas =>
    {
        SKColor iron = 0xFF6C84A8;
        canvas.Glow(0, 4, 74, Palette.Shadow, 0.5f, 14);
        using var leaning = canvas.At(-4, -2, turn: 16);
        var frame = Shape.Of("M0 -132V0M-52 -44C-44 12 44 12 52 -44M-32 -112H32").Thickened(13) + Shape.Circle(0, -148, 15).Thickened(8);
        Shape fluke = "M56 -70L68 -32L36 -42Z";
        canvas.Form(frame + fluke + fluke.Mirrored(), iron, markings: () =>
        {
            canvas.Glow(2, -70, 22, 0xFFC87840, 0.8f);
            canvas.Glow(-36, -14, 24, 0xFFC87840, 0.7f);
        });
        Shape rope = "M6 -138C34 -120 -26 -96 -10 -84C30 -70 14 -58 -10 -50";
        // The wide dark stroke goes first; it shows at the edges and through the gaps of the
        // dashed one.
        canvas.Stroke(rope, Oak.Darker(), 7);
        canvas.Stroke(rope, 0xFFE0C890, 4.5f, dashes: [2, 5]);
    });

    public static readonly Sprite Barrel = new("Barrel", new SKRect(-66, -104, 66, 18), canvas =>
    {
        canvas.Glow(0, 2, 64, Palette.Shadow, 0.5f, 14);
        using var leaning = canvas.At(0, -4, turn: -10);
        canvas.Form("M-30 0C-43 -28 -43 -58 -30 -86H30C43 -58 43 -28 30 0Q0 10 -30 0Z", Oak.Lighter(0.1f), markings: () =>
        {
            canvas.Stroke("M-16 -86Q-26 -43 -16 6M0 -86V6M16 -86Q26 -43 16 6", Oak.Darker(0.5f), 1.6f);
            canvas.Stroke("M-42 -68Q0 -56 42 -68M-42 -22Q0 -10 42 -22", 0xFF6C84A8, 8);
        });
        canvas.Outlined(Shape.Ellipse(0, -86, 30, 7), Oak.Darker(0.6f), Oak.Lighter(), 3);
    });

    public static readonly Sprite Wheel = new("Wheel", 130, 130, canvas =>
    {
        // Each bar crosses the centre, so four bars at 0, 45, 90 and 135 degrees give eight
        // spokes. They reach 62 from the centre, past the rim of radius 40, and so form the
        // handles.
        var spokes = Enumerable.Range(0, 4).Select(i => Shape.Centered(8, 124, 4).Turned(45 * i)).Aggregate((a, b) => a + b);
        canvas.Form(spokes + Shape.Circle(0, 0, 40).Thickened(12), Oak.Lighter(0.1f));
        canvas.Form(Shape.Circle(0, 0, 11), Brass);
    });

    /// <summary>A heap of gold with a goblet and gems in it.</summary>
    public static readonly Sprite Hoard = new("Hoard", new SKRect(-92, -92, 92, 22), canvas =>
    {
        canvas.Glow(0, 4, 92, Palette.Shadow, 0.5f, 16);
        using (canvas.At(26, -38, turn: 18))
            canvas.Form("M-16 -46H16C16 -28 8 -22 3 -20V0H-3V-20C-8 -22 -16 -28 -16 -46Z", Palette.Gold, 1.5f);
        canvas.Form("M-74 4C-44 -10 -34 -48 -4 -48C28 -48 44 -10 76 4Q0 18 -74 4Z", 0xFFE8A424, 1.5f);
        // The fixed seed gives the same heap at every drawing.
        var random = new Random(4);
        for (var i = 0; i < 46; i++)
        {
            // Coins start at the peak and spread as they descend: the first lies within 12 of the
            // middle at height -46, the last within about 73 at 5.75. Later coins thus cover those
            // behind them.
            using var place = canvas.At(random.Between(-1, 1) * (12 + i * 1.35f), -46 + i * 1.15f, turn: random.Between(-25, 25));
            canvas.Scale(0.32f, 0.2f);
            Doubloon.Draw(canvas);
        }

        Shape gem = "M-9 -3L-5 -9H5L9 -3L0 9Z";
        canvas.Form(gem.Turned(-16).Moved(-24, -20), Palette.Alert, 1.2f);
        canvas.Form(gem.Turned(20).Moved(30, -6), Palette.Experience, 1.2f);
    });
}
