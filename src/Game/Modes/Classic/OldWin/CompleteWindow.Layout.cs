/*
 * Builds the window's controls and stores them in the fields that the rest of the class drives.
 * The popup holds a tab area, a switch button, a row of rewards and a row of buttons, with a
 * tutorial layer and a tap mask besides. Several parts start inactive, and Present, RefreshRewards
 * and RefreshTab decide what is seen.
 */
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Modes.Classic.OldWin;

public sealed partial class CompleteWindow
{
    public static void Build(Node root)
    {
        var page = root.Add<CompleteWindow>();
        var frame = page.Popup("OldWin.Title", 640, 820, closeButton: false);
        page.Configure(stacked: false);
        var body = frame.Body.At(0, -50);
        frame.Content.Child("Splendour").At(0, 400).Splendour().SendToBack();
        body.Child("Crown").Pin(Anchor.Top, 0, 96).Bobbing(5).Icon(Icons.Crown, 170);

        page._tabsContainer = body.Child("Tabs").Pin(Anchor.Top, 0, -276).Sized(560, 372);
        // It gets no caption here because RefreshTab writes one whenever the tab changes.
        var toggle = body.Child("Switch").Pin(Anchor.Top, 0, -484).Sized(170, 54).Button(Palette.Secondary);
        (page._switchButton, page._swichText) = (toggle, toggle.Caption);
        page.BuildRewards(body.Child("Rewards").Pin(Anchor.Bottom, 0, 228).Sized(560, 68).Row(24));
        page.BuildButtons(body.Child("Buttons").Pin(Anchor.Bottom, 0, 104).Sized(560, 88));

        page._tutorialMask = body.Child("Tutorial").Stretch().Inactive();
        page._finger = page._tutorialMask.Child("Finger");
        // The hand must stay the finger's first child, since PointAtSwitch animates Children[0].
        // Its pivot is the fingertip, so the hand swings about the point it indicates.
        page._finger.Child("Hand").At(52, 0).Image(Icons.Hand).Node.Pivoted(Icons.Fingertip);
        // Spans the whole root, not just the popup's body. Present and RefreshTab turn it on and
        // off around their work.
        page._mask = root.Child("Mask").Stretch().Add<HitArea>().Node;
    }

    /// <summary>
    /// Reads the plate's height and width, so the plate must be sized first. The amount may take
    /// the width less 110: 190 on the coin plate of 300 and 100 on the star plate of 210.
    /// </summary>
    private static (Image Icon, Label Amount) Prize(Node plate, Sprite icon)
    {
        plate.Image(PlateArt.Counter(plate.Height)).Node.Row(8);
        var image = plate.Child("Icon").Icon(icon, 48);
        return (image, plate.Child("Amount").Sized(0, 48).Label(TextStyles.Value.Colored(Palette.White)).Snug(plate.Width - 110));
    }

    private void BuildRewards(Node row)
    {
        (coinRewardGo, starRewardGo) = (row.Child("Coins").Sized(300, 68), row.Child("Stars").Sized(210, 68));
        (_coinImg, _rewardText) = Prize(coinRewardGo, Icons.Coin);
        (_starImg, _rewardStarText) = Prize(starRewardGo, Icons.Star);
        // Belongs to the coin plate and is shown only when the streak added coins.
        arrowIcon = coinRewardGo.Child("Arrow").Turned(180).Icon(Icons.Arrow, 30).Node;
    }

    private void BuildButtons(Node row)
    {
        _buttons = row.Row(20);
        var video = row.Child("Video").Sized(250, 88).Button(Palette.Video, icon: Glyphs.Video);
        video.Caption.Text = $"x{VideoMultiple}";
        video.Content.Child("Coin").Icon(Icons.Coin, 46);
        // Sits on the same node as the video button, so hiding that node removes the button and
        // its advertisement logic together.
        _rvButton = video.Node.Add(new AdsButton
        {
            placement = SDKManager.RvPlacement,
            AdType = BridgeAdType.RewardedVideo,
            chanceName = nameof(CompleteWindow),
        });
        // This button and the next one share a place in the row; Present shows one or the other,
        // depending on whether the player is new.
        _newGameButton = row.Child("NewGame").Sized(290, 88).Inactive().Button(Palette.Primary, "OldWin.NewGame");
        _nextButton = row.Child("Next").Sized(290, 88).Inactive().Button(Palette.Primary, "OldWin.Next");
    }
}
