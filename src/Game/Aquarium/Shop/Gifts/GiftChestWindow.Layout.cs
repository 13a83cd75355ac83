/*
 * Lays out the gift chest window and makes the three clips that move its chest, prize and rays.
 * Idling loops with the prize and rays hidden, Opening shakes the chest and lifts the prize out,
 * and Floating keeps the prize bobbing. The opening clip's markers reach BoxAudio, which sits on
 * the same node as the player.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Aquarium.Shop.Gifts;

public sealed partial class GiftChestWindow
{
    private const float ChestScale = 1.2f;

    private static readonly Vector2 InChest = new(0, -110);
    /// <summary>
    /// Opening ends here and Floating begins here, so a change moves both and leaves no jump
    /// between them.
    /// </summary>
    private static readonly Vector2 AboveChest = new(0, 230);

    public static void Build(Node root)
    {
        var page = root.Add<GiftChestWindow>();
        var content = page.Overlay();
        var rays = content.Child("Rays").At(0, 120).Splendour(900, hasConfetti: false);
        page._titleText = content.Child("Title").At(0, 440).Ribbon("GiftChest.Title", 460).Node.Parent!;
        page._congratulationsText = content.Child("Congratulations").At(0, 440).Ribbon("GiftChest.Congratulations", 460).Node.Parent!;

        var chest = content.Child("Chest").At(0, -250).Pivoted(Anchor.Bottom).Image(ChestArt.Closed);
        // Also gives the chest its scaled size, which the image alone does not have.
        SetOpen(chest, false);
        var prize = content.Child("Prize");
        (page._fishImg, page._spineFish) = prize.FishSlots(320, SkeletonScale);
        page._chestAni = chest.Node.Add(new ClipPlayer(Idling(chest.Node, prize, rays), Opening(chest, prize, rays), Floating(prize)));
        // Must follow the clip player, which BoxAudio requires on its node when created.
        chest.Node.Add<BoxAudio>();

        page._descText = content.Child("Desc").At(0, -330).Sized(640, 100).Paragraph(style: TextStyles.Body.OnSea());
        page._buyButton = content.Child("btnOpen").At(0, -460).Sized(340, 96).Button(Palette.Buy, "GiftChest.Open");
        page._newGameButton = content.Child("btnContinue").At(0, -460).Sized(340, 96).Button(Palette.Primary, "GiftChest.Continue");
    }

    /// <summary>
    /// The track of no length hides the prize and rays at the start, so idling also clears what an
    /// earlier opening left visible.
    /// </summary>
    private static Clip Idling(Node chest, Node prize, Node rays) => new Clip(IdleClip) { Loops = true }
        .Track(0, 0, _ => prize.Opacity = rays.Opacity = 0)
        .Scale(chest, 0, 1.6f, 1, 1.04f, Ease.ThereAndBack);

    /// <summary>
    /// The shake grows as it goes: the angle is -2 at a quarter of the way and 6 at three quarters,
    /// and the sine brings it back to 0 at the end, so the chest is upright when it opens at 0.7.
    /// </summary>
    private static Clip Opening(Image chest, Node prize, Node rays) => new Clip(OpeningClip)
        .Marker(0.05f, nameof(BoxAudio.OnChestYoyo))
        .Track(0, 0.7f, progress => chest.Node.Rotation = 8 * progress * float.SinPi(6 * progress), Ease.Linear)
        .Marker(0.7f, nameof(BoxAudio.OnChestOpen))
        .Track(0.7f, 0.71f, progress => SetOpen(chest, progress > 0))
        .Scale(chest.Node, 0.6f, 0.95f, 1, 1.14f, Ease.ThereAndBack)
        .Fade(rays, 0.7f, 1.1f, 0, 1)
        .Fade(prize, 0.7f, 0.85f, 0, 1)
        .Scale(prize, 0.7f, 1.3f, 0.2f, 1, Ease.OutBack)
        .Move(prize, 0.7f, 1.3f, InChest, AboveChest);

    private static void SetOpen(Image chest, bool isOpen)
    {
        chest.Sprite = isOpen ? ChestArt.Open : ChestArt.Closed;
        // The size follows the sprite on each swap, and the bottom pivot keeps the chest standing
        // in place.
        chest.Node.Size = chest.Sprite.Size * ChestScale;
    }

    private static Clip Floating(Node prize) =>
        new Clip(OpenClip) { Loops = true }.Move(prize, 0, 2.4f, AboveChest, AboveChest + new Vector2(0, 16), Ease.ThereAndBack);
}
