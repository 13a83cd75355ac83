/*
 * Lays out the win window and fills the fields that its logic writes to. The stars, the wells and
 * the figures stand from the start, while the prizes and the buttons are built inactive through
 * PopsIn and wait for AnimationComplete to switch them on. Two home buttons are built, one to
 * stand beside the video button and one to stand alone, so the logic picks a layout by activating
 * nodes and moves nothing.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Win;

public sealed partial class CompleteWindow2
{
    /// <summary>
    /// Distance of each prize from the middle. Wells 244 wide at -132 and 132 leave a gap of 264 -
    /// 244 = 20.
    /// </summary>
    private const float PrizeSpread = 132;
    private const float PrizeDepth = 220;

    private Label txtCoin = null!;
    private Image arrowImg = null!;
    private Label txtExp = null!;
    private Label txtTime = null!;
    private Label txtScore = null!;
    private Label txtMoves = null!;
    private Button btnHomePage = null!;
    private Button btnHomePage2 = null!;
    private Button btnExtraReward = null!;
    private Label txtExtraCoinReward = null!;
    private Label txtRewardRatio = null!;
    private Node nodeRvFlag = null!;
    private Node rewardsNote = null!;
    private SkeletonView skeleton = null!;
    private ClipPlayer _attention = null!;

    public static void Build(Node root)
    {
        var page = root.Add<CompleteWindow2>();
        var frame = page.Popup("Win.Title", 592, 740, closeButton: false);
        var body = frame.Body.At(0, -90);
        frame.Title.Node.Parent!.Scaled(1.24f).At(0, -12);
        frame.Content.Child("Splendour").At(0, 380).Splendour(1100).SendToBack();
        page.skeleton = body.Child("Stars").Pin(Anchor.Top, 0, 46).Add(new SkeletonView(WinStars.Skeleton));
        page.BuildPrizes(body);

        var figures = body.Child("Figures").Pin(Anchor.Bottom, 0, 274).Sized(500, 192).Column(0);
        page.txtTime = figures.FigureLine("Win.Time", Glyphs.Clock, 500);
        page.txtScore = figures.FigureLine("Win.Score", Icons.Crown, 500);
        page.txtMoves = figures.FigureLine("Win.Moves", Glyphs.Moves, 500);
        page.BuildButtons(body);
    }

    /// <summary>
    /// Returns the node inactive, with a player that runs whenever it is activated: it fades in
    /// within 0.12 seconds while growing from 0.7 to full size in 0.3. Activating the node is all a
    /// caller has to do.
    /// </summary>
    private static Node PopsIn(Node node)
    {
        var pop = new Clip("Pop").Fade(node, 0, 0.12f, 0, 1).Scale(node, 0, 0.3f, 0.7f, 1, Ease.OutBack);
        return node.Inactive().Add(new ClipPlayer(pop) { PlaysWhenShown = true }).Node;
    }

    private void BuildPrizes(Node body)
    {
        foreach (var x in (float[])[-PrizeSpread, PrizeSpread])
            body.Child("Well").Pin(Anchor.Top, x, -PrizeDepth).Sized(244, 216).Well();
        // Both prizes and the bonus banner hang from this one node, so they pop in together over
        // wells that are already there.
        rewardsNote = PopsIn(body.Child("Rewards").Pin(Anchor.Top, 0, -PrizeDepth));
        txtCoin = Prize("Coins", -PrizeSpread, Icons.CoinPile, 136);
        txtExp = Prize("Experience", PrizeSpread, Icons.Experience, 98);
        var bonus = rewardsNote.Child("Bonus").At(-PrizeSpread, -112).Sized(196, 34);
        bonus.Banner("Win.StreakBonus");
        // The banner's image serves as a handle on its node, so switching that node off hides the
        // words too.
        arrowImg = bonus.Require<Image>();

        Label Prize(string name, float x, Sprite icon, float size)
        {
            var prize = rewardsNote.Child(name).At(x, 0);
            prize.Child("Twinkles").At(0, 48).Sized(200, 80).Add(new ParticleEmitter(RewardLook.Twinkles with { Rate = 3 }));
            prize.Child("Icon").At(0, 46).Icon(icon, size);
            prize.Child("Caption").At(0, -74).Sized(220, 28).Text($"Win.{name}", TextStyles.Small.Colored(Palette.Toffee));

            // Outlined, since the bonus is written in a yellow that cream alone would not carry.
            return prize.Child("Amount").At(0, -34).Sized(220, 52).Label(TextStyles.Heading.On(Palette.RimShade));
        }
    }

    private void BuildButtons(Node body)
    {
        // Beside the video button, this one spans -256 to -32 and the video -16 to 256, which
        // leaves 16 between them. The lone button is wider and centred, and would overlap both if
        // shown with them.
        btnHomePage = Foot("Home", -144, 224).Button(Palette.Secondary, "Classic.Home", Glyphs.Home);
        btnHomePage2 = Foot("HomeAlone", 0, 340).Button(Palette.Secondary, "Classic.Home", Glyphs.Home);

        // The seat swells, so that the button's own scale is free to answer a press.
        var seat = body.Child("VideoSeat").Pin(Anchor.Bottom, 120, 104);
        var video = PopsIn(seat.Child("Video").Sized(272, 90)).Button(Palette.Video, icon: Glyphs.Video);
        video.Content.Child("Coin").Icon(Icons.Coin, 44);
        var coinStyle = video.Caption.Style.Colored(0xFFFFEC70);
        txtExtraCoinReward = video.Content.Child("Coins").Sized(0, 60).Label(coinStyle).Snug(90);
        (btnExtraReward, txtRewardRatio, nodeRvFlag) = (video, video.Caption, video.Icon.Node);
        var swell = new Clip("Attention") { Loops = true }.Scale(seat, 0.6f, 1.3f, 1, 1.04f, Ease.ThereAndBack);
        _attention = seat.Add(new ClipPlayer(swell) { PlaysWhenShown = true });

        Node Foot(string name, float x, float width) => PopsIn(body.Child(name).Pin(Anchor.Bottom, x, 104).Sized(width, 90));
    }
}
