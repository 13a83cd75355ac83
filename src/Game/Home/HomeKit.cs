namespace Tidepool.Game.Home;

/// <summary>What the layouts of the home page and its popups have in common.</summary>
internal static class HomeKit
{
    private const float ShineSlant = 20;

    private static readonly ParticleEffect Burst = Effects.Sparks with { Burst = 18, Speed = (160, 420), Size = (0.7f, 1.5f) };

    extension(Node node)
    {
        /// <summary>Keeps the pointer from everything beneath it for as long as it is active, which at first it is not.</summary>
        public Node InputMask() => node.Stretch().Inactive().Add<HitArea>().Node;

        /// <summary>Gives the node a hidden child, each shown copy of which is a puff of sparks that removes itself.</summary>
        public Node SparksTemplate(string name, bool isLarge = true) =>
            new Template(name, puff => puff.Inactive().Add(new ParticleEmitter(isLarge ? Burst : Effects.Sparks) { RemovesNode = true }))
                .Create(node);

        /// <summary>Shows a copy of this template beside it.</summary>
        public Node ShowCopy()
        {
            var copy = node.Copy(node.Parent!);
            copy.IsActive = true;
            return copy;
        }

        /// <summary>A band of light that now and then sweeps over a picture lying beneath the node.</summary>
        public ClipPlayer Shine(Sprite picture, float width, float height)
        {
            var band = node.Child("Band").Sized(width / 7, height * 2).Turned(-ShineSlant);
            band.ClipRadius = 0;
            var light = band.Child("Light").Sized(width, height).Turned(ShineSlant).Image(picture);
            (light.Blend, light.Node.Opacity) = (SKBlendMode.Plus, 0.2f);
            var sweep = new Clip("Shine") { Loops = true }
                .Track(0, 0.9f, share =>
                {
                    band.At(width * (1.5f * share - 0.75f), 0);
                    light.Node.CanvasPosition = node.CanvasPosition;
                }, Ease.InOutSine)
                .Lasting(3);
            return node.Add(new ClipPlayer(sweep) { PlaysWhenShown = true });
        }

        /// <summary>A hand that keeps tapping the node's place.</summary>
        public Node TappingHand()
        {
            var ring = node.Child("Ring").Icon(SeaTrinkets.Bubble, 96).Node;
            var hand = node.Child("Hand").Image(Icons.Hand).Node.Pivoted(Icons.Fingertip).Turned(22);
            var lifted = new Vector2(18, -24);
            var tap = new Clip("Tap") { Loops = true }
                .Move(hand, 0, 0.35f, lifted, Vector2.Zero, Ease.InOutSine)
                .Scale(hand, 0, 0.35f, 1.05f, 0.88f, Ease.InOutSine)
                .Fade(ring, 0.3f, 0.35f, 0, 1)
                .Scale(ring, 0.3f, 0.9f, 0.2f, 1.3f)
                .Fade(ring, 0.5f, 0.9f, 1, 0)
                .Move(hand, 0.5f, 1, Vector2.Zero, lifted, Ease.InOutSine)
                .Scale(hand, 0.5f, 1, 0.88f, 1.05f, Ease.InOutSine);
            return node.Add(new ClipPlayer(tap) { PlaysWhenShown = true }).Node;
        }
    }
}
