/*
 * Rescues the board passed as its first argument. A tap on the rescue button first reaches
 * ShouldShowRv, which either spends an owned wand at once and refuses the video, or lets the video
 * run so that OnRewarded can follow. Both ways end in Rescue, which closes the popup and works the
 * magic only if the game is still on.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Modes.Classic.Popups;

/// <summary>Offers to rescue the board it is opened with: by a wand if the player owns one, and otherwise for a video.</summary>
public sealed partial class DeadGamePopup : PageBase
{
    public const string PATH = KlondikeController.DeadGamePopupPath;

    private AdsButton _rvButton = null!;
    private Button _keepButton = null!;
    private Button _closeButton = null!;
    private Node _rvIcon = null!;
    private Node _magicCountTF = null!;
    private Label _magicCountText = null!;
    private KlondikeController? _controller;

    protected override void OnPageAwake()
    {
        _rvButton.ShouldShowRv = ShouldShowRv;
        _rvButton.OnRewarded = OnRewarded;
        _rvButton.OnAdNotReadyCallback = () => ToastPopup.Show("ShortInfo.LoadingRV");
        _keepButton.AddButtonClick(CloseAsyncForget, this);
        _closeButton.AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _controller = args.Get<KlondikeController>(0);
        var wands = GameSystem.Instance.MagicCount;
        _rvIcon.IsActive = wands <= 0;
        _magicCountTF.IsActive = wands > 0;
        _magicCountText.Text = $"{wands}";
    }

    private bool ShouldShowRv()
    {
        // The stock is read again at the tap, not taken from the opening. With no wand, the video
        // may run unless the popup is closing.
        if (GameSystem.Instance.MagicCount <= 0)
            return !IsClosing;

        // The wand is charged only after Rescue succeeds, so a tap on a closing popup or a
        // finished game costs nothing.
        if (Rescue())
            GameSystem.Instance.AddItemCount(ItemType.Magic, -1, ItemChangedReason.magic_wand);
        return false;
    }

    private void OnRewarded()
    {
        Rescue();
        // Logs a wand gained and a wand used, a net change of zero; the stock itself is not
        // touched here.
        GameLogEventManager.Instance.LogItemChange((int)ItemType.Magic, 1, ItemChangedReason.DeadGameMaigcRV);
        GameLogEventManager.Instance.LogItemChange((int)ItemType.Magic, -1, ItemChangedReason.magic_wand);
    }

    /// <summary>Closes the popup, and tells whether there was still a game to work the magic on.</summary>
    private bool Rescue()
    {
        // IsClosing must be read before the call that closes the popup, or this call's own closing
        // would look like an earlier one.
        var board = IsClosing ? null : _controller;
        CloseAsyncForget();
        // Rejects a missing board, a destroyed one and one that is not in play.
        if (board is not { IsDestroyed: false, Status: GameStatus.InGame })
            return false;

        board.PlayerMagic();
        board.ResetDeadGameCheckTime();
        return true;
    }
}
