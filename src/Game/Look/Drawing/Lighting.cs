namespace Tidepool.Game.Look.Drawing;

/// <summary>The one light that falls on everything in the game: from above, with shadows in each thing's own hue.</summary>
public static class Lighting
{
    private static readonly Shape Twinkle = "M0 -10Q1.4 -1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4 -10 0Q-1.4 -1.4 0 -10Z";

    extension(SKCanvas canvas)
    {
        /// <summary>A shaded form: an outline, a gradient, markings cut to the shape, a shadow beneath and a rim of light on top.</summary>
        /// <param name="outline">How far the outline reaches beyond the shape.</param>
        /// <param name="shade">The depth of the shadow along the lower edge.</param>
        /// <param name="light">The depth of the light along the upper edge.</param>
        /// <param name="softness">Blurs the shadow, for round bodies.</param>
        public void Form(
            Shape shape, SKColor color, float outline = 2, float shade = 4, float light = 2,
            Brush? fill = null, SKColor? line = null, float softness = 0, Action? markings = null)
        {
            if (outline > 0)
                canvas.Stroke(shape, line ?? color.Outline(), 2 * outline);
            canvas.Fill(shape, fill ?? Brush.Lit(color));
            if (markings is not null)
            {
                using (canvas.Inside(shape))
                    markings();
            }

            canvas.InnerShadow(shape, -shade, color.Darker(0.6f), 0.3f, softness);
            canvas.RimLight(shape, light);
        }

        /// <summary>A band inside a shape: along its upper edge for a positive depth, along its lower edge for a negative one.</summary>
        public void InnerShadow(Shape shape, float depth, SKColor color, float opacity, float blur = 0)
        {
            if (depth == 0)
                return;

            using var inside = canvas.Inside(shape);
            using var layer = canvas.Faded(opacity);
            canvas.DrawColor(color, SKBlendMode.SrcOver);
            using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, MaskFilter = softening };
            canvas.Translate(0, depth);
            canvas.DrawPath(shape.Path, eraser);
        }

        public void RimLight(Shape shape, float depth = 2.5f, float opacity = 0.5f) =>
            canvas.InnerShadow(shape, depth, SKColors.White, opacity);

        /// <summary>The shadow of one shape, to be drawn before it. Cheaper than <c>Shadowed</c>.</summary>
        public void SoftShadow(Shape shape, float drop = 4, float blur = 4, float opacity = 0.35f, SKColor? color = null) =>
            canvas.Fill(shape.Moved(0, drop), color ?? Palette.Shadow, opacity, blur);

        /// <summary>A patch of colour that fades to nothing at its edge: a light, a blush, or a shadow on the ground.</summary>
        public void Glow(float x, float y, float radius, SKColor color, float opacity = 1, float? radiusY = null) => canvas.Fill(
            Shape.Ellipse(x, y, radius, radiusY ?? radius),
            Brush.Radial(color, color.Faded(0.42f), color.Faded(0)).Stops(0, 0.45f, 1),
            opacity);

        /// <summary>The white spot on something glossy.</summary>
        public void Glint(float x, float y, float radiusX, float radiusY, float turn = -30, float opacity = 0.9f, float blur = 0) =>
            canvas.Fill(Shape.Ellipse(x, y, radiusX, radiusY, turn), SKColors.White, opacity, blur);

        public void Sparkle(float x, float y, float radius, SKColor? color = null, float opacity = 1) =>
            canvas.Fill(Twinkle.Scaled(radius / 10).Moved(x, y), color ?? SKColors.White, opacity);
    }
}
