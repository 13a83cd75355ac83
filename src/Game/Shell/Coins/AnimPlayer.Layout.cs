/*
 * Builds the overlay's two marker nodes and, for each kind of icon, a flight template with its
 * duration. Fly picks both by the same id, so the two lists must grow together.
 */
namespace Tidepool.Game.Shell.Coins;

public sealed partial class AnimPlayer
{
    private const float PopSeconds = 0.3f;
    /// <summary>
    /// Counted from the start of the flight, so the swoop itself lasts 0.55 seconds. It is also the
    /// delay after which Fly returns and the coins are counted.
    /// </summary>
    private const float FlySeconds = 0.85f;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<AnimPlayer>();
        page.Configure(layer: E_PageLayer.Top, transparent: true);
        (page.startPos, page.endPos) = (root.Child("startPos"), root.Child("endPos"));
        // The order is the id: StarFly is 0 and CoinFly is 1.
        foreach (var sprite in new[] { Icons.Star, Icons.Coin })
        {
            page.anims.Add(new Template(sprite.Name, span => BuildFlight(span, sprite)));
            page.delays.Add(FlySeconds);
        }
    }

    // The icon hops out of the span's first corner, then swoops into the opposite one.
    private static void BuildFlight(Node span, Sprite sprite)
    {
        var icon = span.Child("Icon").Icon(sprite, 56).Node;
        var hop = new Vector2(Chance.Between(-70, 70), Chance.Between(-60, 30));
        var flight = new Clip("Fly")
            .Scale(icon, 0, PopSeconds, 0.2f, 1, Ease.OutBack)
            .Track(0, PopSeconds, share => icon.Pin(Anchor.BottomLeft, hop.X * share, hop.Y * share))
            .Track(PopSeconds, FlySeconds, Swoop, Ease.InSine)
            .Track(PopSeconds, FlySeconds, share => icon.Tilt = new Vector2(0, 360 * share), Ease.Linear)
            .Fade(icon, FlySeconds - 0.02f, FlySeconds, 1, 0);
        span.Add(new ClipPlayer(flight) { PlaysWhenShown = true });

        // Starts where the hop ended and sheds that offset on the way. At a share of 0.5 the icon
        // is about 0.71 across and 0.5 up the span, plus half the hop, which bends the path.
        void Swoop(float share) => icon.Pin(new Vector2(Ease.OutSine.At(share), share), hop.X * (1 - share), hop.Y * (1 - share));
    }
}
