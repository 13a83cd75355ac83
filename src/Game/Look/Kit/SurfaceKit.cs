namespace Tidepool.Game.Look.Kit;

/// <summary>What other things lie on, and the small signs pinned to them. A surface returns its node, to be filled.</summary>
public static class SurfaceKit
{
    private const float SecondsPerTurn = 24;

    extension(Node node)
    {
        /// <summary>A cream panel, which stops the pointer.</summary>
        public Node Panel() => node.Solid(PanelArt.Panel);

        public Node SmallPanel() => node.Solid(PanelArt.SmallPanel);

        public Node Well() => node.Image(PanelArt.Well).Node;

        /// <summary>A well with golden rays turning in it, behind whatever is put on show.</summary>
        public Node Showcase(float raysSize)
        {
            node.Well().ClipRadius = 22;
            node.Child("Rays").Sized(raysSize, raysSize).Sunburst(LightArt.GoldenRays);
            return node;
        }

        public Node Glass() => node.Image(PlateArt.Glass).Node;

        /// <summary>The shelf along the bottom of its parent, as wide as that is.</summary>
        public Node Dock()
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
            return node.Solid(PanelArt.Dock);
        }

        public Image Divider(float width) => node.Image(PanelArt.Divider(width));

        /// <summary>A title on a ribbon. One too long for the heading's size, such as a long fish name, takes the value's.</summary>
        public Label Ribbon(string? key, float width = 400, SKColor? color = null)
        {
            var cloth = color ?? Palette.Coral;
            node.Sized(width, RibbonArt.Height).Image(RibbonArt.Ribbon(cloth, width));
            var title = node.Child("Title").At(0, RibbonArt.TitleLift).Sized(width - 44, 68);
            return title.Label(TextStyles.Heading.On(cloth)).SteppingDown(TextStyles.Value.On(cloth)).Translated(key);
        }

        /// <summary>A word on a glossy sticker, such as "New".</summary>
        public Label Tag(string? key, SKColor? color = null)
        {
            var (size, hue) = (node.SizeOr(80, 32), color ?? Palette.Alert);
            return node.Inscribed(ButtonArt.Wide(hue, size.X, size.Y), hue).Translated(key);
        }

        /// <summary>A few words on a notched strip, such as a bonus.</summary>
        public Label Banner(string? key, SKColor? color = null)
        {
            var (size, hue) = (node.SizeOr(164, 34), color ?? Palette.Buy.Darker(0.15f));
            return node.Inscribed(RibbonArt.Banner(hue, size.X, size.Y), hue).Translated(key);
        }

        public Node RedDot() => node.Image(ControlArt.RedDot).Node;

        /// <summary>A red dot with a number in it.</summary>
        public Label CountDot()
        {
            node.SizeOr(34, 34);
            node.Image(ControlArt.CountDot);
            return node.Child("Count").Stretch(5, 0, 5, 0).Label(TextStyles.Small.Colored(Palette.White).Sized(18));
        }

        /// <summary>Slowly turning rays behind a prize.</summary>
        public Image Sunburst(Sprite? rays = null)
        {
            var turning = new Clip("Turn") { Loops = true }.Turn(node, 0, SecondsPerTurn, 0, -360, Ease.Linear);
            node.Add(new ClipPlayer(turning) { PlaysWhenShown = true });
            return node.Image(rays ?? LightArt.Sunburst);
        }

        private Node Solid(Sprite sprite)
        {
            node.Image(sprite).TakesInput = true;
            return node;
        }

        private Label Inscribed(Sprite sprite, SKColor hue)
        {
            node.Image(sprite);
            return node.Child("Text").Stretch(10, 0, 10, 0).Label(TextStyles.Small.Sized(MathF.Round(sprite.Size.Y * 0.62f)).On(hue));
        }
    }
}
