namespace Tidepool.Game.Shell.Rewards;

/// <summary>The light and glitter in which prizes are shown.</summary>
public static class RewardLook
{
    /// <summary>Stars that wink all over the emitter's rectangle.</summary>
    public static readonly ParticleEffect Twinkles = new()
    {
        Sprites = [LightArt.Sparkle],
        Colors = [Palette.White, 0xFFFFF0A0, Palette.Gold],
        Rate = 11,
        StartsFull = true,
        Shape = EmitterShape.Rectangle,
        Life = (0.9f, 1.6f),
        Speed = (4, 16),
        Size = (0.45f, 1.25f),
        SizeOverLife = Ease.ThereAndBack,
    };

    public static readonly ParticleEffect Confetti = new()
    {
        Sprites = [LightArt.Confetti],
        Colors = [Palette.Coral, Palette.Gold, Palette.Surface, 0xFFFF9CD0, Palette.White],
        Burst = 46,
        Duration = 0,
        Life = (1.6f, 2.6f),
        Speed = (450, 1150),
        Direction = (25, 155),
        Gravity = new Vector2(0, -420),
        Drag = 2.4f,
        Size = (0.9f, 1.6f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Tumble = (0.6f, 1.8f),
    };

    extension(Node node)
    {
        /// <summary>Turning rays, twinkling stars and, unless held back, a shower of confetti, around the node's place.</summary>
        public Node Splendour(float size = 820, bool hasConfetti = true)
        {
            node.Child("Rays").Sized(size, size).Sunburst();
            node.Child("Twinkles").Sized(size * 0.76f, size * 0.66f).Add(new ParticleEmitter(Twinkles));
            if (hasConfetti)
                node.Child("Confetti").Add(new ParticleEmitter(Confetti));
            return node;
        }

        /// <summary>Lets the node rise and sink as if afloat.</summary>
        public Node Bobbing(float height = 8, float seconds = 2.6f)
        {
            var rest = node.AnchoredPosition;
            var bob = new Clip("Bob") { Loops = true }
                .Track(0, seconds, share => node.At(rest.X, rest.Y + height * float.SinPi(2 * share)), Ease.Linear);
            return node.Add(new ClipPlayer(bob) { PlaysWhenShown = true }).Node;
        }
    }
}
