/*
 * Builds the popup's nodes and stores in the page those that its other half fills or wires up. The
 * fish slots and the icon share one bobbing node, so either kind of prize appears at the same
 * place in the orb.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Aquarium.Shop.Gifts;

public sealed partial class RewardPopup
{
    private const float IconSide = 230;

    private Label _nameText = null!;

    public static void Build(Node root)
    {
        var page = root.Add<RewardPopup>();
        var content = page.Overlay();
        page.Configure(singleton: false);
        content.Child("Splendour").At(0, 60).Splendour(980);
        content.Child("Ribbon").At(0, 390).Ribbon("Rewards.PrizeTitle", 440);
        var orb = content.Child("Orb").At(0, 60).Sized(420, 420).Image(SeaTrinkets.Orb).Node;
        orb.Child("Bubbles").Sized(260, 200).Add(new ParticleEmitter(Effects.RisingBubbles with { Rate = 2.5f, Speed = (25, 45) }));
        var prize = orb.Child("Prize").Bobbing();
        (page._fishImg, page._spineFish) = prize.FishSlots(310, SkeletonScale);
        // Starts without a sprite: ShowIcon supplies and scales one, while ShowFish hides the
        // node.
        page._iconImg = prize.Child("Icon").Icon(null, IconSide);
        page._nameText = content.Child("Name").At(0, -212).Sized(620, 64).Label(TextStyles.Heading.OnSea());
        page._closeButton = content.Child("btnCollect").At(0, -330).Sized(320, 92).Button(Palette.Buy, "Rewards.Collect");
    }
}
