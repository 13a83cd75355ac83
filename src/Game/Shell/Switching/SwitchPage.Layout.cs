/*
 * Builds the curtain's nodes and the one clip that drives them. The clip lifts the water over the
 * window, rests while it is covered, then carries it out at the top. Its marker reaches
 * SwitchPageAnim, whose event SwitchPage has bound to the page change, so the change runs only
 * once the window is covered.
 */
namespace Tidepool.Game.Shell.Switching;

public sealed partial class SwitchPage
{
    private const float SweepSeconds = 0.5f;
    private const float CoveredSeconds = 0.25f;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<SwitchPage>();
        page.Configure(layer: E_PageLayer.Top, transparent: true);
        root.Add<HitArea>();

        var curtain = root.Child("Curtain").Stretch();
        Node[] crests = [Crest(curtain, Anchor.Top, 0), Crest(curtain, Anchor.Bottom, 180)];
        curtain.Child("Water").Stretch().Add(new Wash { Color = WaveArt.Water });
        curtain.Child("Light").Sized(1100, 1100).Image(LightArt.Glow).Color = Palette.Surface.Faded(0.7f);
        curtain.Child("Bubbles").Stretch(0, 160, 0, 0).Add(new ParticleEmitter(Effects.RisingBubbles with { Rate = 26 }));
        curtain.Child("Shell").Icon(SeaTrinkets.Shell(0xFFFF9A90), 260);
        curtain.Child("Pearl").At(0, -40).Icon(SeaTrinkets.Pearl, 72);

        // The wave rises from 0 to 0.5 s, stands until 0.75 s and is gone at 1.25 s. The page
        // change thus has a quarter of a second of cover.
        const float Leaving = SweepSeconds + CoveredSeconds;
        var sweep = new Clip(CurtainClip)
            .Track(0, SweepSeconds, share => Lift(share - 1), Ease.OutSine)
            .Marker(SweepSeconds, "Center")
            .Track(Leaving, Leaving + SweepSeconds, Lift, Ease.InSine);
        page._anim = curtain.Add<SwitchPageAnim>();
        page._animation = curtain.Add(new ClipPlayer(sweep));
        page._animation.MarkerReached += _ => page._anim.AnimationPlayCenter();

        // From -1, wholly below the window, to 1, wholly above it.
        void Lift(float place)
        {
            // The crest's height is added because the crests stick out beyond the water, and would
            // otherwise still show at -1 and 1.
            curtain.At(0, place * (root.Height + WaveArt.Crest.Size.Y));
            foreach (var crest in crests)
            {
                // Crests drift up to 200 to either side, so the extra 400 keeps their ends outside
                // the window.
                crest.Width = Math.Max(WaveArt.Crest.Size.X, root.Width + 400);
                crest.AnchoredPosition = crest.AnchoredPosition with { X = place * 200 };
            }
        }
    }

    // It reaches a little under the water, so that no seam shows.
    private static Node Crest(Node curtain, Vector2 edge, float turn) =>
        curtain.Child("Crest").Pin(edge, 0, edge == Anchor.Top ? -2 : 2).Pivoted(Anchor.Bottom).Turned(turn).Image(WaveArt.Crest).Node;
}
