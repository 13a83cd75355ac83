namespace Tidepool.Game.Look.Kit;

/// <summary>Bars and counters.</summary>
public static class MeterKit
{
    private const float FillingInset = PlateArt.Rim + 3;

    extension(Node node)
    {
        /// <summary>An empty bar, 440 × 40 unless the node has a size. Set the image's <see cref="Image.Fill"/> to fill it.</summary>
        public (Image Fill, Label Label) ProgressBar(SKColor color)
        {
            var size = node.SizeOr(440, 40);
            node.Image(PlateArt.Counter(size.Y));
            var filling = PlateArt.Filling(color, size.X - 2 * FillingInset, size.Y - 2 * FillingInset);
            var channel = node.Child("Channel").Stretch(FillingInset, FillingInset, FillingInset, FillingInset);
            channel.ClipRadius = filling.Size.Y / 2;
            var fill = channel.Child("Fill").Stretch().Add<Image>(new SlidingFill { Sprite = filling, Fill = 0 });
            var style = TextStyles.Small.Sized(MathF.Round(size.Y / 2)).OnSea() with { OutlineDrop = 1 };
            return (fill, node.Child("Progress").Stretch(12, 0, 12, 0).Label(style));
        }

        /// <summary>An amount on a plate, 190 × 50 unless the node has a size, with an icon over its left end.</summary>
        /// <param name="rightMargin">Room to leave for a button at the right end.</param>
        public (Image Icon, Label Label) Counter(Sprite icon, float rightMargin = 16)
        {
            var height = node.SizeOr(190, 50).Y;
            node.Image(PlateArt.Counter(height));
            var style = TextStyles.Body.Sized(MathF.Round(height * 0.56f)).OnSea() with { OutlineDrop = 1 };
            var amount = node.Child("Amount").Stretch(height * 0.9f, 0, rightMargin, 0).Label(style);
            return (node.Child("Icon").Pin(Anchor.Left, height / 4).Icon(icon, MathF.Round(height * 1.32f)), amount);
        }
    }

    // Slides in from the left, so that its end stays round and its stripes keep their slant at any fill.
    private sealed class SlidingFill : Image
    {
        protected override void Paint(Painter painter)
        {
            var area = painter.Area;
            area.Offset((Fill - 1) * area.Width, 0);
            if (Sprite is not null && Fill > 0)
                painter.DrawSprite(Sprite, area);
        }
    }
}
