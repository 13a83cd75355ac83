/*
 * Lays out the home page and fills the fields that its other halves use. The content is split into
 * six groups, each of which writes its own slide and fade into the two shared clips, so that
 * playing one clip by name moves them all. The Build methods then place the controls inside the
 * groups. The layer for flying items and the input masks are added to the root after the content.
 */
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Aquarium.Shop.Fineness;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Modes.MasterRoad;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Hub;

public sealed partial class GameHomePage
{
    private const float SideInset = 72;
    /// <summary>
    /// Distance between the centres of neighbouring dock buttons.
    /// </summary>
    private const float DockPitch = 172;
    private const float DockHeight = 98;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<GameHomePage>();
        page.Configure(transparent: true, hidesWhenCovered: false);
        var content = root.Child("Content").Stretch();
        // Both clips are still empty when the player receives them; Group adds the tracks to these
        // same objects afterwards.
        var (appear, disappear) = (new Clip(AppearClip), new Clip(DisappearClip));
        page.contentAnim = content.Add(new ClipPlayer(appear, disappear));

        // The delays stagger the entrance: top and bottom start at once, and the title comes last,
        // from 0.1 to 0.46 seconds.
        Group("Title", 0, 120, delay: 0.1f).Child("Logo").Pin(Anchor.Top, 0, -218).Image(Logo.Full).Node.Scaled(0.94f).Bobbing(4, 5);
        page.BuildMiddle(Group("Middle", 0, -200, delay: 0.08f));
        page.BuildDock(Group("Bottom", 0, -180, delay: 0));
        page.BuildRightSide(Group("Right", 150, 0, delay: 0.05f));
        page.BuildLeftSide(Group("Left", -150, 0, delay: 0.05f));
        page.BuildTop(Group("Top", 0, 130, delay: 0));

        (page.coinBubblePrefab, page.coinBubbleRoot) = (CoinBubble.Prefab, root.Child("CoinBubbles").Stretch());
        page.BuildFlights(root.Child("CollectAnimContent").Stretch());
        // These come after the content, so that they cover it. They are separate because different
        // flows switch them: the content clips use the first, and the fish guide the second.
        page.maskGo = root.Child("Mask").InputMask();
        page.extraMaskGo = root.Child("ExtraMask").InputMask();
        page.maskCollectAnimGo = root.Child("CollectMask").InputMask();

        // A play area whose content slides in from that far away, and out again.
        Node Group(string name, float x, float y, float delay)
        {
            // The clips move the outer node, while the controls go into its child, so their own
            // positions are untouched by the slide.
            var (group, away) = (content.Child(name).Stretch(), new Vector2(x, y));
            appear.Move(group, delay, delay + 0.36f, away, Vector2.Zero, Ease.OutCubic).Fade(group, delay, delay + 0.2f, 0, 1);
            // The exit has no delay: the groups leave together within 0.24 seconds.
            disappear.Move(group, 0, 0.24f, Vector2.Zero, away, Ease.InCubic).Fade(group, 0.08f, 0.24f, 1, 0, Ease.InQuad);
            return group.Child("Content").PlayArea();
        }
    }

    private void BuildLeftSide(Node left)
    {
        BonusEntry.BuildWithEntries(left.Child("Bonuses").Pin(Anchor.TopLeft, SideInset, -126), this);
        AquariumFinenessProgress.Build(left.Child("Fineness").Pin(Anchor.Left, SideInset, -76));
    }

    private void BuildTop(Node top)
    {
        settingButton = top.Child("Settings").Pin(Anchor.TopLeft, 56, -56).RoundButton(Palette.Secondary, Glyphs.Gear);
        var level = GameHomeLeveBar.Build(top.Child("LevelBar").Pin(Anchor.TopLeft, 256, -56));
        (expButton, collectAnimExpEndPosRect) = (level.Node.Pressable(), level.Badge);
        coinBar = CoinBar.Build(top.Child("CoinItem").Pin(Anchor.TopRight, -119, -56));
        // Coins fly to the icon in the bar, so both fields hold the same node.
        collectAnimCoinEndPosRect = coinIconTrans = coinBar.iconTrans;
    }

    private void BuildRightSide(Node right)
    {
        rvCoinRewardButton = right.Child("VideoCoins").Pin(Anchor.TopRight, -SideInset, -190).SideEntry(HomeArt.VideoCoin);
        rvCoinRewardValueText = rvCoinRewardButton.Node.Child("Amount").Pin(Anchor.Bottom, 0, -6).Tag(null, Palette.Video);
        adventureObj = right.Child("Adventure").Pin(Anchor.TopRight, -SideInset, -326);
        adventureButton = adventureObj.Child("Button").SideEntry(HomeArt.Map, "Home.Adventure");
        MasterRoadEntry.Build(right.Child("MasterRoad").Pin(Anchor.BottomRight, -90, 340).Turned(-3), this);
    }

    private void BuildMiddle(Node middle)
    {
        homeGameLevelComponent = HomeGameLevelComponent.Build(middle.Child("LevelBox").Pin(Anchor.Bottom, 0, 326));
        collectAnimStarEnd = homeGameLevelComponent.Star;
        // A child of the star, so that the sparks appear where the flight ends.
        collectAnimStarEffect = collectAnimStarEnd.SparksTemplate("StarEffect");

        var play = middle.Child("Play").Pin(Anchor.Bottom, 0, 232).Sized(368, 108).Button(Palette.Primary, "Home.Play", Glyphs.Play);
        playGameButton = play;
        // The light uses the button's own face and size, so the button has to be built first. It
        // stays hidden until the content has come in.
        playTipGo = play.Node.Child("PlayTip").Inactive().Shine(play.Face.Sprite!, play.Node.Width, play.Node.Height).Node;
        playTipGo.SendToBack();
        playClickHandTipGo = play.Node.Child("Hand").At(124, 6).Inactive().TappingHand();
        // An order of its own lifts the hand over the button, and without input it leaves the tap
        // to the button beneath.
        playClickHandTipGo.Add(new Canvas { Order = 1, TakesInput = false });
    }

    private void BuildDock(Node bottom)
    {
        // Hung on the group instead of the play area, so the dock slides with the buttons without
        // being bound to that area. It goes to the back to lie beneath them.
        bottom.Parent!.Child("Dock").Dock().SendToBack();
        (fishShopButton, fishShopRedDotGo) = AquariumEntrace.BuildFishShop(Slot("FishShop", 0));
        collectFishAnimVFX = fishShopButton.Node.SparksTemplate("FishEffect");
        // Shares the x of slot 0, -258, which puts the bubble over the fish shop's button, 54
        // above the slot's height.
        newFishTip = GameHomeNewFishTipComponent.Build(bottom.Child("NewFishTip").Pin(Anchor.Bottom, -1.5f * DockPitch, DockHeight + 54));
        fishTankButton = AquariumEntrace.Build(Slot("FishTankButton", 1));
        skinShopButton = Slot("Themes", 2).TileButton(Palette.Secondary, HomeArt.Themes, "Board.Themes");
        themeShopPosRect = skinShopButton.Node;
        dailyChallengeButton = Slot("DailyChallenge", 3).TileButton(Palette.Secondary, HomeArt.Challenge, "Home.DailyChallenge");
        dailyChallengeRedDotGo = dailyChallengeButton.Node.Child("RedDot").Pin(Anchor.TopRight, -2, -2).RedDot();

        // Centres four slots on the screen: indices 0 to 3 give -258, -86, 86 and 258. A fifth
        // would need another middle than 1.5.
        Node Slot(string name, int index) => bottom.Child(name).Pin(Anchor.Bottom, (index - 1.5f) * DockPitch, DockHeight);
    }

    private void BuildFlights(Node layer)
    {
        collectAnimContent = layer;
        collectAnimCoinStartPosRect = layer.Child("CoinStart").At(0, 60).Sized(64, 64);
        collectAnimExpStartPosRect = layer.Child("ExpStart").At(0, 60).Sized(64, 64);
        // A copy starts inactive and at scale 0, so it has to be both activated and scaled up to
        // be seen.
        collectAnimStar = new Template("Star", star => star.At(0, 100).Scaled(0).Inactive().Icon(Icons.Star, 170)).Create(layer);
    }
}
