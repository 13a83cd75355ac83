/*
 * Lays out the chest scene for a box window and builds its idle and opening clips. Build returns
 * the parts that a window needs to fill in prizes and attach taps; PlayOpening then runs the
 * opening on the returned player. A marker in that clip sets off the sound and the particles, so
 * they follow the clip and need no timer.
 */
namespace Tidepool.Game.Shell.Rewards;

/// <summary>What the box windows share: a chest in the light under a title, room for the prizes, and two ways to tap.</summary>
/// <param name="Player">Holds <see cref="IdleClip"/> and the opening clip.</param>
/// <param name="Backdrop">The shade behind it all.</param>
/// <param name="Anywhere">Takes every tap that misses the claim button.</param>
internal sealed record BoxScene(ClipPlayer Player, Node Backdrop, Node Prizes, GlossyButton Claim, Button Anywhere)
{
    public const string IdleClip = "box_idle2";

    /// <summary>
    /// Seconds into the opening at which the lid gives way. Tracks, fades and the marker meet here,
    /// and some tracks end at 0.9, so a later burst than that would leave them ending before they
    /// start.
    /// </summary>
    private const float BurstTime = 0.6f;

    private static readonly ParticleEffect Fountain = RewardLook.Confetti with
    {
        Sprites = [Icons.Coin],
        Colors = [Palette.White],
        Burst = 16,
        Life = (0.9f, 1.3f),
        Speed = (600, 1000),
        Direction = (58, 122),
        Gravity = new Vector2(0, -1700),
        Drag = 0.4f,
        Size = (0.6f, 1),
    };

    public static BoxScene Build(PageBase page, string openingClip)
    {
        var content = page.Overlay();
        var anywhere = page.Node.Child("btnBackground").Stretch().Add<Button>();
        // Puts the content above the full-size button, which would otherwise cover the claim
        // button.
        content.BringToFront();
        var light = content.Child("Splendour").At(0, -40).Splendour(900, hasConfetti: false);
        content.Child("Ribbon").At(0, 450).Ribbon("Rewards.BoxTitle", 440);
        var chest = content.Child("Chest").At(0, -280);
        var hinge = chest.Child("Hinge").At(0, 172).Scaled(1.3f);
        var (raisedLid, hoard) = (Piece(hinge, ChestArt.RaisedLid), Piece(hinge, ChestArt.Hoard));
        Piece(hinge, ChestArt.Body);
        var lid = Piece(hinge, ChestArt.Lid);
        var mouth = content.Child("Mouth").At(0, -70);
        var bursts = new[] { Fountain, RewardLook.Confetti }.Select(effect => new ParticleEmitter(effect) { PlaysWhenShown = false });
        // ToList runs the lazy query once, so each emitter joins the mouth once and Burst plays
        // those same instances.
        var emitters = bursts.Select(mouth.Add).ToList();
        var prizes = content.Child("Prizes").At(0, 250).Row(28);
        var claim = content.Child("btnClaim").At(0, -400).Sized(320, 92).Button(Palette.Buy, "Rewards.Open");

        // The resting light of 0.55 is where the opening's fade starts, so change the two
        // together.
        var idle = new Clip(IdleClip) { Loops = true }
            .Track(0, 0, _ => (raisedLid.Opacity, hoard.Opacity, light.Opacity) = (0, 0, 0.55f))
            .Track(0.5f, 1.1f, share => Rattle(chest, share, 3), Ease.Linear)
            .Lasting(1.8f);
        var opening = new Clip(openingClip)
            .Track(0, BurstTime, share => Rattle(chest, share, 6), Ease.Linear)
            .Track(0, BurstTime, share => chest.Scale = Vector2.Lerp(Vector2.One, new Vector2(1.12f, 0.84f), share), Ease.InQuad)
            .Marker(BurstTime, "Burst")
            .Track(BurstTime, 0.95f, share => chest.Scale = Vector2.Lerp(new Vector2(0.9f, 1.18f), Vector2.One, share), Ease.OutBack)
            .Fade(lid, BurstTime, BurstTime + 0.05f, 1, 0)
            .Fade(raisedLid, BurstTime, BurstTime + 0.03f, 0, 1)
            .Track(BurstTime, 0.9f, share => raisedLid.Scale = new Vector2(1, float.Lerp(0.5f, 1, share)), Ease.OutBack)
            .Fade(hoard, BurstTime, BurstTime + 0.03f, 0, 1)
            .Fade(light, BurstTime, 0.9f, 0.55f, 1)
            .Scale(light, BurstTime, 1.1f, 1, 1.2f, Ease.OutBack)
            .Scale(prizes, BurstTime, 1.1f, 1, 1.2f, Ease.OutBack)
            .Lasting(1.3f);
        var player = chest.Add(new ClipPlayer(idle, opening));
        // The handler ignores the marker's name, so a second marker in either clip would set off a
        // burst too.
        player.MarkerReached += _ => Burst(emitters);
        return new BoxScene(player, page.Node.Find("Shade")!, prizes, claim, anywhere);
    }

    /// <summary>Plays the opening with the claim button out of the way, and brings that back under its new caption.</summary>
    public static async Task PlayOpening(ClipPlayer player, string clip, Button claim, Label caption)
    {
        // Hidden so that it cannot be tapped mid-clip; the caption changes while it is out of
        // sight.
        claim.Node.IsActive = false;
        _ = player.Play(clip);
        caption.Translated("CLAIM");
        await player.Wait.While(() => player.IsPlayingClip(clip));
        claim.Node.IsActive = true;
    }

    // Pivoted on the seam, where the pieces have their common origin.
    private static Node Piece(Node hinge, Sprite sprite) =>
        hinge.Child(sprite.Name).Image(sprite).Node.Pivoted(new Vector2(0.5f, sprite.Bounds.Bottom / sprite.Bounds.Height)).At(0, 0);

    /// <summary>
    /// The first sine swells and fades the swing that the second makes, so the rotation stays
    /// within 4 and is 0 at both ends. With 3 shakes, a share of 0.25 gives 4 * 0.707 * -1, about
    /// -2.83.
    /// </summary>
    private static void Rattle(Node chest, float share, int shakes) =>
        chest.Rotation = 4 * float.SinPi(share) * float.SinPi(2 * shakes * share);

    private static void Burst(List<ParticleEmitter> emitters)
    {
        Murro.PlaySound(AudioEnumType.Chest_open);
        foreach (var emitter in emitters)
            emitter.Play();
    }
}
