/*
 * Shows an animated mermaid in an orb over the page, with a button to dismiss it. Build makes the
 * nodes and keeps the button, OnPageCreate logs the showing and wires the tap, and the tap logs,
 * plays a sound, publishes HomePageContentWillAppear and closes the page.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home;

/// <summary>Presents the mermaid. It grants nothing itself.</summary>
public sealed class MermaidFishRewardPopup : PageBase
{
    public const string PATH = "Home/UIPrefabs/MermaidFishRewardPopup";

    private Node mermaidFishNote = null!;
    private Button receiveButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<MermaidFishRewardPopup>();
        var content = page.Overlay();
        content.Child("Splendour").At(0, 40).Splendour(980);
        content.Child("Ribbon").At(0, 390).Ribbon("MermaidReward.Title", 480);
        // The field keeps the child inside the orb, not the orb itself, so the bobbing and the
        // scale below move and shrink the mermaid while the orb stays still.
        page.mermaidFishNote = content.Child("Orb").At(0, 40).Sized(460, 460).Image(SeaTrinkets.Orb).Node.Child("Mermaid").Bobbing();
        page.mermaidFishNote.Scaled(0.8f).Add(new SkeletonView(Mermaid.Skeleton) { DefaultAnimation = Mermaid.Idle });
        page.receiveButton = content.Child("btnReceive").At(0, -310).Sized(320, 92).Button(Palette.Buy, "Rewards.Collect");
    }

    protected override void OnPageCreate(Arguments args)
    {
        LogEventUtility.LogMiniGame("21显示胜利结算弹窗");
        receiveButton.AddButtonClick(OnReceiveButtonClick, this);
    }

    private void OnReceiveButtonClick()
    {
        LogEventUtility.LogButtonClick("获得美人鱼_领取");
        Murro.PlaySound(AudioEnumType.Button_click);
        LogEventUtility.LogMiniGame("22点击胜利弹窗按钮");
        // Published before the close is started, so listeners hear of it while this page is still
        // closing.
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
        CloseAsyncForget();
    }
}
