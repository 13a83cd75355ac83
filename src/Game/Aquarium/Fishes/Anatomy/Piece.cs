namespace Tidepool.Game.Aquarium.Fishes.Anatomy;

/// <summary>Makes the sprites that both kinds of fish are put together from, each at its place in the drawing of its fish.</summary>
internal static class Piece
{
    /// <summary>Room around a piece for its outline.</summary>
    public const float Bleed = 4;

    public static Sprite Of(Shape shape, Action<SKCanvas> draw) => new("Piece of a fish", shape.Bounds, draw) { Bleed = Bleed };

    /// <summary>A small shaded form: a horn, a barbel, a tentacle.</summary>
    public static Sprite Flesh(Shape shape, SKColor color, Brush? fill = null, Action<SKCanvas>? markings = null) =>
        Of(shape, canvas => canvas.Form(shape, color, 1.5f, 2, 1, fill, markings: () => markings?.Invoke(canvas)));

    /// <summary>A body that is shaded to look round, with a wet gleam along its back.</summary>
    public static Sprite Body(Shape shape, SKColor color, Brush? fill, Action<SKCanvas>? markings) => Of(shape, canvas =>
    {
        var box = shape.Bounds;
        var depth = Math.Min(10, Math.Min(box.Width, box.Height) / 7);
        canvas.Form(shape, color, 2.1f, depth, 2.2f, fill, softness: depth * 0.4f, markings: () => markings?.Invoke(canvas));
        using (canvas.Inside(shape))
        using (canvas.Blurred(depth * 0.18f))
        using (canvas.Inside(shape.Moved(depth * 0.3f, depth * 0.7f)))
        using (canvas.Outside(shape.Moved(depth * 0.5f, depth * 1.7f)))
            canvas.Glow(box.Left + box.Width * 0.3f, box.Top + box.Height * 0.14f, box.Width * 0.3f, SKColors.White, 0.9f,
                box.Height * 0.4f);
    });

    public static Sprite Halo(Spot at, float radius, SKColor color) =>
        Of(Shape.Circle(at.X, at.Y, radius), canvas => canvas.Glow(at.X, at.Y, radius, color));

    /// <summary>One of the sparkles that play around a prize fish.</summary>
    public static Sprite Twinkle(Spot at, SKColor color) => Of(Shape.Circle(at.X, at.Y, 12), canvas =>
    {
        canvas.Glow(at.X, at.Y, 12, color, 0.8f);
        canvas.Sparkle(at.X, at.Y, 11, color.Lighter(0.7f));
    });

    /// <summary>Fades a piece in from one point to another, so that it grows out of what lies beneath.</summary>
    public static Sprite Grafted(this Sprite art, Spot from, Spot to) => new(art.Name, art.Bounds, canvas =>
    {
        using var layer = canvas.Faded(1);
        art.Draw(canvas);
        using var eraser = Brush.Linear(from, to, SKColors.Black, SKColors.Transparent).Fixed().ToPaint(art.Bounds);
        eraser.BlendMode = SKBlendMode.DstOut;
        canvas.DrawPaint(eraser);
    })
    { Bleed = Bleed };
}
