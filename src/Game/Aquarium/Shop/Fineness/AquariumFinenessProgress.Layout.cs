/*
 * Builds the gauge's nodes and binds them to the fields of the class. The tube, stars and button
 * share a container that bounces as one, while the tips, spark and mask stand beside it on the
 * outer node and start out inactive. The gauge is added to the node last, once its fields are
 * filled.
 */
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Aquarium.Shop.Fineness;

public sealed partial class AquariumFinenessProgress
{
    private const float TipWidth = 360;

    /// <summary>
    /// Dresses a node, placed near the left edge, as the gauge's round button. The tube and the stars reach 245 above its middle, and
    /// tips open to the right, so add it after what they should cover.
    /// </summary>
    public static AquariumFinenessProgress Build(Node node)
    {
        var gauge = new AquariumFinenessProgress { _iconAtlas = ItemIcons.Atlas, _mapIconAtlas = Seas.Thumbnails };
        var container = node.Child("Container");
        var tube = container.Child("Tube").At(0, 112).Image(ShopArt.Tube).Node;
        gauge._progressImg = tube.Child("Fill").At(0, 11).Image(ShopArt.TubeWater);
        gauge._progressImg.FillDirection = FillDirection.Upwards;
        var stars = container.Child("Stars").At(0, 218).Sized(124, 48).Image(PlateArt.Counter(48)).Node;
        // Runs from left to right, so the stars are listed in the order they are seen.
        for (var side = -1; side <= 1; side++)
            gauge._stars.Add(BuildStar(stars.Child($"Star{side + 2}").At(side * 35, 1)));

        var button = container.Child("RewardButton").Image(PanelArt.Disc).Node;
        var porthole = button.Child("Porthole").Sized(74, 74);
        porthole.ClipRadius = 37;
        gauge._rewardImage = porthole.Child("Icon").Icon(null, 116);
        porthole.Child("Glass").Icon(SeaTrinkets.Bubble, 78);
        gauge._rewardButton = button.Pressable();

        // The clip scales the container and not the node, so the bounce leaves the spark's goal
        // and the tips alone.
        gauge.containerGo = container.Add(new ClipPlayer(new Clip(ArrivalClip).Scale(container, 0, 0.35f, 1, 1.1f, Ease.ThereAndBack)));
        // A sibling of the spark, so that its local position can serve directly as the end of the
        // spark's flight.
        gauge.starEndGo = node.Child("StarEnd");
        gauge._tips = BuildTips(node.Child("Tips").At(66, 0).Inactive());
        gauge._vfx = BuildSpark(node.Child("Spark").Inactive());
        // Far larger than any window, so that while active it catches presses everywhere during
        // the fill.
        gauge.maskGo = node.Child("Mask").Sized(20000, 20000).Inactive().Add<HitArea>().Node;
        return node.Add(gauge);
    }

    /// <summary>
    /// Returns the bright star and not its socket, so hiding it leaves the dull one showing. Each
    /// time it is shown again, it pops up.
    /// </summary>
    private static Node BuildStar(Node socket)
    {
        socket.Icon(Icons.StarOff, 32);
        var star = socket.Child("Star").Icon(Icons.Star, 38).Node;
        star.Add(new ClipPlayer(new Clip("Earned").Scale(star, 0, 0.35f, 0.3f, 1, Ease.OutBack)) { PlaysWhenShown = true });
        return star;
    }

    private static Node BuildSpark(Node spark)
    {
        spark.Child("Trail").Add(new ParticleEmitter(Effects.Sparks with { Rate = 50, Duration = 1, LeavesTrail = true }));
        spark.Child("Glow").Icon(LightArt.Glow, 130).Color = Palette.Gold;
        spark.Child("Star").Icon(Icons.Star, 48);
        return spark;
    }

    /// <summary>
    /// The names Tips1 to Tips3 are what ShowTips chooses by. The first two get no text key, as
    /// their text holds a number that is worked out when they open.
    /// </summary>
    private static Node BuildTips(Node tips)
    {
        var withBox = BuildTip(tips.Child("Tips1"), 224, textBottom: 126, key: null);
        var items = withBox.Child("Items").Pin(Anchor.Bottom, 0, 90).Sized(TipWidth - 40, 64).Row(28);
        // One icon is enough here, as ShowNextBox copies it when a reward holds more items.
        new Template("Icon", icon =>
        {
            icon.Icon(null, 60);
            icon.Child("Text").Pin(Anchor.Bottom, 0, -18).Sized(84, 34).Label(TextStyles.Value.Sized(28));
        }).Create(items);
        BuildTip(tips.Child("Tips2"), 116, textBottom: 18, key: null);
        BuildTip(tips.Child("Tips3"), 116, textBottom: 18, "FinenessTips.Complete");
        return tips;
    }

    private static Node BuildTip(Node tip, float height, float textBottom, string? key)
    {
        // Half the width to the right puts the tip's left edge on the parent's origin, so the tips
        // grow out of the gauge when the parent is scaled.
        tip.At(TipWidth / 2, 0).Sized(TipWidth, height).SmallPanel();
        tip.Child("Pointer").Pin(Anchor.Left, -6).Image(ShopArt.Pointer);
        tip.Child("Text").Stretch(24, 18, 24, textBottom).Paragraph(key, TextStyles.Body.Sized(24));
        return tip;
    }
}
