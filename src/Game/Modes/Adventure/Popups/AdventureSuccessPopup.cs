/*
 * Build lays out the orb, the coin share and the button, and OnPageCreate fills them from the two
 * ids. The fish comes from StoryFish, which may lend a texture; the page keeps it with the fish's
 * id from creation until OnPageDestroy hands both back. Continue leaves the level through
 * AdventurePage.
 */
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Shows the rescued fish, and the level's share of the story box. It is opened with the level's id and the fish's.</summary>
public sealed class AdventureSuccessPopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureSuccessPopup";

    private Label _coinText = null!;
    private Button _backButton = null!;
    private Node _fishContainer = null!;
    private int _fishId;
    private Surface? _texture;

    public static void Build(Node root)
    {
        var page = root.Add<AdventureSuccessPopup>();
        var frame = page.Popup("Adventure.Success", 580, 720, closeButton: false);
        // Added after the popup's frame, so it must be sent back or it would cover the body.
        frame.Content.Child("Splendour").At(0, 300).Splendour(980).SendToBack();
        var orb = frame.Body.Child("Orb").Pin(Anchor.Top, 0, -246).Icon(SeaTrinkets.Orb, 300).Node;
        page._fishContainer = orb.Child("Bob").Bobbing().Child("FishContainer").Sized(232, 232);

        var share = frame.Body.Child("Share").Pin(Anchor.Bottom, 0, 232).Sized(460, 132).Well();
        var amount = share.Child("Amount").At(0, 22).Row(10);
        amount.Child("Coin").Icon(Icons.Coin, 56);
        page._coinText = amount.Child("Coins").Sized(0, 56).Label(TextStyles.Heading).Snug();
        share.Child("Note").At(0, -36).Sized(420, 32).Text("Adventure.Share", TextStyles.Body.Sized(24));
        page._backButton = frame.Body.Child("Back").Pin(Anchor.Bottom, 0, 94).Sized(320, 88).Button(Palette.Buy, "Adventure.Continue");
    }

    protected override void OnPageAwake() => _backButton.AddButtonClick(() => AdventurePage.ReturnFrom(this).Forget(), this);

    protected override void OnPageCreate(Arguments args)
    {
        _coinText.Text = $"+{AdventureSystem.Instance.RewardOf(args.Get<int>(0))}";
        // The label is as wide as its text, so the row is arranged again once the amount is known.
        _coinText.Node.Parent!.ArrangeNow();
        _fishId = args.Get<int>(1);
        var row = Murro.GetCfg<FishCfg>().GetEntryByKey(_fishId)!;
        // StoryFish cancels the scale out in the container, so a model fish's picture ends up 232
        // wide whatever row.Scale is. The result is null for a skeletal fish, and Release then
        // does nothing.
        _texture = StoryFish.Put(_fishContainer, row, skeletalScale: 0.6f, modelScale: 2 * row.Scale);
        Murro.PlaySound(AudioEnumType.WinPop);
    }

    protected override void OnPageDestroy() => StoryFish.Release(_fishId, _texture);
}
